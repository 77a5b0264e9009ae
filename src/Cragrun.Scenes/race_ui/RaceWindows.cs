/*
 * Builds the canvas of windows that open over a race: the briefing with its rocket offer, the
 * pause, and the sheets for the results and the top bar. Build makes one localizer first, passes
 * it to the parts that show translated words, and gathers the results in a CanvasWindows. Whatever
 * needs that component for its clicks is built after it. The level card serves both the briefing
 * and the pause, and the restart pair both the pause and the results, so a change of size in
 * either touches two windows.
 */
namespace Cragrun.Scenes;

/// <summary>The canvas of the windows inside a race, with the briefing and the pause.</summary>
internal static class RaceWindows
{
    /// <summary>How far the pause and the results stand below the middle, to leave room for the coins and the fuel.</summary>
    public const float Drop = -40;

    /// <summary>
    /// ResumeWidest follows from this width: 880 - 56 - 230 - 260 - 48 leaves 286, so the resume
    /// button can grow from its usual 260 by 26. The sum has room for one restart button, not for
    /// both at once.
    /// </summary>
    private const float PauseWidth = 880;

    // The pause's footer holds the levels and restart buttons too: a long word for resuming takes what is left inside the panel.
    private const float ResumeWidest = PauseWidth - 2 * 28 - 230 - 260 - 2 * 24;

    public static void Build(SceneObject root)
    {
        // The localizer has to exist before the windows, since their captions and buttons read
        // their words from it as they are built.
        var words = root.AsCanvas(CanvasOrder.Windows).Add<interfacesLocalizator>();
        var briefing = new SkinWindow(root.Sheet("Booster").Inactive(), "GET READY", 1120, 530).OpenWhenActive();
        var footer = briefing.Footer();
        // The canvas shares the briefing's objects and makes no second set: the cup and star
        // fields filled below point at the labels and ticks of the Briefing card.
        var canvas = root.Add(new CanvasWindows
        {
            watchAdBoosterAnimator = briefing.Animator.State(briefing.Opening(CanvasWindows.BoosterClip)),
            Briefing = Card(briefing.Body.Group("Level").At(-144, 38), words),
            ToDoLevels = footer.Button(words.Levels, tone: Tone.Blue, icon: "map", width: 240),
            ToDoResume = footer.Button("START", icon: "flag", width: 300).AsMain(),
            _newPauseController = Pause(root.Sheet("Pause"), words),
            _newResultsController = ResultsWindow.Build(root.Sheet("Results"), words),
            TopBarHolder = root.Sheet("TopBar").FadingInAndOut(),
            DefaultWindow = root.Group("DefaultWindow").Inactive(),
            ToDoWindow = root.Group("ToDoWindow").Inactive(),
            WindowsAnimator = briefing.Animator,
            Localizator = words,
            Caption = briefing.Title,
        });
        (canvas.CupText, canvas.StarText) = (canvas.Briefing.CUPText, canvas.Briefing.STARText);
        (canvas.Cup, canvas.Star) = (canvas.Briefing.Ticks.Cup.GetOrAdd<FadeGroup>(), canvas.Briefing.Ticks.Star.GetOrAdd<FadeGroup>());
        (canvas.CupAnim, canvas.StarAnim) = (canvas.Briefing.Ticks.Cup.Animator(), canvas.Briefing.Ticks.Star.Animator());
        (canvas.CupTextAnim, canvas.StarTextAnim) = (canvas.Briefing.CUPText.Owner.Animator(), canvas.Briefing.STARText.Owner.Animator());
        // Closing and watching both call methods of the canvas, so these two parts can only be
        // added once it exists.
        briefing.CloseButton(canvas.HideBoosterVideoAd);
        // The level card, 760 wide at -144, covers -524 to 236, and this one covers 262 to 522.
        // That leaves a gap of 26 between them, and both stay within the half width of 560.
        BoosterOffer(briefing.Body.Card(260, 320, gold: true).At(392, 38), canvas);
    }

    /// <summary>The two restart buttons, each with its price on its corner.</summary>
    public static (Button ForFuel, Button ForVideo) RestartButtons(SceneObject footer, interfacesLocalizator words)
    {
        // The width of 260 is also a term of ResumeWidest, so the two have to change together.
        var forFuel = footer.Button(words.Restart, tone: Tone.Orange, icon: "restart", width: 260);
        forFuel.FuelPrice();
        var forVideo = footer.Button(words.Restart, tone: Tone.Purple, icon: "video", width: 260);
        return (forFuel, forVideo);
    }

    /// <summary>Shows on a button's corner the fuel that a race takes.</summary>
    public static SceneObject FuelPrice(this Button button)
    {
        var price = button.Owner.Picture("panel_pill", 76, 36).Anchored(Anchor.TopRight, -30, 4).Owner;
        price.Icon("fuel", 38).At(-24, 1);
        // The price is read once, when the button is built, and does not follow a later change.
        // GameEnergyLogic.instance and ProgressManager.instance must both be set by then.
        price.Value($"{GameEnergyLogic.instance.GetEachStart()}", 22, 36).At(12, 0);
        // With infinite energy the pill is still built, but hidden; it is returned so that a
        // caller can reach it.
        price.Active = !ProgressManager.instance.game.isInfinite;
        return price;
    }

