/*
 * Builds the strip along the hub's top edge and stores its controls in the fields of MapUIView.
 * Two panes share the left end, the totals and the open pane's title, and the global animator's
 * is_MAIN parameter swaps them; fuel and coins stay on the right and share one counter builder.
 * The view's `_animGlobalAnimator` must be set before Build is called, as both left panes add
 * their clips to it.
 */
namespace Cragrun.Scenes;

/// <summary>The hub's top bar: totals or the open pane's title on the left, fuel and coins on the right.</summary>
internal static class TopBar
{
    public const float Height = 76;

    private const float CounterWidth = 200;

    public static void Build(SceneObject root, MapUIView view, bool hasPlate)
    {
        var bar = Strip(root, hasPlate);
        AddMainView(bar, view);
        AddTitle(bar, view);
        AddFuel(bar, view);
        AddCoins(bar, view);
    }

    /// <summary>The bar with nothing on it.</summary>
    public static SceneObject Strip(SceneObject root, bool hasPlate)
    {
        // The bar hangs from its middle, so half its height puts its top on the screen's edge. The
        // plate is 12 taller and sits 6 higher, which keeps their lower edges level (6 - 44 = -38)
        // and runs the extra 12 out over the top.
        var bar = root.Group("TopBar", 0, Height).Anchored(Anchor.Top, 0, -Height / 2);
        bar.Box!.Stretch = Axes.Horizontal;
        if (hasPlate) bar.Picture("panel_bar", 0, Height + 12).Stretched(Axes.Horizontal).At(0, 6).Owner.Add<PointerTarget>();
        return bar;
    }

    private static void AddMainView(SceneObject bar, MapUIView view)
    {
        var pane = view._objCenterPane = bar.Group("CenterPane").Anchored(Anchor.Left, 0, 3);
        view._btnSettings = pane.RoundButton("settings", size: 62).At(46, 0);
        view._txtCups = pane.Counter("cup", 160);
        // The label's parent is the pill that holds icon and number, so that is what gets placed;
        // moving the label would shift the number inside its pill.
        view._txtCups.Owner.Parent!.At(186, 0);
        view._txtStars = pane.Counter("star", 160);
        view._txtStars.Owner.Parent!.At(372, 0);

        view._btnFortune = pane.BlankButton("Fortune", click: null, Tone.Purple, 200, 56).At(640, 0);
        view._txtTimerFortune = view._btnFortune.Face().Value("", 24, 124).At(24, 0);
        var wheel = view._btnFortune.Face().Icon("spin", 66).Anchored(Anchor.Left, 26).Owner;
        var ready = new Clip("Ready", 1.2f) { Loops = true }.Scale(wheel, 1, 1.14f, Ease.ThereAndBack).Turn(wheel, -8, 8, Ease.ThereAndBack);
        // The looping clip can be cut off at any angle, so the waiting clip brings the wheel back
        // to scale 1 and turn 0.
        view._animDice = wheel.Animator()
            .OnValue(Skin.IsOn, 1, ready)
            .OnValue(Skin.IsOn, 0, new Clip("Waiting", 0.2f).Scale(wheel, 1.1f, 1).Turn(wheel, 0, 0));
        view._animGlobalAnimator.Sliding(pane, new Vector2(0, 70), MapUIView.is_MAIN);
    }

    private static void AddTitle(SceneObject bar, MapUIView view)
    {
        var pane = view._objLeftPane = bar.Group("LeftPane").Anchored(Anchor.Left, 0, 3);

        // As a hot key, Escape reaches this button only while no window lies over the pane.
        view._btnBack = pane.RoundButton("back", tone: Tone.Red, size: 62).At(46, 0).WithHotkey(Key.Escape);
        view._txtBriefing = pane.Value("", 38, 660, paint: Ink.Gold).Aligned(TextAlign.Left).At(424, 0);
        // This pane lies over the totals, with its back button on the very spot of the settings
        // button (46, 0). Fading alone would leave it there unseen to catch clicks, so it also
        // stops taking them while is_MAIN is true.
        view._animGlobalAnimator.Switch(MapUIView.is_MAIN, new Clip("Title", 0.2f).Fade(pane, 1, 0), isMain =>
            pane.Get<FadeGroup>().Interactable = pane.Get<FadeGroup>().BlocksPointer = !isMain);
    }

    private static void AddFuel(SceneObject bar, MapUIView view)
    {
        (view._btnPremiumShopF, view._txtFuel, view._animFuel) = Counter(bar, "Fuel", "fuel", -368);
        view._obj2DFuel = view._btnPremiumShopF.Owner;
        var pill = view._txtFuel.Owner.Parent!;
        view._objInfinityFuel = pill.Picture("map_infinity").Inactive().Owner;
        // A greyed can lies under the coloured one, which fills from the bottom, so the part that
        // is not filled shows as grey.
        var emptyCan = pill.Icon("fuel").Anchored(Anchor.Left, 18).Tinted(Color.Hex("#b0a8c4"));
        view._imgFill = emptyCan.Owner.Icon("fuel");
        view._imgFill.FillStyle = FillStyle.FromBottom;

        var spent = view._obj2DFuel.Group("Spent").With(new FadeGroup { Alpha = 0 });
        spent.Icon("fuel", 52).At(-34, 0);
        // The cost is read once, while the bar is built, so GameEnergyLogic.instance must exist by
        // then. The label stays at alpha 0 until is_SHOW makes it drop and fade.
        spent.Value($"-{GameEnergyLogic.instance.GetEachStart()}", 40, 80, paint: Ink.Red).At(26, 0);
        view._animMinusFuel = spent.Animator().OnTrigger(MapUIView.is_SHOW, new Clip("Spent", 1)
            .Move(spent, new Vector2(0, -20), new Vector2(0, -100))
            .Fade(spent, 1, 0, Ease.In));
    }

    private static void AddCoins(SceneObject bar, MapUIView view)
    {
        (view._btnPremiumShopC, view._txtCoins, view._animCoins) = Counter(bar, "Coins", "coin", -124);
        view._obj2DCoin = view._btnPremiumShopC.Owner;
    }

    public static (Button Shop, Label Amount, Animator Counting) Counter(SceneObject bar, string name, string icon, float x)
    {
        // The button is 220 wide, so the counters at -368 and -124, 244 apart, keep a gap of 24. A
        // wider CounterWidth needs new places for both.
        var button = bar.BareButton(name, click: null, CounterWidth + 20, 56).Anchored(Anchor.Right, x, 3);
        var amount = button.Face().Counter(icon, CounterWidth).At(2, 0);
        // Narrows the number's box to leave room for the plus button at the pill's right end.
        amount.Owner.Box!.Size -= new Vector2(26, 0);
        var pill = amount.Owner.Parent!;
        pill.Picture("button_round_green_up", 48, 48).Anchored(Anchor.Right, -12).Owner.Icon("plus", 28).At(0, 2);
        return (button, amount, pill.Animator().Switch(Skin.IsOn, new Clip("Counting", 0.15f).Scale(pill, 1, 1.12f)));
    }
}
