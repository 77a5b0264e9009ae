/*
 * Builds the older level gallery around one GalleryCanvasViewWindows, which acts as the shared
 * record of the screen's widgets. Build adds that view first, and each Add method then creates a
 * group of widgets and stores them in its fields: the bars, the level briefing, the offers and the
 * tournament. Notice and Close serve the small windows, and SocialWindows adds its own at the end.
 * Buttons made without a click are stored in the view, while the others call its methods directly.
 */
namespace Cragrun.Scenes;

/// <summary>The level gallery under its older bars, briefing and small windows.</summary>
internal static class GalleryWindowsScene
{
    private const float TournamentCell = 88;
    private const float TournamentGap = 20;

    public static void Build()
    {
        var canvas = OlderScenes.Canvas();
        var view = canvas.Add<GalleryCanvasViewWindows>();
        canvas.Add(new WindowedGallery { windowsView = view });
        AddBars(canvas, view);
        AddBriefing(canvas, view);
        AddOffers(canvas, view);
        AddTournament(canvas, view);
        SocialWindows.AddTo(canvas, view);
    }

    /// <summary>A window with a picture over a line of text, and room for a footer.</summary>
    public static (SkinWindow Window, Label Text) Notice(
        SceneObject canvas, string title, string text, Action<SceneObject> exhibit, bool hasButton = false, bool bareClose = false)
    {
        // Picture and text hang from the top edge, so they sit alike in both heights, and the
        // extra 80 of the taller window falls at the bottom, where the footer button goes.
        var window = canvas.HiddenWindow(title, 660, hasButton ? 500 : 420, bareClose: bareClose);
        exhibit(window.Body.Group("Exhibit").Anchored(Anchor.Top, 0, -160));
        return (window, window.Body.Paragraph(text, 580, 90).Anchored(Anchor.Top, 0, -328));
    }

    private static void AddBars(SceneObject canvas, GalleryCanvasViewWindows view)
    {
        var totals = OlderBar.Build(
            canvas,
            back: null,
            GalleryCanvasViewWindows.btnShopClick,
            () => GalleryCanvasViewWindows.LoadBuyCanvasWindow(isCoins: false));
        // The bar made just above contains this button, though no back handler was passed to it.
        // It is found by its name, so renaming it in the bar would make First throw.
        view.BackButton = canvas.AllBelow<Button>().First(button => button.Owner.Name == "back");
        view.fortuneTimer = canvas.FindBelow<FortuneTimer>()!;
        // The bar brings its own timer; it is switched off here after the view has taken hold of
        // it.
        view.fortuneTimer.IsEnabled = false;
        var counters = totals.Row(spacing: 26).At(-50, 0);
        (view.cupsCountText, view.starsCountText) = (counters.Counter("cup", 160), counters.Counter("star", 160));

        var ways = canvas.Row().Anchored(Anchor.BottomRight, -286, 54);
        view.TurnireButton = ways.Button("TOURNAMENT", click: null, Tone.Purple, "cup", width: 290);
        view.TurnireButton.Owner.Add<PushBtn>();
        var cars = ways.Button("GARAGE", GalleryCanvasViewWindows.btnCarShopClick, Tone.Orange, "garage", width: 230);
        view.animatorCarShopUpgAvailable = cars.Face().Badge();

        // Raised a little above the buttons on the right, so that the name plates on their feet stay on the screen.
        view.globalBtn = canvas.Row(OlderScenes.PlatedSpacing).Anchored(Anchor.BottomLeft, 196, 66);
        view.btnLeaderboard = view.globalBtn.RoundButton("place").Plated("RANKING");
        view.btnAchievements = view.globalBtn.RoundButton("star").Plated("AWARDS");
    }

