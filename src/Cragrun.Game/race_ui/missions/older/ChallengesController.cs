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

    /// <summary>Gives a row's record a new goal and reward, sized for the active location.</summary>
    private static void FORREWARDANDKOLL(ChallengesItem row, MissionType MT, RewardType RT)
    {
        var (record, tuning, location) = (row.Record, ChallengesConfig.instance, ProgressManager.instance.levels.active_pack);
        record.Reopen();
        (record.MT, record.kilkist) = (MT, tuning.Target(MT, row.CT, location));
        (record.RT, record.revard) = (RT, tuning.Amount(RT, row.CT, location));
    }

    private static void Renew(ChallengePeriod period, ChallengesItem row, ChallengesItem other, string news)
    {
        // The missions window starts weeks too, without drawing a challenge for them.
        var wasNeverDrawn = row.Record is { kilkist: 0, Completed: false };
        if (!period.TryRenew() && !wasNeverDrawn) return;

        Log.Info(news);
        FORREWARDANDKOLL(row, Challenges.DrawGoal(other.Record.MT), RewardType.Coin);
    }

    private static MissionType ThirdGoal(MissionType first, MissionType second) => (first, second) switch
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
        var rewards = Enum.GetValues<RewardType>().OrderBy(_ => Dice.Value).ToArray();
        var first = Challenges.DrawGoal();
        var second = Challenges.DrawGoal(first);
        FORREWARDANDKOLL(Day1, first, rewards[0]);
        FORREWARDANDKOLL(Day2, second, rewards[1]);
        FORREWARDANDKOLL(Day3, ThirdGoal(first, second), rewards[2]);
    }
}
