namespace Cragrun.Game;

/// <summary>What car selection knows of the six cars.</summary>
public abstract class CarSelectNewController : MapPane
{
    /// <summary>The save's car records, by car number.</summary>
    public ProgressManager.CarUpgrades[] CarUpgrades { get; private set; } = [];

    /// <summary>One price record for each car, by its number; empty until the pane has started.</summary>
    public SerializableClasses.ShopData[] PriceData { get; private set; } = [];

    /// <summary>One record for each car, by its number.</summary>
    public IReadOnlyList<CarInfoPanel> CarsInfo { get; private set; } = [];

    /// <summary>The totals as the last records were built.</summary>
    protected int _totalStars;

    protected int _totalCups;

    protected int _totalCoins;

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

    /// <summary>The car's four figures as this screen shows them, written into its record.</summary>
    public static CarInfoPanel GetCarChar(CarInfoPanel c, int id)
    {
        var figures = new CarFigures(id);
        return c with { EngineChar = figures.EngineChar, RocketChar = figures.RocketChar, TurboChar = figures.TurboChar, HealthChar = figures.HealthChar };
    }

    /// <summary>Holds the price record of every car and the save's car records.</summary>
    public void AutoInit()
    {
        PriceData = [.. Enumerable.Range(0, Cars.Count).Select(Config.CarPrices)];
        CarUpgrades = ProgressManager.instance.cars;
    }

    /// <summary>Buys the Predator for a player who has opened it and can pay.</summary>
    public static void CheckAutoBuy() => CarDealer.TrySell(Cars.Predator);

    public void UpdateInfo()
    {
        CarsInfo = [.. Enumerable.Range(0, Cars.Count).Select(car => Describe(car, PriceData.ElementAtOrDefault(car) ?? Config.CarPrices(car)))];
        (_totalStars, _totalCups, _totalCoins) = (TotalStars, TotalCups, TotalCoins);
    }

    /// <summary>Binds the cars' buttons; a pane that draws them does it on its first showing.</summary>
    protected virtual void InitView()
    {
    }

    /// <summary>Takes off, once, the decals that an older save wears without owning them.</summary>
    protected static void ResetUnpaidDecals()
    {
        var save = ProgressManager.instance;
        if (!save.settings.CheakDecalForCar) return;

        save.settings.CheakDecalForCar = false;
        foreach (var car in save.cars[Cars.Predator..Cars.Rhino].Where(car => !car.boughtDecals.ElementAtOrDefault(car.activeDecal)))
            car.activeDecal = ProgressManager.CarUpgrades.None;
    }

    internal static CarInfoPanel Describe(int car, SerializableClasses.ShopData prices)
    {
        var product = CarDealer.Product(car);
        var store = InAppManager.instance;
        return GetCarChar(new CarInfoPanel
        {
            isBuyed = CarDealer.Owns(car),
            isUpgradeAvalible = isUpgradeAvalible(car),
            isPurchaseAvalible = prices.isForRealMoney || isPurchaseAvalible(car),
            isForRealMoney = prices.isForRealMoney,
            RealMoneyPrice = product is { } p ? store.GetPrice(p) : null,
            RealMoneyPrice2 = product is { } shown ? store.GetPriceLocalizedPrice(shown) : null,
            RealMoneyPrice2Code = product is { } code ? store.GetIsoCurrencyCode(code) : null,
            CoinsPrice = prices.CarPrice,
            StarsPrice = prices.CarStars,
            CupsPrice = prices.CarCups,
            isForSale = CarDealer.IsForSale(car),
            HasUpgradeBadge = UpgragesChecker.IsAnyUpgradeAvailable(car),
            PriceInCoins = CarDealer.Price(car),
        }, car);
    }

    /// <summary>One car as the player finds it now.</summary>
    public sealed record CarInfoPanel
    {
        /// <summary>Left empty on the map; the older screen writes the price record's name.</summary>
        public string Name { get; init; } = "";

        public bool isBuyed { get; init; }

        /// <summary>The coins reach for something the car lacks, decals included.</summary>
        public bool isUpgradeAvalible { get; init; }

        public bool isPurchaseAvalible { get; init; }

        public bool isForRealMoney { get; init; }

        /// <summary>The store's price, its shown form and its currency, for the two cars that the store sells.</summary>
        public string? RealMoneyPrice { get; init; }

        public string? RealMoneyPrice2 { get; init; }

        public string? RealMoneyPrice2Code { get; init; }

        /// <summary>What the price record asks.</summary>
        public int CoinsPrice { get; init; }

        public int StarsPrice { get; init; }

        public int CupsPrice { get; init; }

        public int EngineChar { get; init; }

        public int RocketChar { get; init; }

        public int TurboChar { get; init; }

        public int HealthChar { get; init; }

        /// <summary>The car can be had here now, for coins.</summary>
        public bool isForSale { get; init; }

        /// <summary>The map-wide checker finds an upgrade to buy; it does not count decals.</summary>
        public bool HasUpgradeBadge { get; init; }

        /// <summary>What the car costs in coins here: the store's price read as coins for the store's cars.</summary>
        public int? PriceInCoins { get; init; }
    }
}
