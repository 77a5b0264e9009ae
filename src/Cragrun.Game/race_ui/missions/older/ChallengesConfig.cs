using static Cragrun.Game.ChallengesItem;

namespace Cragrun.Game;

/// <summary>The targets and rewards of the challenges screen, which grow with the location and the period.</summary>
public sealed class ChallengesConfig
{
    public const string ISNSettingsAssetName = "ChallengesConfig";
    public const string ISNSettingsPath = "Resources";
    public const string ISNSettingsAssetExtension = ".asset";

    private static readonly int[] LocationFactors = [1, 2, 4, 5, 3, 5];

    public Currency Kilcist = new();
    public Surcharges Coefficient = new();
    public Reward reward = new();

    public static ChallengesConfig instance => TuningAsset.Load<ChallengesConfig>(ISNSettingsAssetName);

    public int Target(MissionType goal, ChallengsType period, int location) => Grown(LocationSurcharge(location), period, goal switch
    {
        MissionType.Coins => Kilcist.CoinsColl,
        MissionType.Flips => Kilcist.SaltoColl,
        MissionType.Cubki => Kilcist.CubkiColl,
        MissionType.Kills => Kilcist.KilsColl,
        _ => 0,
    });

    public int Amount(RewardType kind, ChallengsType period, int location) =>
        Grown(kind == RewardType.Spin ? 0 : LocationSurcharge(location), period, (kind, period) switch
        {
            (RewardType.Spin, _) => reward.Spins,
            (RewardType.Fuel, _) => reward.Fuel,
            (_, ChallengsType.Week) => reward.CoinsW,
            (_, ChallengsType.Month) => reward.CoinsM,
            _ => reward.Coins,
        });

    // A location the table does not know grows nothing.
    private float LocationSurcharge(int location) =>
        Coefficient.LocationCoeff * (LocationFactors.ElementAtOrDefault(location - 1) is > 0 and var factor ? factor - 1 : 0);

    private int Grown(float locationSurcharge, ChallengsType period, float amount)
    {
        var periodSurcharge = period switch
        {
            ChallengsType.Week => Coefficient.WeeklyCoeff,
            ChallengsType.Month => Coefficient.MonthCoeff,
            _ => 0,
        };
        return (int)(amount + locationSurcharge * amount + periodSurcharge * amount);
    }

    /// <summary>The base targets of flips, kills, coins and wins.</summary>
    public sealed class Currency
    {
        public int SaltoColl;
        public int KilsColl;
        public int CoinsColl;

        /// <summary>A distance to drive, which no kind of goal asks for.</summary>
        public int DistansMetr;

        public int CubkiColl;
    }

    /// <summary>The surcharges, as shares of the base.</summary>
    public sealed class Surcharges
    {
        public float LocationCoeff;
        public float WeeklyCoeff;
        public float MonthCoeff;
    }

    /// <summary>The base rewards. Coins have one for each period.</summary>
    public sealed class Reward
    {
        public float Coins;
        public float Fuel;
        public float Spins;
        public float CoinsW;
        public float CoinsM;
    }
}
