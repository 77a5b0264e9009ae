namespace Cragrun.Game;

/// <summary>Sells one car's upgrades, ram kits and decals. Each sale is saved at once, the goods together with the charge.</summary>
public sealed class Workshop(int car)
{
    public const string FirstUpgradeKey = "fisrtUpgrade";

    /// <summary>How many ram kits a car has, and how many decals at most.</summary>
    public const int Slots = 4;

    private const int PredatorFreeLevels = 6;
    private const int DefenderFreeLevels = 24;

    public SerializableClasses.ShopData PriceData { get; } = Config.CarPrices(car);

    public string Name => PriceData.CarName ?? "";

    /// <summary>The rocket and ram damage figures, the kind of rocket and the rockets to a salvo, as the car stands.</summary>
    public int RocketChar => new CarFigures(car).RocketChar;

    public int RamChar => new CarFigures(car).RamChar;

    public int IdRocket => new CarFigures(car).IdRocket;

    public int RocketCount => new CarFigures(car).RocketCount;

    public ProgressManager.CarUpgrades CarUpgrades => ProgressManager.instance.cars[car];

    /// <summary>The levels that the player has bought for all their cars, without those that a car comes with.</summary>
    public static int LevelsBought => LevelsBoughtBeforeRhino + LevelsOn(Cars.Rhino);

    public static int LevelsBoughtBeforeRhino =>
        UpgradeRow.All.Sum(row => row.Level(ProgressManager.instance.cars[Cars.Starter])) + LevelsOn(Cars.Predator, PredatorFreeLevels) + LevelsOn(Cars.Defender, DefenderFreeLevels);

    /// <summary>The coins reach for a level or a ram kit that the car lacks.</summary>
    public bool CanBuyPart =>
        UpgradeRow.All.Any(CanUpgrade) || Enumerable.Range(0, Slots).Any(kit => !HasRam(kit) && CanAffordRam(kit));

    public bool CanBuyAnything => CanBuyPart || Enumerable.Range(0, Slots).Any(CanBuyDecal);

    /// <summary>The price of a row's next level; none at its maximum.</summary>
    public int? NextPrice(UpgradeRow row) => Entry(row.Prices(PriceData), row.Level(CarUpgrades) + 1);

    public int? RamPrice(int kit) => Entry(PriceData.Ram1, kit);

    public int? DecalPrice(int decal) => Entry(PriceData.Decals, decal);

    public string? RamIcon(int kit) => ConfigForDecalsGarage.instance.Tuning[car].Icons()[kit];

    /// <summary>A decal's picture; none when the car takes no such decal.</summary>
    public string? DecalIcon(int decal) => ConfigForDecalsGarage.instance.Decals[car].Icons()[decal];

    public bool HasRam(int kit) => CarUpgrades.IsRamFitted(kit);

    public bool HasDecal(int decal) => CarUpgrades.boughtDecals.ElementAtOrDefault(decal);

    public bool CanUpgrade(UpgradeRow row) => NextPrice(row) <= Wallet.Coins;

    public bool CanAffordRam(int kit) => RamPrice(kit) <= Wallet.Coins;

    public bool CanBuyDecal(int decal) => !HasDecal(decal) && DecalPrice(decal) <= Wallet.Coins;

    public Sale Upgrade(UpgradeRow row) => Sell(NextPrice(row), row.Reason, row.Label, () => row.Raise(CarUpgrades));

    public Sale BuyRam(int kit) =>
        HasRam(kit) ? Sale.AlreadyOwned : Sell(RamPrice(kit), "RamUpgrade", "ram", () => CarUpgrades.ramSkiner[kit] = ProgressManager.CarUpgrades.RamFitted);

    /// <summary>Puts a decal on the car, buying it first if need be.</summary>
    public Sale WearDecal(int decal)
    {
        if (!HasDecal(decal)) return Sell(DecalPrice(decal), "DecalUpgrade", "stickers", PutOn);

        PutOn();
        ProgressManager.SaveAll();
        return Sale.AlreadyOwned;

        void PutOn() => (CarUpgrades.boughtDecals[decal], CarUpgrades.activeDecal) = (true, decal);
    }

    private static int? Entry(int[] prices, int index) => index >= 0 && index < prices.Length ? prices[index] : null;

    private static int LevelsOn(int number, int free = 0) =>
        CarDealer.Owns(number) ? UpgradeRow.All.Sum(row => row.Level(ProgressManager.instance.cars[number])) - free : 0;

    /// <summary>Marks the first purchase ever, once, and puts the mark on disk at once.</summary>
    public static void SendFirstUpgrade()
    {
        if (Store.GetInt(FirstUpgradeKey) == 1) return;

        Store.SetInt(FirstUpgradeKey, 1);
        Store.Flush();
    }

    private Sale Sell(int? price, string reason, string part, Action handOver)
    {
        if (price is null) return Sale.NotOffered;
        if (!Wallet.TrySpend(price.Value, reason)) return Sale.TooDear;

        handOver();
        AnalyticsManager.LogEvent("Upgrade", Cars.Title(car), part, -1);
        SendFirstUpgrade();
        ProgressManager.SaveAll();
        return Sale.Sold;
    }
}
