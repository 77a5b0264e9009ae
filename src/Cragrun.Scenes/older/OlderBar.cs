/*
 * Lays out a strip on the given canvas with a back button, a wheel button, and fuel and coin
 * counters wired to the caller's actions. The counters' labels go to a WalletCounters component,
 * and the wheel's parts to a FortuneTimer. Build returns an empty group for the heading, which a
 * screen can pass to Title.
 */
namespace Cragrun.Scenes;

/// <summary>The older screens' top bar: the way back, the wheel's timer, fuel and coins.</summary>
internal static class OlderBar
{
    /// <returns>The free stretch beside the back button, 480 wide.</returns>
    public static SceneObject Build(SceneObject canvas, Action? back, Action buyCoins, Action buyFuel)
    {
        var bar = TopBar.Strip(canvas, hasPlate: true);
        bar.RoundButton("back", back, Tone.Red, 62).Anchored(Anchor.Left, 46, 3);
        AddFortune(bar.BlankButton("Fortune", click: null, Tone.Purple, 226, 56).Anchored(Anchor.Right, -612, 3));
        var (fuelButton, fuel, _) = TopBar.Counter(bar, "Fuel", "fuel", -368);
        var (coinsButton, coins, _) = TopBar.Counter(bar, "Coins", "coin", -124);
        fuelButton.OnClick(buyFuel);
        coinsButton.OnClick(buyCoins);
        // Hung on the fuel label's parent, beside the label and not under it, so the sign can be
        // shown while the label is hidden.
        var infinity = fuel.Owner.Parent!.Picture("map_infinity").Owner;
        bar.Add(new WalletCounters { coinsLabel = coins, FueLabel = fuel, infinityFuel = infinity });
        return bar.Group("Heading").Anchored(Anchor.Left, 334, 3);
    }

    /// <summary>
    /// The caption is as wide as the stretch Build returns, and left alignment keeps a short title
    /// near the back button.
    /// </summary>
    public static Label Title(this SceneObject heading, string key) =>
        heading.Caption(key, 38, 480, paint: Ink.Gold).Aligned(TextAlign.Left);

    private static void AddFortune(Button button) => button.Owner.Add(new FortuneTimer
    {
        glow = button.Face().Shine(130).Anchored(Anchor.Left, 26),
        beckoning = button.Face().Icon("spin", 66).Anchored(Anchor.Left, 26).Owner.Pulsing().Get<Animator>(),
        fortuneTimer = button.Face().Value("", 24, 140).At(26, 0),
    });
}