    private static void BoosterOffer(SceneObject card, CanvasWindows canvas)
    {
        card.Shine(260).At(0, 46);
        card.Picture("hud_rockets", 190, 164).At(0, 56).Owner.Swaying(new Vector2(0, 8));
        card.Particles(Flourishes.Twinkle).At(0, 56);
        // The figure comes from the constant in CanvasWindows, so the offer changes along with it.
        card.Value($"+{CanvasWindows.BoosterRockets}", 48, 90, paint: Ink.Gold).At(78, 118).Owner.Turned(-10);
        card.Caption("ROCKETS", 28, 220).At(0, -44);
        card.Button("WATCH", canvas.ShowBoosterVideo, Tone.Purple, "video", width: 210).At(0, -106).Owner.Add<PushBtn>();
    }

    private static NewPauseController Pause(SceneObject root, interfacesLocalizator words)
    {
        var window = new SkinWindow(root.Sheet("Window").Inactive(), words.Pause, PauseWidth, 520);
        window.Body.At(0, Drop);
        var footer = window.Footer();
        var levels = footer.Button(words.Levels, tone: Tone.Blue, icon: "map", width: 230);
        var (forFuel, forVideo) = RestartButtons(footer, words);
        // The controller sits on the sheet around the window and not in the window, which starts
        // inactive. The resume button is created inside this initializer, after the levels and
        // restart buttons, and so joins the footer last.
        return root.Add(new NewPauseController
        {
            _objPauseWindow = window.Root,
            Anim = window.Animator,
            Caption = window.Title,
            BgRestart = forFuel.Face(),
            Card = Card(window.Body.Group("Level").At(0, 40), words),
            PauseLevels = levels,
            PauseRestert = forFuel,
            PauseRestertADS = forVideo,
            Pauseresume = footer.Button(words.Resume, icon: "play", width: 260, widest: ResumeWidest).AsMain(),
        });
    }

    /// <summary>
    /// Counted from zero, so the last of five icons is 4.
    /// </summary>
    private const int TournamentBossOfBriefing = 4;

    /// <summary>A postcard of the location beside the goals, 760 by 310.</summary>
    /// <param name="isBriefing">The map's briefings count the boss icons from the first location, the tournament's last of five.</param>
    public static LevelCard Card(SceneObject card, interfacesLocalizator words, bool isBriefing = false)
    {
        var postcard = card.Group("Postcard").At(-196, -26).Turned(2);
        // The pictures lie on top of one another in the same place, and index 0 holds location_1.
        // ToArray builds them at once and just once; a lazy query would build new ones at each
        // pass, and the first would come after the stamp.
        var pictures = Enumerable.Range(1, Locations.Count)
            .Select(location => postcard.Picture($"location_{location}", 360, 225).Owner).ToArray();
        var (cup, cupTick) = Goal(card.Card(372, 112).At(194, 36), "cup");
        var (star, starTick) = Goal(card.Card(372, 112).At(194, -86), "star");
        // Covers the very place of the two goals: they reach from 92 down to -20 and from -30 to
        // -142, and this card from 91 to -143. It therefore stands in for them and cannot be shown
        // beside them.
        var challenge = card.Card(372, 234, gold: true).At(194, -26);
        challenge.Icon("calendar", 72).At(0, 66);
        // The group inside the round picture holds both sets of mission icons, while Stamp is the
        // picture itself, so hiding the stamp hides the icons too.
        var stamp = postcard.Picture("button_round_blue_up", 96, 96).At(140, -82).Owner.Group("Mission").At(0, 4);
        return new LevelCard
        {
            _localizator = words,
            FirstBossLocation = isBriefing ? Locations.Egypt : 0,
            TournamentBoss = isBriefing ? TournamentBossOfBriefing : 0,
            LocationsImages = pictures,
            LocationText = card.Value("", 34, 740, paint: Ink.Gold).At(0, 128),
            Stamp = stamp.Parent!,
            MissionImages = stamp.MissionIcons(62),
            MissionImagesNEW = stamp.MissionIcons(62, onBurst: true),
            CUPText = cup,
            STARText = star,
            Ticks = (cupTick, starTick),
            ChalengsPause = challenge,
            chalngesssTEXTpause2 = challenge.Value("", 26, 330, 60).At(0, -4),
            chalngesssTEXTpause = challenge.Value("", 44, 330, paint: Ink.Gold).At(0, -66),
        };
    }

    private static (Label Text, SceneObject Tick) Goal(SceneObject row, string prize)
    {
        // The tick is a child of the prize's icon, so it moves and scales with it. It is returned
        // apart from the text, because it is shown and animated by itself.
        var tick = row.Icon(prize, 78).At(-130, 2).Owner.Icon("check", 44).At(26, -24).Owner;
        return (row.Value("", 26, 240, 84).Aligned(TextAlign.Left).At(48, 2), tick);
    }
}
