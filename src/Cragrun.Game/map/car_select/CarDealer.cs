using static Cragrun.Game.InAppSettings;

namespace Cragrun.Game;

/// <summary>Who owns which car, and what the three on sale cost. A sale is saved at once, the car together with the charge.</summary>
public static class CarDealer
{
    /// <summary>The Predator opens with this level of Pompei, which the map calls 17.</summary>
    public const int PredatorLevel = 8;

    /// <summary>The player has the cup or the star that puts the Predator on sale.</summary>
    public static bool IsPredatorOpen =>
        Save.levels.Pack(Locations.Pompei).Level(PredatorLevel) is { isFirstPlace: true } or { isMissionWin: true };

    /// <summary>The player's own choice: the active car, or the one that waits while the tournament's is out.</summary>
    public static int OwnCar => Save.game.activeCar == Cars.Defender ? Save.game.RealActiveCar : Save.game.activeCar;

    private static ProgressManager Save => ProgressManager.instance;

    public static bool Owns(int car) => Save.game.boughtCars[car];

    /// <summary>Makes an owned car the player's, which ends any loan.</summary>
    public static void Choose(int car)
    {
        Save.game.activeCar = Save.game.RealActiveCar = car;
        Save.levels.isTurnire = false;
    }

    /// <summary>Puts the player into the tournament's car, or back into their own.</summary>
    public static void SetLoan(bool isLent)
    {
        Choose(OwnCar);
        if (isLent) (Save.game.activeCar, Save.levels.isTurnire) = (Cars.Defender, true);
    }

    /// <summary>The product that a car is sold as just now, if it is one.</summary>
    public static Purchases? Product(int car) => car switch
    {
        Cars.Alien => CarDiscount.Apply(Purchases.CarAlianAnd),
        Cars.Dragon => CarDiscount.Apply(Purchases.CarDragon),
        _ => null,
    };

    public static bool IsForSale(int car) => !Owns(car) && (car == Cars.Predator ? IsPredatorOpen : Product(car) is not null);

    public static bool IsDiscounted(int car) => !Owns(car) && Product(car) is not null && CarDiscount.IsRunning;

    /// <summary>A car's price in coins; none when its product's price text is no whole number.</summary>
    public static int? Price(int car) => Product(car) is { } product ? ShopPrices.InCoins(product) : Config.CarPrices(car).CarPrice;

    /// <returns>False when the car is not for sale, or the coins do not reach.</returns>
    public static bool TrySell(int car)
    {
        if (!IsForSale(car) || Price(car) is not { } price || !TryCharge(car, price)) return false;

        Grant(car);
        return true;
    }

    /// <summary>Hands a car over without a charge.</summary>
    public static void Grant(int car)
    {
        Save.game.boughtCars[car] = true;
        Save.review.atLeastOnePurchase |= Product(car) is not null;
        ProgressManager.SaveAll();
    }

    private static bool TryCharge(int car, int price)
    {
        if (Product(car) is null) return Wallet.TrySpend(price, "BuyCar");
        if (price > Wallet.Coins) return false;

        // Products are not reported as spent coins.
        Wallet.Add(-price);
        return true;
    }
}
