#pragma warning disable CS0618 // the weekly and monthly challenge fields, out of date but still stored
using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Game;

/// <summary>What the race's screens show of the challenge that a race was started from.</summary>
public static class ChallengeRace
{
    public static bool IsOn => Settings.chalengesStart;

    /// <summary>The running challenge's record.</summary>
    public static ProgressManager.ForChalenges Record => Settings.RunningChallenge() ?? Settings.monthChal;

    /// <summary>The key of the period's name.</summary>
    public static string Title => TitleOf(Settings switch
    {
        { StartDailt: true } => ChallengesItem.ChallengsType.Day,
        { StartWeek: true } => ChallengesItem.ChallengsType.Week,
        _ => ChallengesItem.ChallengsType.Month,
    });

    /// <summary>The kind of level mission that counts the same thing as the running goal.</summary>
    public static Mission? Goal => Settings switch
    {
        { StartMissionsCoin: true } => Mission.Coins,
        { StartMissionsCups: true } => Mission.Place,
        { StartMissionsFlips: true } => Mission.Flips,
        { StartMissionsKils: true } => Mission.Kills,
        _ => null,
    };

    private static ProgressManager.Settings Settings => ProgressManager.instance.settings;

    public static string TitleOf(ChallengesItem.ChallengsType period) => period switch
    {
        ChallengesItem.ChallengsType.Day => "DAILY CHALLENGE",
        ChallengesItem.ChallengsType.Week => "WEEKLY CHALLENGE",
        _ => "MONTHLY CHALLENGE",
    };

    /// <summary>A challenge's goal in words, with its target.</summary>
    public static string GoalText(this ProgressManager.ForChalenges challenge) => challenge.MT switch
    {
        ChallengesItem.MissionType.Coins => "COLLECT * COINS",
        ChallengesItem.MissionType.Flips => "PERFORM * FLIP(S)",
        ChallengesItem.MissionType.Cubki => "WIN THE RACE * TIMES",
        ChallengesItem.MissionType.Kills => "KILL * ENEMIES",
        _ => null,
    } is { } key ? key.Localize().Replace("*", $"{challenge.kilkist}", StringComparison.Ordinal) : "";

    /// <summary>How far the goal has come.</summary>
    /// <param name="running">A race that has not been added to the record yet.</param>
    public static int? Progress(RaceManager? running = null) => Goal switch
    {
        Mission.Coins => Record.collectedCoins + (running?.coins ?? 0),
        Mission.Place => Record.collectedCup,
        Mission.Flips => Record.makeFlip + (running?.flipsCount ?? 0),
        Mission.Kills => Record.killEnemy + (running?.enemiesKilled ?? 0),
        _ => null,
    };

    public static string OutOfTarget(int progress) => $"{progress}/{Record.kilkist}";
}