    private static void AddBriefing(SceneObject canvas, GalleryCanvasViewWindows view)
    {
        var window = canvas.HiddenWindow("GOALS", 1200, 560, view.CloseToDoList);
        // The window's opening animation is registered under the view's own clip name, so that the
        // view can play it by that name.
        view.ToDoAnimator = window.Animator.State(window.Opening(GalleryCanvasViewWindows.ToDoClip));
        var level = window.Body.Well(786, 350).At(-178, 48).Group("Level").Scaled(0.97f);
        view.Card = RaceWindows.Card(level, canvas.Add<interfacesLocalizator>(), isBriefing: true);
        (view.CupAnim, view.StarAnim) = (Goal(view.Card.CUPText), Goal(view.Card.STARText));
        // A won goal's row fades, and its tick stays lit over it, so that the row reads as done.
        view.Card.Ticks.Cup.AttachTo(level, keepWorldPose: true);
        view.Card.Ticks.Star.AttachTo(level, keepWorldPose: true);

        // The whole stage with the car is a button and leads to the same place as the CARS button
        // below it.
        var stage = window.Body.BareButton("Car", () => GalleryCanvasViewWindows.ToDoCarShop(toGarage: false), 340, 350).At(398, 48).Face().Well(340, 350);
        stage.Picture("glow", 320, 300).Tinted(Ink.Sky.WithAlpha(0.35f));
        view.todoSpawnPoint = new Showroom().Stand(stage.Group("Spot").At(0, -80), pixelsPerUnit: 2.15f);
        view.todoCarName = stage.Caption("", 34, 300, paint: Ink.Gold).At(0, 128);
        view.toDoCarScales = [18, 17, 17, 16];

        (view.btnToDoRace, view.btnToDoRaceADS) = window.Body.Group("Race").At(-178, -196).RaceButtons(360, 88);
        // Both race buttons start the level through the same method; only this one carries a fuel
        // price, and the other stands for a start paid with an ad.
        view.btnToDoRace.OnClick(view.ToDoLoadLevel).FuelPrice();
        view.btnToDoRaceADS.OnClick(view.ToDoLoadLevel);
        (view.btnToDoCarShop, view.btnToDoGarage) = (CarsButton("CARS", "car"), CarsButton("GARAGE", "garage"));
        // The badges keep the order of the two buttons, car shop first and garage second. The
        // buttons themselves lie on one spot, so only one of them should be visible.
        view.ToDoUpgradeAvailable = [view.btnToDoCarShop.Face().Badge(), view.btnToDoGarage.Face().Badge()];
        view.SecondChoiceColor = Color.Hex("#c4bfd6");

        // The goal's text must stay a direct child of its row, because the fade and the pulse are
        // put on the text's parent. The Animator is fetched after Pulsing has been set up.
        static Animator Goal(Label text) => text.Owner.Parent!.With(new FadeGroup()).Pulsing(1.03f, period: 2).Get<Animator>();

        Button CarsButton(string caption, string icon)
        {
            // The caption also decides the destination: toGarage is true only for the exact text
            // GARAGE, so rewording that caption would send the player to the car shop instead.
            var button = window.Body.Button(caption, () => GalleryCanvasViewWindows.ToDoCarShop(toGarage: caption == "GARAGE"), Tone.Orange, icon, 300, 80).At(398, -196);
            button.Owner.Pulsing(1.05f);
            return button;
        }
    }

    private static void AddOffers(SceneObject canvas, GalleryCanvasViewWindows view)
    {
        var (pack, _) = Notice(canvas, "LEVEL LOCKED", "Race your way here, or open every level now.", Postcards, hasButton: true, bareClose: true);
        (view.BuyPackPanel, view.BuyPackBuyButton, view.CloseBuyPackButton) = (pack.Root, Buy(pack), Close(pack));

        // The text label is kept as well as the window, because the asterisk in it stands where
        // the number of missing cups belongs.
        var (cups, text) = Notice(canvas, "MORE CUPS", "Cups still to win: *. Or open every level now.", Cup, hasButton: true, bareClose: true);
        (view.NoCupsPanel, view.NoCupsBuyButton, view.NoCupsText, view.CloseNoCupsButton) = (cups.Root, Buy(cups), text, Close(cups));
        var congrats = Notice(canvas, "CONGRATULATIONS!", "Every location and every level is open.", Postcards, bareClose: true).Window;
        (view.CongratsPanel, view.CloseCongratsButton) = (congrats.Root, Close(congrats));

        static void Postcards(SceneObject place) => LocationPanes.Postcards(place).Scaled(1.25f);
        static void Cup(SceneObject place) => place.Picture("hud_wreath_bare", 220, 190).Owner.Icon("cup", 130);
        // The caption is blank and the click unset, so the view has to supply both; the fixed name
        // tells the button apart meanwhile.
        static Button Buy(SkinWindow window) => window.Footer().Button("", click: null, icon: "unlock", width: 260).Named("Buy");
    }

