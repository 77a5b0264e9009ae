using static Cragrun.Game.InAppSettings;

namespace Cragrun.Game;

/// <summary>Hands back the goods of products that were bought on another installation.</summary>
public static class RestoredProducts
{
    private static ProgressManager Save => ProgressManager.instance;

    private static PriceConfig.Currency Packs => PriceConfig.instance.currency;

    // The order in which a product id is matched, should two products share one.
    private static readonly Purchases[] MatchOrder =
    [
        Purchases.CarAlianAnd, Purchases.CarAlianDisc, Purchases.CarAlianIOS, Purchases.CarDragon, Purchases.CarDragonDisc,
        Purchases.OpenAllLevelsAnd, Purchases.OpenAllLevelsIOS, Purchases.WorldEgypt, Purchases.WorldPompeii, Purchases.WorldAntarctica,
        Purchases.WorldTransylvania, Purchases.WorldNemesis, Purchases.WorldNecropolice, Purchases.UnlimitedFuel, Purchases.Megapack,
        Purchases.Startpack, Purchases.DiscountCoin, Purchases.Moneytier1, Purchases.Moneytier2, Purchases.Moneytier3, Purchases.Moneytier4,
    ];

    /// <summary>Asks the store for the player's purchases. The facade has no store behind it, so no answer comes.</summary>
    public static void Request(Action<bool> answer) => InAppManager.instance.RestorePurchases(answer);

    /// <summary>Runs <paramref name="grant"/> for the product with this id, if there is one, and saves.</summary>
    public static void Restore(string sku, Action<Purchases> grant)
    {
        foreach (var product in MatchOrder.Where(product => InAppSettings.instance.GetSKU(product) == sku).Take(1))
            grant(product);
        ProgressManager.SaveAll();
        LevelGalleryModel.Current?.RefreshLevelsIcon();
    }

    /// <summary>Grants a product that holds cars or unlimited fuel, and ignores any other.</summary>
    public static void GrantEquipment(Purchases product)
    {
        var goods = product switch
        {
            Purchases.CarAlianAnd or Purchases.CarAlianDisc or Purchases.CarAlianIOS => Goods.Alien,
            Purchases.CarDragon or Purchases.CarDragonDisc => Goods.Dragon,
            Purchases.UnlimitedFuel => Goods.UnlimitedFuel,
            Purchases.Megapack => Goods.Megapack with { Coins = 0, Perk = () => Wallet.Add(Packs.coinsPack4) },
            Purchases.Startpack => Goods.UnlimitedFuel with { CarNumbers = [Cars.Rhino] },
            _ => null,
        };
        goods?.Grant(coinReason: "");
        Save.review.atLeastOnePurchase |= goods is not null;
    }

    public static void Grant(Purchases product, bool hasReceipt)
    {
        GrantEquipment(product);
        switch (product)
        {
            case Purchases.OpenAllLevelsAnd or Purchases.OpenAllLevelsIOS:
                Save.OpenAllLevels();
                break;
            case >= Purchases.WorldEgypt and <= Purchases.WorldNecropolice:
                Save.OpenLevelsLoc(Locations.Egypt + (product - Purchases.WorldEgypt));
                break;
            case Purchases.Megapack:
                Save.settings.BuyMegaPack = false;
                break;
            case Purchases.Startpack:
                Save.settings.BuyStartPack = false;
                break;
            case Purchases.DiscountCoin when !Save.settings.BuyedCoinSpecial:
                Wallet.Add(Packs.coinsPack4);
                Save.settings.BuyedCoinSpecial = Save.review.atLeastOnePurchase = true;
                break;
            case >= Purchases.Moneytier1 and <= Purchases.Moneytier4 when hasReceipt:
                OnMoneytierBought(1 + (product - Purchases.Moneytier1));
                break;
        }
    }

    public static void OnMoneytierBought(int tier)
    {
        int[] coins = [Packs.coinsPack2, Packs.coinsPack3, Packs.coinsPack4, Packs.coinsPack5, Packs.coinsPack6];
        Wallet.Add(coins.ElementAtOrDefault(tier - 1));
        Save.game.buy3gold |= tier == 4;
        Save.game = Save.game;
    }
}
