namespace Cragrun.Scenes;

/// <summary>Builds the hub, and has the places where the map's other features put their panes and buttons.</summary>
internal sealed class HubLayout
{
    private const float BarY = 48;

    public HubLayout(SceneObject root, bool isReduced)
    {
        View = root.Add(new MapUIView { _animGlobalAnimator = root.Animator() });
        OfferStrip = root.Sheet("Offers");
        Offers = UnderCounters(OfferStrip, Anchor.TopRight, -16);
        Promos = UnderCounters(OfferStrip, Anchor.TopLeft, 16);
        View._animOffers = OfferStrip.Animator().Sliding(OfferStrip, new Vector2(0, 40));
        LeftBar = BottomBar(root, Anchor.BottomLeft, 16);
        View._objParrentFortune = root.Sheet("Panes");
        AddTint(isReduced);
        Panes = View._objParrentFortune.Sheet("Placed");
        TopBar.Build(root, View, hasPlate: !isReduced);
        View._objParrentOverlay = root.Child("Overlay").AsCanvas(CanvasOrder.Popups);
        if (!isReduced) AddBottomButtons(BottomBar(root, Anchor.BottomRight, -16));
    }

    public MapUIView View { get; }

    /// <summary>A sheet for the panes that are there from the start, between the tint and the top bar.</summary>
    public SceneObject Panes { get; }

    /// <summary>Both rows of offers under the counters, which leave while a pane is open.</summary>
    public SceneObject OfferStrip { get; }

    /// <summary>The row under the counters on the right, for the offers to buy.</summary>
    public SceneObject Offers { get; }

    /// <summary>The row under the counters on the left, over the sky, clear of each island's landmarks.</summary>
    public SceneObject Promos { get; }

    public SceneObject LeftBar { get; }

    private static SceneObject UnderCounters(SceneObject strip, Vector2 corner, float x)
    {
        var row = strip.Group(corner.X < 0.5f ? "Left" : "Right").Anchored(corner, x, -TopBar.Height - 14).Row(spacing: 12);
        row.Box!.Pivot = corner;
        return row;
    }

    private static SceneObject BottomBar(SceneObject root, Vector2 corner, float x)
    {
        var bar = root.Row(spacing: 14).Anchored(corner, x, BarY);
        bar.Box!.Pivot = corner with { Y = 0.5f };
        bar.SiblingIndex = 0;
        return bar.Animator().Sliding(bar, new Vector2(0, -100)).Owner;
    }

    private void AddTint(bool isReduced)
    {
        var tint = View._objParrentFortune.Sheet("Tint").With(new Image { Color = Ink.Veil });
        if (isReduced) tint.Add<Button>().OnClick(View.Back);
        else tint.Add<ControllerHideForTint>();
        View._animGlobalAnimator.Switch(MapUIView.is_MAIN, new Clip("Tint", 0.25f).Fade(tint, 1, 0), isMain =>
            tint.Get<FadeGroup>().BlocksPointer = !isMain);
    }

    private void AddBottomButtons(SceneObject rightBar)
    {
        (View._animBotomFunc, View._animBotomFuncLeft) = (rightBar.Get<Animator>(), LeftBar.Get<Animator>());
        View._btnSellectLocation = BarButton(LeftBar, "LOCATIONS", "map", Tone.Blue);
        View._objMissionAvalibl = BarButton(LeftBar, "CHALLENGES", "missions", Tone.Blue).OnClick(View.ShowCHALLENGES).Face().Badge();
        View._btnPremiumShop = BarButton(rightBar, "SHOP", "shop", Tone.Orange);
        View._btnGarage = BarButton(rightBar, "GARAGE", "garage", Tone.Green);
        View._objUpdAvalibl = View._btnGarage.Face().Badge();
    }

    private Button BarButton(SceneObject bar, string caption, string icon, Tone tone)
    {
        var button = bar.BlankButton(caption, click: null, tone, 216, 70);
        // A caption as wide as its box keeps a little clear of the picture's right edge.
        button.Face().Caption(caption, 24, 126, 52).At(37, 0);
        var picture = button.Face().Icon(icon, 76).Anchored(Anchor.Left, 40, 8).Owner;
        var wiggle = new Clip("Wiggle", 0.7f)
            .Scale(picture, 1, 1.2f, Ease.ThereAndBack)
            .Turn(picture, 0, 12, t => MathF.Sin(2 * MathF.Tau * t) * (1 - t));
        View._listAnimatorsIcons.Add(picture.Animator().OnTrigger(MapUIView.is_on, wiggle));
        return button;
    }
}
