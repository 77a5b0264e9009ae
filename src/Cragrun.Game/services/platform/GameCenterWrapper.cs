namespace Cragrun.Game;

/// <summary>A platform's game services: achievements, leaderboards and a cloud save. None is connected, so reports go nowhere.</summary>
public static class GameCenterWrapper
{
    /// <summary>Raised by a cloud service once it has found a copy of the save.</summary>
    public delegate void DelAvailableSaveFound();

    public static event DelAvailableSaveFound OnAvailableSaveFound
    {
        add => State.SaveFound += value;
        remove => State.SaveFound -= value;
    }

    public enum AchievementType
    {
        ROCKETEER, HUNTER, STRONGMAN, VALIANT, UNSTOPPABLE, DECUMAN, JUGGERNAUT, FLIPPER, ACE,
        TRAINE_MECHANIC, JUNIOR_MECHANIC, SENIOR_MECHANIC, CHAMPION, MAGNAT, ROAD_ROLLER, BULLDOZER, BERSERKER, SURVIVOR,
    }

    public static string LEADERBOARD_HIGHSCORE => Ids.LEADERBOARD_HIGHSCORE;

    public static string LEADERBOARD_KILLS => Ids.LEADERBOARD_KILLS;

    public static string ACH_ROCKETEER => Ids.ACH_ROCKETEER;

    public static string ACH_HUNTER => Ids.ACH_HUNTER;

    public static string ACH_STRONGMAN => Ids.ACH_STRONGMAN;

    public static string ACH_VALIANT => Ids.ACH_VALIANT;

    public static string ACH_UNSTOPPABLE => Ids.ACH_UNSTOPPABLE;

    public static string ACH_DECUMAN => Ids.ACH_DECUMAN;

    public static string ACH_JUGGERNAUT => Ids.ACH_JUGGERNAUT;

    public static string ACH_FLIPPER => Ids.ACH_FLIPPER;

    public static string ACH_ACE => Ids.ACH_ACE;

    public static string ACH_TRAINE_MECHANIC => Ids.ACH_TRAINE_MECHANIC;

    public static string ACH_JUNIOR_MECHANIC => Ids.ACH_JUNIOR_MECHANIC;

    public static string ACH_SENIOR_MECHANIC => Ids.ACH_SENIOR_MECHANIC;

    public static string ACH_CHAMPION => Ids.ACH_CHAMPION;

    public static string ACH_MAGNAT => Ids.ACH_MAGNAT;

    public static string ACH_ROAD_ROLLER => Ids.ACH_ROAD_ROLLER;

    public static string ACH_BULLDOZER => Ids.ACH_BULLDOZER;

    public static string ACH_BERSERKER => Ids.ACH_BERSERKER;

    public static string ACH_SURVIVOR => Ids.ACH_SURVIVOR;

    /// <summary>Each achievement with its platform id and the count that earns it, in the order of their kinds.</summary>
    public static IReadOnlyList<Achievement> achievements => State.achievements ??=
    [
        new(AchievementType.ROCKETEER, ACH_ROCKETEER, 100),
        new(AchievementType.HUNTER, ACH_HUNTER, 1000),
        new(AchievementType.STRONGMAN, ACH_STRONGMAN, 1),
        new(AchievementType.VALIANT, ACH_VALIANT, 1),
        new(AchievementType.UNSTOPPABLE, ACH_UNSTOPPABLE, 1),
        new(AchievementType.DECUMAN, ACH_DECUMAN, 1),
        new(AchievementType.JUGGERNAUT, ACH_JUGGERNAUT, 1),
        new(AchievementType.FLIPPER, ACH_FLIPPER, 5),
        new(AchievementType.ACE, ACH_ACE, 50),
        new(AchievementType.TRAINE_MECHANIC, ACH_TRAINE_MECHANIC, 10),
        new(AchievementType.JUNIOR_MECHANIC, ACH_JUNIOR_MECHANIC, 34),
        new(AchievementType.SENIOR_MECHANIC, ACH_SENIOR_MECHANIC, 72),
        new(AchievementType.CHAMPION, ACH_CHAMPION, 1),
        new(AchievementType.MAGNAT, ACH_MAGNAT, 10000),
        new(AchievementType.ROAD_ROLLER, ACH_ROAD_ROLLER, 10),
        new(AchievementType.BULLDOZER, ACH_BULLDOZER, 100),
        new(AchievementType.BERSERKER, ACH_BERSERKER, 9),
        new(AchievementType.SURVIVOR, ACH_SURVIVOR, 15),
    ];

