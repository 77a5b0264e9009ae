namespace Cragrun.Game;

/// <summary>What car selection knows of the six cars.</summary>
public abstract class CarSelectNewController : MapPane
{
    /// <summary>One record for each car, by its number.</summary>
    public IReadOnlyList<CarInfoPanel> CarsInfo { get; private set; } = [];

    public static bool isPurchaseAvalible(int car) => CarDealer.IsForSale(car) && CarDealer.Price(car) <= Wallet.Coins;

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

    internal static CarInfoPanel Describe(int car) => new(
        CarDealer.Owns(car),
        CarDealer.IsForSale(car),
        UpgragesChecker.IsAnyUpgradeAvailable(car),
        isPurchaseAvalible(car),
        CarDealer.Price(car),
        new CarFigures(car));

    /// <summary>One car as the player finds it now.</summary>
    public sealed record CarInfoPanel(
        bool isBuyed, bool isForSale, bool isUpgradeAvalible, bool isPurchaseAvalible, int? CoinsPrice, CarFigures Figures);
}
