using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Game;

/// <summary>One of the premium shop's cars and packs: its title, its name in the analytics, its cars' names and its goods.</summary>
public sealed record SpecialOffer(string Title, string LoggedAs, string[] CarNames, Goods Goods)
{
    private const int MegaPackFuel = 20;

    private static readonly Dictionary<Purchases, SpecialOffer> Known = new()
    {
        [Purchases.Megapack] = new("MEGA PACK", "megapack", ["DRAGON", "ALIEN"], Goods.Megapack with { Coins = 0, Fuel = MegaPackFuel }),
        [Purchases.Startpack] = new("START PACK", "startpack", ["RHINO"], Goods.UnlimitedFuel with { CarNumbers = [Cars.Rhino] }),
        [Purchases.CarAlianAnd] = new("ALIEN", "alien", ["ALIEN"], Goods.Alien),
        [Purchases.CarDragon] = new("DRAGON", "dragon", ["DRAGON"], Goods.Dragon),
    };

    public bool IsPack => Goods.HasFuel;

    /// <summary>The player already has everything of it that lasts.</summary>
    public bool IsOwned =>
        Goods.CarNumbers.All(car => ProgressManager.instance.game.boughtCars[car])
        && (!Goods.IsUnlimitedFuel || ProgressManager.instance.game.isInfinite);

    public static SpecialOffer? Of(Purchases product) => Known.GetValueOrDefault(product);

    /// <summary>
    /// The coins that the product costs. The store gives the start pack a price in yuan, which coins cannot pay, so its
    /// coin price is the one tuned for it.
    /// </summary>
    public static int? CoinPrice(Purchases product) => ShopPrices.InCoins(product)
        ?? (product == Purchases.Startpack ? ShopPrices.WholeNumber(PriceConfig.instance.carPrices.startPackPrice) : null);
}
