namespace Cragrun.Game;

/// <summary>What car selection knows of the six cars.</summary>
public abstract class CarSelectNewController : MapPane
{
    /// <summary>One record for each car, by its number.</summary>
    public IReadOnlyList<CarInfoPanel> CarsInfo { get; private set; } = [];

    /// <summary>Unlike the hub's total, this counts every level.</summary>
    public static int TotalStars => LevelTotals.All.Count(level => level.isMissionWin);

    /// <inheritdoc cref="TotalStars"/>
    public static int TotalCups => LevelTotals.All.Count(level => level.isFirstPlace);

    public static int TotalCoins => Wallet.Coins;

    /// <summary>The player meets what the car's price record asks. The Predator asks only for its level.</summary>
    public static bool isPurchaseAvalible(int car)
    {
        if (car == Cars.Predator) return CarDealer.IsPredatorOpen;

        var price = Config.CarPrices(car);
        return TotalCoins >= price.CarPrice && TotalStars >= price.CarStars && TotalCups >= price.CarCups;
    }

    /// <summary>The coins reach for something that the car lacks. Unlike the badges, this counts decals.</summary>
    public static bool isUpgradeAvalible(int car) => new Workshop(car).CanBuyAnything;

    public static CarFigures GetCarChar(int id) => new(id);

    /// <summary>Buys the Predator for a player who has opened it and can pay.</summary>
    public static void CheckAutoBuy() => CarDealer.TrySell(Cars.Predator);

    public void UpdateInfo() => CarsInfo = [.. Enumerable.Range(0, Cars.Count).Select(Describe)];

    /// <summary>Takes off, once, the decals that an older save wears without owning them.</summary>
    protected static void ResetUnpaidDecals()
    {
        var save = ProgressManager.instance;
        if (!save.settings.CheakDecalForCar) return;

        save.settings.CheakDecalForCar = false;
        foreach (var car in save.cars[Cars.Predator..Cars.Rhino].Where(car => !car.boughtDecals.ElementAtOrDefault(car.activeDecal)))
            car.activeDecal = ProgressManager.CarUpgrades.None;
    }

    internal static CarInfoPanel Describe(int car) =>
        new(CarDealer.Owns(car), CarDealer.IsForSale(car), UpgragesChecker.IsAnyUpgradeAvailable(car), CarDealer.Price(car), GetCarChar(car));

    /// <summary>One car as the player finds it now.</summary>
    public sealed record CarInfoPanel(bool isBuyed, bool isForSale, bool HasUpgradeBadge, int? CoinsPrice, CarFigures Figures);
}
