/*
 * Turns a finished race into changes to the save. CalculateResult scores the race into Result,
 * which the T_ properties pass on, then records a loss or a win and pays. Scoring has to come
 * before recording, because it compares the race with the cup and star already stored, and
 * recording overwrites them. Pay comes last, so that its one save also holds the level marks and
 * counters set before it. The video bonus is paid separately, from the same Result.
 */
using static Cragrun.Game.GameCenterWrapper;

namespace Cragrun.Game;

// What the end of a race does to the save.
public sealed partial class InterfaceModel
{
    public const string TournamentWonKey = "TournamentWon";

    private const string CompleteWorldKey = "CompleteWorld";
    private const float GhostRunOutSeconds = 3;
    private const int RatingLevel = 5;

    public RaceResult Result { get; private set; }

    public bool T_first => Result.T_first;

    public bool T_missionWin => Result.T_missionWin;

    public bool T_death => Result.T_death;

    public int T_firstPlaceCoins => Result.T_firstPlaceCoins;

    public int T_missionCoins => Result.T_missionCoins;

    public int T_collCoins => Result.T_collCoins;

    public int T_enemiesCoins => Result.T_enemiesCoins;

    public int T_total => Result.T_total;

    /// <summary>Reports the cups of the bonus levels.</summary>
    public static void CheckDeathmatches()
    {
        // The second argument of Range is a count, so this runs from the level after the boss to
        // the last one: a boss at 9 of 12 levels would give 10, 11 and 12.
        var bonusLevels = Enumerable.Range(Locations.BossLevel + 1, Locations.LevelCount - Locations.BossLevel);
        var cups = Enumerable.Range(1, Locations.Count)
            .Sum(location => bonusLevels.Count(level => Progress.levels.Pack(location).Level(level).isFirstPlace));
        AchievementUpdate(AchievementType.BERSERKER, cups);
        AchievementUpdate(AchievementType.SURVIVOR, cups);
    }

    /// <summary>Scores the race, marks the level, pays and saves.</summary>
    public void CalculateResult()
    {
        // Read before RecordWin marks the level; afterwards a first win would look like a repeat.
        var wasWon = Progress.levels.Pack().Level() is { isFirstPlace: true } or { isMissionWin: true };
        Result = RaceResult.Of(raceManager);
        Progress.game.completeGame++;
        // IsLevelWon includes a cup or star from earlier races, so a poor race on a level already
        // won still goes to RecordWin. A won challenge records neither outcome and is only paid.
        if (!Result.IsLevelWon)
            RecordLoss();
        else if (!ChallengeRace.IsOn)
            RecordWin();

        Pay();
        if (!wasWon && Result.IsLevelWon && Progress.levels.active_level == RatingLevel)
            RateUs.previousSuccessLevelAndFirstWin = true;
    }

    /// <summary>Offers a share of the payout once more, for a video.</summary>
    public void ShowVideoForCoins()
    {
        pVideoAd = VideoAdType.Percents;
        Log.Info("SDKVideo：double_coin_finish");
        RewardedVideo.Watch("Double_Coin_Finish", () => Brantwick_OnFyberClosed(true));
    }

    /// <summary>The text for sharing a result. No channel takes it on the desktop.</summary>
    public string PostFb() =>
        $"I have reached {Result.T_total} coins in Cragrun! Get the app now and try to beat my score!\n{Links.instance.StorePage}";

    /// <inheritdoc cref="PostFb"/>
    public string PostTw() => PostFb();

    private static void LogResult(string outcome) =>
        AnalyticsManager.LogEvent("results_level", outcome, $"{Progress.levels.active_pack}_{Progress.levels.active_level}");

    private static void RecordLoss()
    {
        // The boss is checked first, so a loss there sets loseBoss even in a challenge, and leaves
        // losePodryad as it was.
        if (Progress.levels.active_level == Locations.BossLevel)
            Progress.game.loseBoss = true;
        else if (!ChallengeRace.IsOn)
            Progress.game.losePodryad++;
        LogResult("lose");
    }

    /// <summary>
    /// Relies on RecordWin having marked the level already, so that the race just won can complete
    /// the set.
    /// </summary>
    private static void RecordMilestones()
    {
        var levels = Progress.levels;
        var numbered = Enumerable.Range(1, Locations.BossLevel).Select(levels.Pack().Level);
        if (levels.active_pack == Locations.Nemesis && numbered.All(level => level is { isFirstPlace: true, isMissionWin: true }))
            Store.SetInt(TournamentWonKey, 1);
        if (levels.active_level == Locations.BossLevel)
            Store.SetInt($"{CompleteWorldKey}{levels.active_pack}", 1);
    }

    private void RecordWin()
    {
        // A wreck has driven only part of the track, which would make a poor ghost.
        if (!Result.T_death)
            raceManager.carController.GhostModule.SaveRecord(GhostRunOutSeconds);

        var level = Progress.levels.Pack().Level();
        (level.isComplete, level.isFirstPlace, level.isMissionWin) = (true, Result.T_first, Result.T_missionWin);
        Progress.OpenNextLevel();
        LogResult("win");
        RecordMilestones();
    }

    private void Pay()
    {
        Wallet.Earn(Result.T_total, "LevelReward");
        // Outside a challenge, only coins picked up on the track count here, though the wallet
        // gets the bonuses too.
        if (!ChallengeRace.IsOn)
            Progress.game.statistics.coinsEarned += Result.T_collCoins;
        ProgressManager.SaveAll();
        AchievementUpdate(AchievementType.MAGNAT, Progress.game.statistics.coinsEarned);
        CheckDeathmatches();
    }

    private void GrantVideoBonus()
    {
        // The cast drops the fraction: a total of 155 at 50 percent gives 77.
        var bonus = Result.VideoBonus;
        pVideoAd = VideoAdType.Default;
        Wallet.Earn(bonus, "LevelVideoReward");
        Progress.game.statistics.coinsEarned += bonus;
        Progress.game.useBoosterVideo = true;
        ProgressManager.SaveAll();
        AnalyticsManager.LogEvent("video", "ads_watched", "50%");
        InterfaceView.AddCoinsForVideo(bonus);
    }
}
