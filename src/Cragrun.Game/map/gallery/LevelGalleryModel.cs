/*
 * Loads the gallery scene beside the current one, keeps the view found there and serves as its
 * controller. On start a coroutine fetches the view, queues the daily bonus, draws the progress
 * and fades the cover. A click on a cell comes back through OnLevelClick to GoToLevel, which leads
 * to the briefing or to the purchase offer. Purchases redraw through RefreshLevelsIcon, which does
 * nothing until the view has been handed over.
 */
namespace Cragrun.Game;

/// <summary>Runs the level gallery: mirrors the progress into its view, and answers a click on a level.</summary>
public sealed class LevelGalleryModel : Component, ILevelsController
{
    public const string OverlayScene = "LevelsViewCanvas";
    public const string GalleryScene = "LevelsViewCanvasWindows";
    public const string TournamentTemplate = "pane_unlock_nemesis";
    public const string DefenderTemplate = "pane_unlock_defender";
    public const string AllOpenTemplate = "pane_congratulations_buy_levels";

    private const float FadeSeconds = 1;

    private GalleryCanvasView? view;
    private NewBuyLevels? _newBuyLevels;

    /// <summary>The black cover that fades away on arrival.</summary>
    public required Image alpha { get; init; }

    public required MapUIView _mapUI { get; init; }

    public static LevelGalleryModel? Current => Stage.Find<LevelGalleryModel>();

    public static int totalCups => LevelTotals.Cups;

    public static int totalStars => LevelTotals.Stars;

    private static ProgressManager Save => ProgressManager.instance;

    /// <summary>
    /// The tournament location and any unknown number fall through to 0, so no cups are asked for
    /// there.
    /// </summary>
    public static int needCupsWithBoss(int location)
    {
        var cups = PriceConfig.instance.levelsGallery;
        return location switch
        {
            Locations.Egypt => cups.location1BossCups,
            Locations.Pompei => cups.location2BossCups,
            Locations.Antarctica => cups.location3BossCups,
            Locations.Transylvania => cups.location4BossCups,
            _ => 0,
        };
    }

    /// <summary>A tournament level is raced in a lent car until the player owns the car that it lends.</summary>
    public static bool LendsCar(int pack) => pack == Locations.Nemesis && !CarDealer.Owns(Cars.Defender);

    /// <summary>Opens the first level and loads the gallery beside the scene, for a controller, at the active level.</summary>
    public static IEnumerator<Wait> LoadGallery(ILevelsController controller, Action<GalleryCanvasView> loaded)
    {
        // Set before the caller draws any progress, so that even a new save has one level to
        // click.
        Save.levels.Pack(Locations.Egypt).Level(1).isOpen = true;
        GameManager.instance.OnStateChange(GameManager.gameState.Levels);
        Stage.LoadAdditive(GalleryScene);
        yield return Wait.Frame;

        var view = Stage.Find<GalleryCanvasView>()!;
        // Init has to come before AutoScroll: it finds the scroll view and fills the table of
        // cells from which the scroll position is worked out.
        view.Init(controller);
        view.AutoScroll(Save.levels.active_pack, Save.levels.active_level);
        loaded(view);
    }

    public void OnBackClick() => PushBtn.OnClick();

    public void OnLevelClick(int pack, int level) => GoToLevel(pack, level);

    public void OnPurchaseClick()
    {
        PushBtn.OnClick();
        OpenAll();
    }

    /// <summary>
    /// Takes the same way as a click on the cell, through the view and back to GoToLevel; before
    /// the gallery is loaded it does nothing.
    /// </summary>
    public void ForNemezis() => view?.OnLevelClick(Locations.Nemesis, 1);

