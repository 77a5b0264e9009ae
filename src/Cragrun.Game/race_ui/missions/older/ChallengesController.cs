#pragma warning disable CS0618 // the weekly and monthly challenge fields, out of date but still stored
using static Cragrun.Game.ChallengesItem;
using static Cragrun.Game.ChallengesItem.MissionType;

namespace Cragrun.Game;

/// <summary>The older challenges screen: three daily rows, a weekly and a monthly one, on the missions window's records.</summary>
public sealed class ChallengesController : Component
{
    public required ChallengesItem Day1, Day2, Day3, Week1, Month1;

    /// <summary>Marks the start buttons that cost a video.</summary>
    public required Color ColorForVideo;

    protected override void OnEnable()
    {
        Daily();
        Renew(ChallengePeriod.Week, Week1, Month1, "Next week");
        Renew(ChallengePeriod.Month, Month1, Week1, "Next month");
        ProgressManager.SaveAll();
        foreach (var row in (ChallengesItem[])[Day1, Day2, Day3, Week1, Month1]) row.INIT();
        Day1.GoBtnImage.Color = Day2.GoBtnImage.Color = Day3.GoBtnImage.Color = ColorForVideo;
    }

    /// <summary>Gives a record of the period a new goal and reward, sized for the active location.</summary>
    /// <param name="fordaily">Which of the daily records, for a daily one.</param>
    public static void FORREWARDANDKOLL(ChallengsType CT, MissionType MT, RewardType RT, int fordaily)
    {
        var settings = ProgressManager.instance.settings;
        var record = CT switch { ChallengsType.Day => settings.dailyChal[fordaily], ChallengsType.Week => settings.weekChal, _ => settings.monthChal };
        var (tuning, location) = (ChallengesConfig.instance, ProgressManager.instance.levels.active_pack);
        record.Reopen();
        (record.MT, record.kilkist) = (MT, tuning.Target(MT, CT, location));
        (record.RT, record.revard) = (RT, tuning.Amount(RT, CT, location));
    }

    /// <summary>A kind of reward, each as likely.</summary>
    public static RewardType randoms() => (RewardType)Dice.Range(0, Enum.GetValues<RewardType>().Length);

    /// <summary>A kind of goal, each as likely.</summary>
    public static MissionType randomsM() => Challenges.AnyGoal();

    private static void Renew(ChallengePeriod period, ChallengesItem row, ChallengesItem other, string news)
    {
        // The missions window starts weeks too, without drawing a challenge for them.
        var wasNeverDrawn = row.Record is { kilkist: 0, Completed: false };
        if (!period.TryRenew() && !wasNeverDrawn) return;

        Log.Info(news);
        MissionType goal;
        do goal = randomsM(); while (goal == other.Record.MT);
        FORREWARDANDKOLL(row.CT, goal, RewardType.Coin, 0);
    }

    /// <summary>The third daily goal, which the first two decide.</summary>
    public static MissionType ThirdGoal(MissionType first, MissionType second) => (first, second) switch
    {
        (Coins, Kills) or (Flips, Coins) or (Kills, Coins) => Cubki,
        (Coins, _) or (Flips, Cubki) => Kills,
        (Flips, _) or (_, Flips) => Coins,
        _ => Flips,
    };

    private void Daily()
    {
        if (!ChallengePeriod.Day.TryRenew()) return;

        Log.Info("Next DAY");
        var firstReward = randoms();
        RewardType secondReward;
        do secondReward = randoms(); while (secondReward == firstReward);
        var thirdReward = Enum.GetValues<RewardType>().Except([firstReward, secondReward]).Single();
        var first = randomsM();
        MissionType second;
        do second = randomsM(); while (second == first);
        FORREWARDANDKOLL(ChallengsType.Day, first, firstReward, 0);
        FORREWARDANDKOLL(ChallengsType.Day, second, secondReward, 1);
        FORREWARDANDKOLL(ChallengsType.Day, ThirdGoal(first, second), thirdReward, 2);
    }
}
