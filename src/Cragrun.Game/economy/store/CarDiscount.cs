using static Cragrun.Game.InAppSettings;

namespace Cragrun.Game;

/// <summary>The fortune wheel's prize that lowers the prices of the Alien and the Dragon for a while.</summary>
public static class CarDiscount
{
    public const string Key = "DiscountCars";
    public const int Percent = 20;

    public static bool IsRunning => Remaining > 0;

    /// <summary>Negative once the discount is over, and when it was never won.</summary>
    public static int SecondsLeft => int.CreateSaturating(Remaining ?? -1);

    private static double? Remaining =>
        PriceConfig.instance.timers.discountDragon - (Clock.Now - StoredTime.LocalDayFirst.Load(Key))?.TotalSeconds;

    public static void Start()
    {
        StoredTime.LocalDayFirst.Save(Key, Clock.Now);
        Store.Flush();
    }

    /// <summary>The product that is sold in this one's place just now.</summary>
    public static Purchases Apply(Purchases product) => product switch
    {
        Purchases.CarAlianAnd when IsRunning => Purchases.CarAlianDisc,
        Purchases.CarDragon when IsRunning => Purchases.CarDragonDisc,
        _ => product,
    };
}
