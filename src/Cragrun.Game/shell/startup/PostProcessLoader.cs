/*
 * Runs an ordered list of start-up steps. OnStart begins a routine that spreads them over frames,
 * while StartUp.Launch calls the same list in one go when it skips the usual first scene, so no
 * step may count on a frame passing before the next. Later steps build on the location and level
 * records that earlier ones create.
 */
namespace Cragrun.Game;

/// <summary>Prepares the save and creates the game's services, one step a frame.</summary>
public sealed class PostProcessLoader : Component
{
    internal static IReadOnlyList<Action> Steps { get; } =
        [PrepareSettings, StartShell, StartServices, CheckActiveLocation, CreateLocationRecords, OpenLastBonusLevels];

    /// <summary>Whether the game services are yet to be reached for the first time in this run.</summary>
    public static bool isGCConectionFirst
    {
        get => PerRun<Connection>().isFirst;
        set => PerRun<Connection>().isFirst = value;
    }

    protected override void OnStart()
    {
        // The price table is read here, while the title's load holds the frame, rather than by the fuel tank a few frames on.
        _ = PriceConfig.instance;
        Begin(RunSteps());
    }

    private static IEnumerator<Wait> RunSteps()
    {
        foreach (var step in Steps)
        {
            // The wait comes first, so even the first step runs after OnStart has returned.
            yield return Wait.Frame;
            step();
        }
    }

    private static void PrepareSettings()
    {
        var settings = ProgressManager.instance.settings;
        settings.ForgetOpenPanes();
        settings.Version = App.Version;
        Log.Info("init IronSourceAdsWrapper");
        AdvertWrapper.instance.Init();
    }

    private static void StartShell()
    {
        Log.Info("init GameManager");
        GameManager.instance.InitAll();
        Log.Info("init InAppManager");
        InAppManager.instance.InitPurchases();
        _ = QelSDK.instance;
    }

    private static void StartServices()
    {
        Log.Info("init GameEnergyLogic");
        GameEnergyLogic.Init();
        Log.Info("init GameCenterWrapper");
        GameCenterWrapper.Init();
    }

    private static void CheckActiveLocation()
    {
        Log.Info("init WaitAnConnetToGamecenter");
        GameManager.instance.Begin(WaitAnConnetToGamecenter());
        Log.Info("init NotificationsWrapper");
        Log.Info("end all init");
        // Called for its side effect: it creates the active location's and level's records if they
        // are missing.
        ProgressManager.instance.levels.Pack().Level();
    }

    private static IEnumerator<Wait> WaitAnConnetToGamecenter()
    {
        // A frame later this repeats two calls from earlier steps, so both must bear running
        // twice.
        yield return Wait.Frame;
        GameManager.instance.InitAll();
        GameCenterWrapper.Init();
    }

    private static void CreateLocationRecords()
    {
        // Slot 0 counts too, as the array has one slot more than there are locations. Level()
        // creates just the active level number's record in each.
        for (var slot = 0; slot <= Locations.Count; slot++) ProgressManager.instance.levels.Pack(slot).Level();
        ProgressManager.instance.CheakNewLoc6();
    }

    private static void OpenLastBonusLevels()
    {
        for (var slot = 0; slot <= Locations.Count; slot++)
        {
            var pack = ProgressManager.instance.levels.Pack(slot);
            // The flag is copied either way, so the last level also closes when the one before it
            // is closed.
            pack.Level(Locations.LevelCount).isOpen = pack.Level(Locations.LevelCount - 1).isOpen;
        }
    }

    private sealed class Connection
    {
        public bool isFirst = true;
    }
}
