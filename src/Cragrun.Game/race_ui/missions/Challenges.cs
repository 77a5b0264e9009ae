#pragma warning disable CS0618 // the weekly and monthly challenge fields, out of date but still stored
using static Cragrun.Game.ChallengesItem;

namespace Cragrun.Game;

/// <summary>The rules that the missions window and the challenges screen share: a record's progress, and the start of its race.</summary>
public static class Challenges
{
    /// <summary>The rewarded video that a daily race costs.</summary>
    public const string StartVideo = "Start_Mission";

    // Each goal has a track of its own, which comes round again this many levels later.
    private const int LevelsToRepeat = 4;

    private static ProgressManager Save => ProgressManager.instance;

    /// <summary>A kind of goal, each as likely.</summary>
    public static MissionType AnyGoal() => (MissionType)Dice.Range(0, Enum.GetValues<MissionType>().Length);

    /// <summary>One of the four kinds of goal; a damaged record may hold another number.</summary>
    public static bool IsKnown(this MissionType goal) => Enum.IsDefined(goal);

    /// <summary>The counter of the record's goal; a goal of no known kind has none.</summary>
    public static int Progress(this ProgressManager.ForChalenges record) => record.Progress(record.MT);

    /// <summary>The record's counter of a kind of goal.</summary>
    public static int Progress(this ProgressManager.ForChalenges record, MissionType goal) => goal switch
    {
        MissionType.Coins => record.collectedCoins,
        MissionType.Flips => record.makeFlip,
        MissionType.Cubki => record.collectedCup,
        MissionType.Kills => record.killEnemy,
        _ => 0,
    };

    /// <summary>The goal is reached and its reward is still to be taken. A goal of no known kind is never reached.</summary>
    public static bool IsPayable(this ProgressManager.ForChalenges record) =>
        record.MT.IsKnown() && !record.Completed && record.Progress() >= record.kilkist;

    /// <summary>How full a bar is, from 0 to 1.</summary>
    public static float Share(int have, int need) => have >= need ? 1 : (float)have / need;

    public static void SetCounters(this ProgressManager.ForChalenges record, int count) =>
        record.collectedCoins = record.makeFlip = record.collectedCup = record.killEnemy = count;

    /// <summary>Clears the progress, and makes the reward available again.</summary>
    public static void Reopen(this ProgressManager.ForChalenges record)
    {
        record.SetCounters(0);
        record.Completed = false;
    }

    /// <summary>Tells the next race which counter to advance, if any.</summary>
    public static void CountGoal(MissionType? goal)
    {
        Save.settings.StartMissionsCoin = goal == MissionType.Coins;
        Save.settings.StartMissionsFlips = goal == MissionType.Flips;
        Save.settings.StartMissionsCups = goal == MissionType.Cubki;
        Save.settings.StartMissionsKils = goal == MissionType.Kills;
    }

    /// <summary>Loads a challenge's race, which takes no fuel. A goal of no known kind has no race, and starts nothing.</summary>
    public static void StartRace(ChallengsType period, int dailyRow, MissionType goal, int location)
    {
        if (!goal.IsKnown()) return;

        var settings = Save.settings;
        settings.chalengesStart = true;
        settings.StartDailt = period == ChallengsType.Day;
        settings.StartWeek = period == ChallengsType.Week;
        settings.StartMonth = period == ChallengsType.Month;
        settings.forDailyStart = settings.StartDailt ? dailyRow : 0;
        CountGoal(goal);
        CarDealer.SetLoan(isLent: false);
        Audio.Play("car_gas");

        var track = TrackOf(goal);
        var isRepeat = !settings.StartDailt || Save.levels.Pack(location).Level(LevelsToRepeat + 1).isOpen;
        Save.levels.SetActive(location, isRepeat ? track + LevelsToRepeat : track);
        GameManager.instance.LoadLevel($"{location}_{track}", showPreloader: true, isLevel: true);
    }

    private static int TrackOf(MissionType goal) => goal switch
    {
        MissionType.Cubki => 1,
        MissionType.Coins => 2,
        MissionType.Kills => 3,
        MissionType.Flips => 4,
        _ => 0,
    };
}