    /// <summary>Opens a level's briefing, or offers its location if it is locked.</summary>
    public void GoToLevel(int pack, int level)
    {
        var levels = Save.levels;
        var isOpen = levels.Pack(pack).Level(level).isOpen;
        // Set on every click, so that choosing a locked level or another location also ends an
        // earlier loan.
        CarDealer.SetLoan(isLent: isOpen && LendsCar(pack));
        if (!isOpen)
        {
            Audio.PlayAsync("access_denied");
            // The offer is spawned on the first locked click and reused later; Show points it at
            // the location just clicked.
            _newBuyLevels ??= Templates.Spawn<NewBuyLevels>(NewBuyLevels.Template, _mapUI._objParrentOverlay);
            _newBuyLevels.Show(pack);
            return;
        }

        PushBtn.OnClick();
        levels.SetActive(pack, level);
        Save.levels = levels;
        _mapUI.ShowBriefing();
    }

    /// <summary>Shows every level as the save has it, and hands out what the progress has earned.</summary>
    public void RefreshLevelsIcon()
    {
        if (view is null) return;

        // Has to be asked before ShowProgress, which opens the tournament while drawing its gate
        // level and thereby makes IsTournamentDue false.
        if (GalleryCanvasView.IsTournamentDue) _mapUI.WhenFree(() => ShowPopUp(TournamentTemplate));
        // Granted before the drawing, so that the car previews already show the Defender as
        // unlocked. BonusCarAdded keeps later refreshes from granting it again.
        if (Save.levels.Pack(Locations.Nemesis).Level(Locations.BossLevel).isComplete && !Save.game.BonusCarAdded) GrantDefender();
        view.ShowProgress();
    }

    /// <summary>Celebrates the opening of every location, which the caller has seen to.</summary>
    public void OpenAll()
    {
        ShowPurchase();
        ShowPopUp(AllOpenTemplate);
    }

    public void OpenLocation(int location)
    {
        Save.OpenLevelsLoc(location);
        ShowPurchase();
    }

    protected override void OnEnable()
    {
        // The flag keeps the overlay scene from being added again when this component is enabled
        // another time.
        if (Save.settings.FixMoreScene) return;

        Save.settings.FixMoreScene = true;
        Stage.LoadAdditive(OverlayScene);
    }

    protected override void OnStart() => Begin(StartGallery());

    private IEnumerator<Wait> StartGallery()
    {
        // The callback sets the view during this wait; without it RefreshLevelsIcon below would
        // return at once.
        yield return Wait.For(LoadGallery(this, loaded => view = loaded));
        if (Save.tutorial.p_tutorShop != 0 && DailyBonus.isAvailable) _mapUI.WhenFree(DailyBonusCanvasModel.Show);
        RefreshLevelsIcon();
        yield return Wait.For(FadeIn());
    }

    private IEnumerator<Wait> FadeIn()
    {
        // The cover's opacity falls evenly, for example to 0.25 after 0.75 seconds. The loop ends
        // without drawing 0, so switching the cover off afterwards removes what is left.
        for (var seconds = 0f; seconds < FadeSeconds; seconds += Clock.RealDelta)
        {
            alpha.Color = Color.Black.WithAlpha(1 - seconds / FadeSeconds);
            yield return Wait.Frame;
        }

        alpha.Owner.Active = false;
    }

    private void GrantDefender()
    {
        // Both flags are set before SaveAll, so the car and the note that it was given are saved
        // together.
        Save.game.boughtCars[Cars.Defender] = Save.game.BonusCarAdded = true;
        GameCenterWrapper.AchievementUpdate(GameCenterWrapper.AchievementType.CHAMPION, 1);
        ProgressManager.SaveAll();
        _mapUI.WhenFree(() => ShowPopUp(DefenderTemplate));
    }

    private void ShowPurchase()
    {
        AnalyticsManager.LogEvent("premium shop", "levels", Utilities.LastAvailableLevelGlobalString(), -1);
        RefreshLevelsIcon();
    }

    private void ShowPopUp(string template)
    {
        Audio.PlayAsync("fortune_win");
        Templates.Spawn(template, _mapUI._objParrentOverlay);
    }
}