    /// <summary>No platform signs the player in, so this stays false whatever is stored.</summary>
    public static bool isLoggedIn
    {
        get => State._isLoggedIn;
        set { }
    }

    // The ids that the game-services platform issues for the game. None has been issued: the build's configuration holds them.
    private static GameCenterIds Ids => TuningAsset.Load<GameCenterIds>(nameof(GameCenterIds));

    private static Session State => PerRun<Session>();

    public static void Init()
    {
        if (State.isInited) return;

        State.isInited = true;
        if (Store.GetInt("GP_CONNENTED", 1) >= 1) Connect();
    }

    public static void Connect() { }

    public static void login_new() => Log.Info("login_new PRESS!! ");

    public static void LeaderboardUIShow() { }

    public static void AchievementsShow() { }

    public static void LeaderboardHighscoreSubmit(int newValue) { }

    public static void LeaderboardKillsSubmit(int newValue) { }

    /// <summary>Hears each achievement report with the count passed, as a service behind the wrapper would.</summary>
    public static event Action<AchievementType, int>? AchievementReported
    {
        add => State.Reported += value;
        remove => State.Reported -= value;
    }

    /// <summary>Finds the achievement's entry; no service takes the report.</summary>
    public static void AchievementUpdate(AchievementType type, int currentValue)
    {
        if (achievements.FirstOrDefault(entry => entry.Type == type) is not null)
            State.Reported?.Invoke(type, currentValue);
    }


    /// <summary>Where a cloud service hands in the copy it found, with the level and coins to show for it.</summary>
    public static void OfferCloudCopy(CloudProgress copy, int level, int coins)
    {
        (State.loadedCloudProgress, State.loadedLevelNum, State.loadedLevelCoins) = (copy, level, coins);
        State.SaveFound?.Invoke();
    }

    public static void ShowCloudProgress() => CloudGameSave.ShowWithText(State.loadedLevelNum, State.loadedLevelCoins);

    /// <summary>Takes the cloud copy's records, if one was found, and reloads the scene.</summary>
    public static void ReplaceLocalSaveFromCloud()
    {
        if (State.loadedCloudProgress is not { } copy) return;

        var save = ProgressManager.instance;
        (save.game, save.cars, save.levels) = (copy.game, copy.cars, copy.levels);
        (save.notifications, save.review, save.settings) = (copy.notifications, copy.review, copy.settings);
        save.game.gameCenterCheckedCloudSave = true;
        save.settings.FixMoreScene = false;
        GameEnergyLogic.Reset();
        GameManager.instance.LoadLevel(Stage.SceneName, showPreloader: true, isLevel: false);
    }

    /// <summary>An achievement and the count that earns it.</summary>
    public sealed record Achievement(AchievementType Type, string Id, int Value);

    /// <summary>The records that a cloud copy of the save holds.</summary>
    public sealed record CloudProgress(
        ProgressManager.Game game,
        ProgressManager.CarUpgrades[] cars,
        ProgressManager.Levels levels,
        ProgressManager.Review review,
        ProgressManager.Settings settings,
        ProgressManager.Notifications notifications)
    {
        /// <summary>The live records themselves, not copies of them.</summary>
        public static CloudProgress Of(ProgressManager save) =>
            new(save.game, save.cars, save.levels, save.review, save.settings, save.notifications);
    }

    private sealed class Session
    {
        public bool isInited;
        public bool _isLoggedIn = false;
        public IReadOnlyList<Achievement>? achievements;
        public DelAvailableSaveFound? SaveFound = () => { };
        public Action<AchievementType, int>? Reported;
        public CloudProgress? loadedCloudProgress;
        public int loadedLevelNum;
        public int loadedLevelCoins;
    }
}
