/*
 * Builds a screen for trying out the results tally, and the tally itself as a separate template.
 * Build puts a ResultRehearsal on the canvas and ties one button to each outcome it can show.
 * BuildView makes the hidden panel with two prize stands and three figures, then hands their
 * labels, animators and effects to a ResultView. Nothing here decides an outcome or fills in a
 * figure.
 */
namespace Cragrun.Scenes;

/// <summary>The older results tally, over the buttons that run it.</summary>
internal static class ResultsScene
{
    public static void Build()
    {
        var canvas = OlderScenes.Canvas();
        canvas.Backdrop("menu_backdrop");
        var rehearsal = canvas.Group("Rehearsal").At(0, 50).Add<ResultRehearsal>();
        var buttons = canvas.Row(spacing: 24).At(0, -220);
        buttons.RoundButton("back", () => GameManager.instance.LoadMap(), Tone.Red).WithHotkey(Key.Escape);
        buttons.Button("VICTORY", rehearsal.ShowVictory, icon: "cup", width: 250);
        buttons.Button("REPLAY", rehearsal.ShowReplay, Tone.Blue, "restart", width: 250);
        buttons.Button("DEFEAT", rehearsal.ShowDefeat, Tone.Orange, "skull", width: 250);
    }

    public static void BuildView(SceneObject root)
    {
        var panel = root.AsSheet().Inactive().Panel(980, 376);
        Crest(panel);
        // Measured from the panel's centre, the wells span -452 to -226, -210 to 16 and, for the
        // tally, 43 to 453. That leaves about 38 free at each side of the 980 wide panel, so
        // widening one means moving its neighbours.
        Prize[] prizes = [Place(panel.Well(226, 300).At(-339, 2), "cup"), Place(panel.Well(226, 300).At(-97, 2), "star")];
        var tally = panel.Well(410, 300).At(248, 2);
        var view = root.Add(new ResultView
        {
            collectedCoins = ResultsWindow.TallyRow(tally.Group("Collected").At(0, 100), "coins", "COLLECTED"),
            headBounty = ResultsWindow.TallyRow(tally.Group("Killed").At(0, 28), "skull", "KILL BONUS"),
            total = ResultsWindow.Total(tally.Card(386, 116, gold: true).At(0, -80), "TOTAL"),
        });
        // The view keeps its prizes in parallel arrays, so one slot must mean the same prize in
        // all three: 0 is the cup, 1 is the star.
        for (var slot = 0; slot < prizes.Length; slot++)
            (view.stars[slot], view.particles[slot], view.starsCoins[slot]) = (prizes[slot].Landing, prizes[slot].Effect, prizes[slot].Bonus);
    }

    // This tally names no outcome, so its ribbon carries the cup between two stars instead of a title.
    private static void Crest(SceneObject panel)
    {
        var ribbon = panel.Picture("panel_title", 300, 72).Owner.Anchored(Anchor.Top, 0, -6);
        var row = ribbon.Row(spacing: 18).At(0, 4);
        row.Icon("star", 40).Owner.Turned(12);
        row.Icon("cup", 56);
        row.Icon("star", 40).Owner.Turned(-12);
    }

    /// <summary>
    /// The bare wreath with its empty icon stays in place, and the won wreath, made after it at the
    /// same spot, starts inactive. The starburst hangs under the shine, so activating the returned
    /// effect brings up both.
    /// </summary>
    private static Prize Place(SceneObject well, string icon)
    {
        var stand = well.Group("Stand").At(0, 36);
        var effect = stand.Shine(230).Inactive();
        effect.Particles(Flourishes.Starburst);
        stand.Picture("hud_wreath_bare", 200, 172).Owner.Icon($"{icon}_empty", 112);
        var won = stand.Picture("hud_wreath_won", 200, 172).Owner.Inactive();
        won.Icon(icon, 128);
        var bonus = well.Value("0", 40, 110, paint: Ink.Gold).At(26, -98);
        bonus.Owner.Icon("coin", 48).At(-78, 0);
        // The won wreath drops in from three times its size to its own while fading from 0 to 1,
        // all within 0.45 seconds. The state takes its name from ResultView.LandingClip, so the
        // view can play it by that name.
        var landing = new Clip(ResultView.LandingClip, 0.45f).Scale(won, 3, 1, Ease.Overshoot).Fade(won, 0, 1);
        return new(won.Animator().State(landing), effect, bonus);
    }

    private sealed record Prize(Animator Landing, SceneObject Effect, Label Bonus);
}