    /// <summary>
    /// Works only for a window whose body has a direct child named close; without one, Get is
    /// called on null and throws. Its callers here create their windows with bareClose set.
    /// </summary>
    private static Button Close(SkinWindow window) => window.Body.FindChild("close")!.Get<Button>();

    // The plate of the level on the map, whose number the view writes in. A won level is green with its cup and star, as on
    // the map.
    private static Button TournamentLevel(SceneObject grid, int level)
    {
        var button = grid.BareButton($"Level {level}", click: null, TournamentCell, TournamentCell);
        // The last level gets the boss plates, and the levels below it the race plates. The won
        // plate and both awards start hidden, and WonMarks receives them with the level number.
        var kind = level == Locations.BossLevel ? "boss" : "race";
        var face = button.Face();
        var open = face.Picture($"map_cell_{kind}_open").Owner;
        var done = face.Picture($"map_cell_{kind}_done").Owner.Inactive();
        face.Value("", 30, 54).At(0, 4);
        button.Owner.Add(new WonMarks
        {
            Level = level,
            Open = open,
            Done = done,
            Cup = Award("cup", side: -1),
            Star = Award("star", side: 1),
        });
        return button;

        // The side mirrors the award: -1 puts the cup at x -17 with a turn of 12, and 1 puts the
        // star at x 17 with a turn of -12, so that both lean outwards.
        SceneObject Award(string icon, int side) =>
            face.Icon(icon, 36).Owner.At(17 * side, 37).Turned(-12 * side).Inactive();
    }

    private static void AddTournament(SceneObject canvas, GalleryCanvasViewWindows view)
    {
        var list = canvas.HiddenWindow("TOURNAMENT", 860, 440, bareClose: true);
        view.TurnireExitButton = Close(list);
        list.Body.Picture($"location_{Locations.Nemesis}", 400, 250).Owner.At(-186, 8).Turned(2);
        list.Body.Caption(Locations.Title(Locations.Nemesis), 34, 380, paint: Ink.Gold).At(-186, -150);
        // The cells stand a little apart and inside the well, so that the cups above them and the boss's skull below keep clear.
        var grid = list.Body.Well(360, 350).At(214, -12).Grid(columns: 3, spacing: TournamentGap).At(0, 4);
        view.TurniresPanel = list.Root;
        // Levels count from 1 and the array from 0, so level 1 is at index 0 and the boss is last.
        // Three cells of 88 with two gaps of 20 take 304 of the well's 360.
        view.TurnireLVLButtons = [.. Enumerable.Range(1, Locations.BossLevel).Select(level => TournamentLevel(grid, level))];
        // Only the root is kept for this window and the next, so the view can show or hide them
        // but gets no reference to their close buttons.
        view.TurnireOpenedWindow = Notice(
            canvas,
            "TOURNAMENT",
            "NEMESIS is open! Race there in a borrowed DEFENDER, and beat the boss to keep it.",
            place => place.Picture($"location_{Locations.Nemesis}", 320, 200)).Window.Root;
        view.TurnireWinWindow = Notice(
            canvas,
            "NEW CAR!",
            "You won the tournament. DEFENDER is yours to keep!",
            place => place.Picture($"car_icon_{Cars.Defender}", 290, 198)).Window.Root;
    }
}
