namespace Cragrun.Game;

/// <summary>The economy's prices, amounts and timers.</summary>
public sealed class PriceConfig
{
    public const string ISNSettingsAssetName = "PriceConfigSettings";
    public const string ISNSettingsPath = "Resources";
    public const string ISNSettingsAssetExtension = ".asset";

    public Currency currency = new();
    public Energy energy = new();
    public CarPrices carPrices = new();
    public DailyBonus dailyBonus = new();
    public LevelsGallery levelsGallery = new();
    public Facebook facebook = new();
    public TimerSettings timers = new();

    public static PriceConfig instance => TuningAsset.Load<PriceConfig>(ISNSettingsAssetName);

    /// <summary>The coin packs. Packs 2 to 6 are the money tiers 1 to 5.</summary>
    public sealed class Currency
    {
        /// <summary>Kept in the asset; no pack sells it.</summary>
        public int coinsPack1;
        public int coinsPack2;
        public int coinsPack3;
        public int coinsPack4;
        public int coinsPack5;
        public int coinsPack6;
        public string? coinsPack2DefaultPrice;
        public string? coinsPack3DefaultPrice;
        public string? coinsPack4DefaultPrice;
        public string? coinsPack5DefaultPrice;
        public string? coinsPack6DefaultPrice;
        public string? coinsPack3Benefit;
        public string? coinsPack4Benefit;
        public string? coinsPack5Benefit;
    }

    /// <summary>The fuel tank, and the fuel packs with their prices in coins.</summary>
    public sealed class Energy
    {
        public int fuelPack1;
        public int fuelPack2;
        public int fuelPack3;
        public int fuelPack4;

        /// <summary>Shown as the price of unlimited fuel when there is no price text.</summary>
        public float fuelPack5Unlimit;

        public int fuelPack1Price;
        public int fuelPack2Price;
        public int fuelPack3Price;
        public int fuelPack4Price;
        public string? fuelPack5DefaultPrice;

        /// <summary>The fuel that one race takes.</summary>
        public int eachStart;

        /// <summary>Minutes to regenerate one unit.</summary>
        public int restoreTime;

        public int maxValue;
    }

    /// <summary>The price texts of the Alien (car3) and the Dragon (car4), normal and discounted.</summary>
    public sealed class CarPrices
    {
        /// <summary>Kept in the asset; the Predator's price lies in its own table.</summary>
        public int car2StarsToUnlock;
        public int car2CoinsToBuy;
        public string? car3DefaultPrice;
        public string? car3DiscPrice;
        public string? car4DefaultPrice;
        public string? car4DicsPrice;

        /// <summary>The coins for the Rhino together with unlimited fuel.</summary>
        public string? startPackPrice;
    }

    /// <summary>The coins for each day of a streak.</summary>
    public sealed class DailyBonus
    {
        public string amountPrefix = "";
        public int day1;
        public int day2;
        public int day3;
        public int day4;
        public int day5;

        /// <summary>Minutes until a new player's first bonus.</summary>
        public int firstRewardDelay;
    }

    /// <summary>What it takes to open levels.</summary>
    public sealed class LevelsGallery
    {
        public string? openAllDefaultPrice;
        public int location1BossCups;
        public int location2BossCups;
        public int location3BossCups;
        public int location4BossCups;
    }

    /// <summary>The coins for the first social login.</summary>
    public sealed class Facebook
    {
        public string amountPrefix = "";
        public int FirstLoginReward;
    }

    /// <summary>The fortune wheel's waits in seconds, and the share that the results video adds.</summary>
    public sealed class TimerSettings
    {
        public int freeFortune;
        public int videoFortune;
        public int discountDragon;

        /// <summary>Kept in the asset; the map's videos take their waits from the map's own asset.</summary>
        public int videoCoins;
        public int videoFuel;
        public int discountAlien;
        public int resultBonusSeconds;
        public int resultBonusPercents = 20;
    }
}
