namespace Cragrun.Scenes;

/// <summary>The older garage: the rows on the left, the car over its ram kits and decals, and the hint for a first visit.</summary>
internal static class UpgradeShopScene
{
    private const float StageX = 216;
    private const float TrayScale = 0.78f;

    private static readonly Vector2 RowsPlace = new(-421, -TopBar.Height / 2 - 1);
    private static readonly Vector2 FirstRowPlace = RowsPlace + new Vector2(0, 255);
    // Left of the trophy shelf, so that the key cap under the button stays on the bare wall, and low enough that the fuel
    // tag on its corner keeps clear of the top bar.
    private static readonly Vector2 RacePlace = new(450, 212);

    public static void Build()
    {
        var canvas = OlderScenes.Canvas().With(new Image { Color = Ink.Night });
        var spot = canvas.Group("Spot").Anchored(Anchor.Bottom, StageX, 236);
        Showroom.Walls(spot, scale: 0.93f);
        var stand = spot.Group("Car");
        var effect = GarageLayout.Stage(spot, stand.BringToFront);
        var rows = canvas.Well(426, 628).At(RowsPlace).Column(spacing: 6);
        var trays = canvas.Row(spacing: 8).Anchored(Anchor.Bottom, StageX, 94).Scaled(TrayScale);
        var race = canvas.Group("Race").At(RacePlace);
        var (forFuel, forVideo) = race.RaceButtons(210, 80);
        forFuel.FuelPrice();
        var tutorial = new SceneObject("Tutorial").AsCanvas(CanvasOrder.Windows).Inactive();
        var veil = tutorial.Veil().Owner;
        UIShopView view = null!;
        var heading = OlderBar.Build(canvas, UIShopModel.Back, () => view.OnShowCoinsPanelClick(true), () => view.OnShowCoinsPanelClick(false));
        view = canvas.Add(new UIShopView
        {
            InputShield = new SceneObject("InputShield").AsCanvas(CanvasOrder.System).With(new PointerTarget()).Inactive(),
            TutorialGO = tutorial,
            CarName = heading.Title(""),
            Race = forFuel,
            RACEAD = forVideo,
            Levels = race.Button("LEVELS", tone: Tone.Blue, icon: "map", width: 210, height: 80, widest: 240).AsMain(),
            Avalible = Color.Hex("#e6ffd9"),
            NotAvalible = Color.Hex("#554c78"),
            Active = Color.Hex("#fff3c9"),
            UpgradeEffect = effect,
            Armor = GarageLayout.Row(rows, "ARMOR", "armor"),
            Engine = GarageLayout.Row(rows, "ENGINE", "engine"),
            Nitro = GarageLayout.Row(rows, "NITRO", "turbo"),
            Rockets = GarageLayout.Row(rows, "ROCKETS", "weapon"),
            Wheels = GarageLayout.Row(rows, "WHEELS", "wheel"),
            Absorb = GarageLayout.Row(rows, "ABSORBERS", "absorber"),
            TutorialArmor = GarageLayout.Row(tutorial, "ARMOR", "armor").At(FirstRowPlace.X, FirstRowPlace.Y),
            Rams = Tray(trays, "TUNING"),
            Decals = Tray(trays, "DECALS"),
            CarSpawn = new Showroom().Stand(stand, pixelsPerUnit: 48),
        });
        AddTutorial(view, veil);
    }

    private static GarageItemTuningOrDecals[] Tray(SceneObject trays, string title)
    {
        var well = trays.Well(530, 204);
        well.Caption(title, 26, 400, paint: Ink.Gold).At(0, 78);
        return GarageTray.Items(well.Row(spacing: 4).At(0, -17), title);
    }

    private static void AddTutorial(UIShopView view, SceneObject veil)
    {
        var root = view.TutorialGO;
        var race = root.Button("RACE", view.OnPlayBtnClick, icon: "flag", width: 210, height: 80).AsMain()
            .At(RacePlace.X, RacePlace.Y).Inactive();
        var fuel = Figure(root, "fuel", -368);
        var spent = fuel.Owner.Value($"-{GameEnergyLogic.instance.GetEachStart()}", 40, 80, paint: Ink.Red).Owner.Inactive();
        var tutorial = root.Add(new TutorialShop
        {
            transperent = veil,
            showPanel = view.TutorialArmor.Owner,
            raceButton = race.Owner,
            textUpgrade = Hint(root, "Buy armor for your car!", FirstRowPlace + new Vector2(420, -80), handAt: new Vector2(-280, -4)),
            textRace = Hint(root, "Now try it in a race!", RacePlace + new Vector2(-300, -150), handAt: new Vector2(290, 30)),
            textEnergy = FuelNote(root),
            coins = Figure(root, "coin", -124),
            fuelObject = fuel,
            fuelAnimObject = spent.Animator()
                .State(new Clip(TutorialShop.FuelClip, 0.5f).Move(spent, Vector2.Zero, new Vector2(0, -80)).Fade(spent, 1, 0, Ease.In)),
        });
        race.Clicked += tutorial.OnStartThroughTutorial;
        root.RoundButton("close", view.TutorialClick, Tone.Red, 62).Anchored(Anchor.TopLeft, 46, -35);
    }

    /// <summary>A counter of the top bar again, over the veil. The label is its root, so hiding the label hides it whole.</summary>
    private static Label Figure(SceneObject root, string icon, float x)
    {
        var figure = root.Value("", 26, 108, paint: Ink.Gold).Anchored(Anchor.TopRight, x + 2, -35).Inactive();
        figure.Owner.Icon(icon).At(-84, 0);
        return figure;
    }

    // Stands beside the race button and its fuel tag, which it explains; tied to the button rather than to the counters at
    // the screen's edge, so that the two keep apart however wide the window is.
    private static SceneObject FuelNote(SceneObject root)
    {
        var note = root.Picture("panel_bubble", 380, 66).Owner.At(RacePlace + new Vector2(-316, 0)).Inactive().PoppingIn();
        note.Icon("fuel", 44).At(-150, 2);
        note.Caption("Every race takes fuel.", 24, 290, 50, Ink.Dark).At(24, 2);
        return note;
    }

    private static SceneObject Hint(SceneObject root, string text, Vector2 place, Vector2 handAt)
    {
        var bubble = root.Picture("panel_bubble", 380, 110).Owner.At(place).Inactive().PoppingIn();
        bubble.Caption(text, 28, 330, 80, Ink.Dark).At(0, 2).Balanced = true;
        bubble.Picture("pointer_hand").Owner.At(handAt).Swaying(new Vector2(0, -14), period: 0.8f);
        return bubble;
    }
}
