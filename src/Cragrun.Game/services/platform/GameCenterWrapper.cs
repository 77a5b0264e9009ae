namespace Cragrun.Game;

/// <summary>A platform's game services: achievements, leaderboards and a cloud save. None is connected, so reports go nowhere.</summary>
public static class GameCenterWrapper
{
    public static event Action OnAvailableSaveFound
    {
        add => State.SaveFound += value;
        remove => State.SaveFound -= value;
    }

    public enum AchievementType
    {
        ROCKETEER, HUNTER, STRONGMAN, VALIANT, UNSTOPPABLE, DECUMAN, JUGGERNAUT, FLIPPER, ACE,
        TRAINE_MECHANIC, JUNIOR_MECHANIC, SENIOR_MECHANIC, CHAMPION, MAGNAT, ROAD_ROLLER, BULLDOZER, BERSERKER, SURVIVOR,
    }

    public static IReadOnlyList<Achievement> achievements { get; } =
    [
        new(AchievementType.ROCKETEER, 100),
        new(AchievementType.HUNTER, 1000),
        new(AchievementType.STRONGMAN, 1),
        new(AchievementType.VALIANT, 1),
        new(AchievementType.UNSTOPPABLE, 1),
        new(AchievementType.DECUMAN, 1),
        new(AchievementType.JUGGERNAUT, 1),
        new(AchievementType.FLIPPER, 5),
        new(AchievementType.ACE, 50),
        new(AchievementType.TRAINE_MECHANIC, 10),
        new(AchievementType.JUNIOR_MECHANIC, 34),
        new(AchievementType.SENIOR_MECHANIC, 72),
        new(AchievementType.CHAMPION, 1),
        new(AchievementType.MAGNAT, 10000),
        new(AchievementType.ROAD_ROLLER, 10),
        new(AchievementType.BULLDOZER, 100),
        new(AchievementType.BERSERKER, 9),
        new(AchievementType.SURVIVOR, 15),
    ];

    public static bool isLoggedIn => false;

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
    public sealed record Achievement(AchievementType Type, int Value);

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
        public Action? SaveFound;
        public Action<AchievementType, int>? Reported;
        public CloudProgress? loadedCloudProgress;
        public int loadedLevelNum;
        public int loadedLevelCoins;
    }
}
