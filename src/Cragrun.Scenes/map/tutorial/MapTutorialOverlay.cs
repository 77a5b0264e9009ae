namespace Cragrun.Scenes;

/// <summary>The map tutorial's steps: all is dimmed but one button, with a hand that points at it and a word of advice.</summary>
internal static class MapTutorialOverlay
{
    private const float ShadeReach = 6000;

    // In the garage the advice sits over the showroom floor, between the upgrade rows and the race button and above the
    // tray, so that it hides none of the prices and tabs the player is to look at.
    private const float LessonX = 120;
    private const float LessonY = -80;

    // While the armor is bought the tray of parts is not wanted, so that advice lies over it and leaves the car in sight.
    private const float TrayY = 92;

    private static readonly Color Shade = Ink.Veil.WithAlpha(0.5f);

    public static void Build(HubLayout hub)
    {
        var root = new SceneObject("Tutorial").AsCanvas(CanvasOrder.Tutorial);
        var overlay = root.Sheet("Overlay").With(new PointerTarget()).Inactive();
        var (briefing, garage) = (hub.View._newBriefing, hub.View._newGarageController);
        // The frame hugs the level's cell, clear of the cup and star that sit on the shoulder of the cell before it.
        var level = Step(overlay, SecondLevel, Anchor.Bottom, margin: 12);
        Advise(level.Sheet, "coins", "WELL DONE!", "Here are 200 coins. Now pick level 2.").At(40, 110);
        var visit = Step(overlay, () => briefing._btnGarage.Owner, Anchor.Top);
        Advise(visit.Sheet, "garage", "THE GARAGE", "Your rivals are getting tougher. Visit the garage first.").At(-100, -216);
        // The hand points in at the corner by the price, over the bare wall, where it covers neither the rows below nor the
        // figures beside.
        var armor = Step(overlay, () => garage._itemArmor.Owner, Anchor.BottomRight);
        Advise(armor.Sheet, "armor", "ARMOR UP", "Buy armor, and your car takes harder knocks.").Anchored(Anchor.Bottom, LessonX, TrayY);
        // The race button stands under the ram's figure: the frame takes in its fuel tag and key cap, and the hand points up at
        // it from the bare wall below.
        var race = Step(overlay, () => garage._btnRace.Owner, Anchor.Bottom, withParts: true);
        Advise(race.Sheet, "flag", "READY TO ROLL", "Looking good. Go and win that cup!").At(LessonX, LessonY);
        root.Add(new NewTutorial
        {
            _mapUI = hub.View,
            _objTutorial = overlay,
            _newGarageController = garage,
            _objStep1 = level.Sheet,
            _objStep2 = visit.Sheet,
            _objStep3 = armor.Sheet,
            _objStep4 = race.Sheet,
            _listOff = [hub.OfferStrip],
            _btnLvl = level.Button,
            _btnGarage = visit.Button,
            _btnUpArmor = armor.Button,
            _btnRace = race.Button.WithHotkey(Key.Enter),
        });
    }

    private static SceneObject? SecondLevel() => Stage.Single<GalleryCanvasView>()?.cells[Locations.Egypt, NewTutorial.Level]?.Owner;

    private static (SceneObject Sheet, Button Button) Step(
        SceneObject overlay, Func<SceneObject?> target, Vector2 handSide, float margin = 20, bool withParts = false)
    {
        var step = overlay.Sheet("Step").Inactive();
        step.Animator().Entry(new Clip("Appear", 0.25f).Fade(step, 0, 1));

        // The top bar stays lit, so that the coins are seen to come and go.
        var room = step.Child("Room").With(new Box { Stretch = Axes.Both, Clips = true }).At(0, -TopBar.Height);
        var hole = room.Picture("map_spotlight").Named("Spotlight").Owner.With(new Spotlight { Target = target, Margin = margin, WithParts = withParts });
        Surround(hole);
        var hand = hole.Group("Hand").Anchored(handSide).Turned(HandTurn(handSide));
        hand.Picture("pointer_hand", 77, 88).At(0, -30).Owner.Swaying(new Vector2(0, -18), period: 0.7f);
        return (step, hole.Add<Button>());
    }

    // The hand is drawn pointing up, so it is turned to point back at the frame from the side or corner it hangs on.
    private static float HandTurn(Vector2 side)
    {
        var toward = Anchor.Center - side;
        return MathF.Atan2(-toward.X, toward.Y) * 180 / MathF.PI;
    }

    private static SceneObject Advise(SceneObject step, string icon, string title, string advice)
    {
        var bubble = step.Picture("panel_bubble", 600, 156).Owner.PoppingIn();
        bubble.Icon(icon, 110).At(-222, 2);
        bubble.Caption(title, 36, 420, paint: Ink.Gold).Aligned(TextAlign.Left).At(60, 36);
        bubble.Caption(advice, 25, 420, 72, Ink.Dark).Aligned(TextAlign.Left).At(60, -24).Balanced = true;
        return bubble;
    }

    private static void Surround(SceneObject hole)
    {
        Side(Anchor.Left, new Vector2(ShadeReach), Axes.None);
        Side(Anchor.Right, new Vector2(ShadeReach), Axes.None);
        Side(Anchor.Top, new Vector2(0, ShadeReach), Axes.Horizontal);
        Side(Anchor.Bottom, new Vector2(0, ShadeReach), Axes.Horizontal);

        void Side(Vector2 edge, Vector2 size, Axes stretch) =>
            hole.Child("Shade").With(new Box { Anchor = edge, Pivot = Vector2.One - edge, Size = size, Stretch = stretch })
                .Add(new Image { Color = Shade });
    }
}
