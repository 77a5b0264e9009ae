/*
 * Ties each Purchases value to its id and to a price text. Prices are looked up in two steps:
 * GetSKU turns the product into an id, GetDefaultPrice looks in Store under that id, and
 * TunedPrice answers from PriceConfig or a fixed text when nothing is saved there. InAppManager
 * passes its id and price questions on to the loaded instance. A new product needs an enum value,
 * an id field and an arm in both switches, or its id or price comes back null.
 */
namespace Cragrun.Game;

/// <summary>The product table: each product's id in the store, and its price text.</summary>
public sealed class InAppSettings
{
    /// <summary>
    /// Names the asset that instance loads, so it must match the asset's own name.
    /// </summary>
    public const string ISNSettingsAssetName = "InAppSettings";
    public const string ISNSettingsPath = "Scripts/In-App/Resources";
    public const string ISNSettingsAssetExtension = ".asset";

    /// <summary>The prefix of the ids that the publisher lists.</summary>
    public const string Publisher = "com.pellora.cragrun";

    /// <summary>The prefix of the ids that the developer lists.</summary>
    public const string Developer = "com.vellorin.cragrun";

    /// <summary>
    /// Sets the content and order of GetAllSKU. A product outside this list, such as Moneytier5,
    /// still gets its id from GetSKU and its price from GetDefaultPrice.
    /// </summary>
    private static readonly Purchases[] Listed =
    [
        Purchases.Moneytier1, Purchases.Moneytier2, Purchases.Moneytier3, Purchases.Moneytier4, Purchases.OpenAllLevelsIOS,
        Purchases.OpenAllLevelsAnd, Purchases.CarAlianAnd, Purchases.CarAlianIOS, Purchases.CarDragon, Purchases.CarAlianDisc,
        Purchases.CarDragonDisc, Purchases.UnlimitedFuel, Purchases.DiscountCoin, Purchases.Startpack, Purchases.Megapack,
        Purchases.WorldEgypt, Purchases.WorldNemesis, Purchases.WorldPompeii, Purchases.WorldAntarctica, Purchases.WorldNecropolice,
        Purchases.WorldTransylvania,
    ];

    /// <summary>
    /// The ids are instance fields, read through GetSKU. Each also serves as the Store key of the
    /// product's saved price, so after an id changes, a price saved under the old one is no longer
    /// found.
    /// </summary>
    public string Moneytier1 = $"{Publisher}.vkd.coinstier1";
    public string Moneytier2 = $"{Publisher}.vkd.coinstier2";
    public string Moneytier3 = $"{Publisher}.vkd.coinstier3";
    public string Moneytier4 = $"{Publisher}.vkd.coinstier4";
    public string Moneytier5 = $"{Publisher}.vkd.coinstier5";
    public string OpenAllLevelsIOS = $"{Publisher}.vkd.unlockalllevels";
    public string OpenAllLevelsAnd = $"{Publisher}.vkd.openalllevels";
    public string CarAlianAnd = $"{Publisher}.vkd.car";
    public string CarAlianIOS = $"{Publisher}.vkd.car.alien";
    public string CarAlianDisc = $"{Developer}.vkd.cardiscount";
    /// <summary>
    /// Ids follow no single pattern: prefixes differ between products, and this one lacks the "vkd"
    /// part. They have to be written out, not built from the enum names.
    /// </summary>
    public string CarDragon = $"{Developer}.car2";
    public string CarDragonDisc = $"{Developer}.vkd.car2discount";
    public string UnlimitedFuel = $"{Publisher}.vkd.unlimitedfuel";
    public string DiscountCoin = $"{Developer}.vkd.coinstier4discount";
    /// <summary>
    /// Differs from Megapack's id in its prefix and in the final 2, so the two packs keep separate
    /// saved prices.
    /// </summary>
    public string Startpack = $"{Developer}.vkd.megapack2";
    public string Megapack = $"{Publisher}.vkd.megapack";
    public string WorldEgypt = $"{Developer}.vkd.world1";
    public string WorldPompeii = $"{Developer}.vkd.world2";
    public string WorldAntarctica = $"{Developer}.vkd.world3";
    public string WorldTransylvania = $"{Developer}.vkd.world4";
    public string WorldNemesis = $"{Developer}.vkd.world5";
    public string WorldNecropolice = $"{Developer}.vkd.world6";

    /// <summary>Products that are bought once and kept; the store lists none.</summary>
    public List<string> nonConsumable = [];

    /// <summary>The app store's public key for checking receipts, set by the build that has one. Nothing here reads it.</summary>
    public string Base64KeyAndroid = "";

    /// <summary>
    /// Order matters among the worlds: TunedPrice prices them as a range from WorldEgypt to
    /// WorldNecropolice. A value put between those two gets the world price unless an earlier arm
    /// catches it, and a world added after WorldNecropolice gets none.
    /// </summary>
    public enum Purchases
    {
        Moneytier1, Moneytier2, Moneytier3, Moneytier4, Moneytier5, OpenAllLevelsIOS, OpenAllLevelsAnd,
        CarAlianAnd, CarAlianIOS, CarAlianDisc, CarDragon, CarDragonDisc, UnlimitedFuel, Megapack, Startpack, DiscountCoin,
        WorldEgypt, WorldPompeii, WorldAntarctica, WorldTransylvania, WorldNemesis, WorldNecropolice,
    }

    public static InAppSettings instance => TuningAsset.Load<InAppSettings>(ISNSettingsAssetName);

    /// <summary>
    /// Gives null only for a value outside the enum, since each declared product has an arm.
    /// GetDefaultPrice then skips Store, and TunedPrice gives null as well.
    /// </summary>
    public string? GetSKU(Purchases purchase) => purchase switch
    {
        Purchases.Moneytier1 => Moneytier1,
        Purchases.Moneytier2 => Moneytier2,
        Purchases.Moneytier3 => Moneytier3,
        Purchases.Moneytier4 => Moneytier4,
        Purchases.Moneytier5 => Moneytier5,
        Purchases.OpenAllLevelsIOS => OpenAllLevelsIOS,
        Purchases.OpenAllLevelsAnd => OpenAllLevelsAnd,
        Purchases.CarAlianAnd => CarAlianAnd,
        Purchases.CarAlianIOS => CarAlianIOS,
        Purchases.CarAlianDisc => CarAlianDisc,
        Purchases.CarDragon => CarDragon,
        Purchases.CarDragonDisc => CarDragonDisc,
        Purchases.UnlimitedFuel => UnlimitedFuel,
        Purchases.Megapack => Megapack,
        Purchases.Startpack => Startpack,
        Purchases.DiscountCoin => DiscountCoin,
        Purchases.WorldEgypt => WorldEgypt,
        Purchases.WorldPompeii => WorldPompeii,
        Purchases.WorldAntarctica => WorldAntarctica,
        Purchases.WorldTransylvania => WorldTransylvania,
        Purchases.WorldNemesis => WorldNemesis,
        Purchases.WorldNecropolice => WorldNecropolice,
        _ => null,
    };

    /// <summary>
    /// The null-forgiving mark holds because each product in Listed has an arm in GetSKU. A new
    /// list is built on each call, so a caller may change the one it gets.
    /// </summary>
    public List<string> GetAllSKU() => [.. Listed.Select(purchase => GetSKU(purchase)!)];

    /// <summary>The price that the store once gave for the product, or else the tuned one.</summary>
    public string? GetDefaultPrice(Purchases purchase) =>
        GetSKU(purchase) is { } sku && Store.Has(sku) ? Store.GetText(sku) : TunedPrice(purchase, PriceConfig.instance);

    /// <summary>
    /// Pack numbers run one ahead of the tiers: Moneytier1 reads coinsPack2 and Moneytier5 reads
    /// coinsPack6, as in CoinPack.DefaultPrice. DiscountCoin shares the text of Moneytier4, while
    /// the discounted cars have texts of their own.
    /// </summary>
    private static string? TunedPrice(Purchases purchase, PriceConfig prices) => purchase switch
    {
        Purchases.Moneytier1 => prices.currency.coinsPack2DefaultPrice,
        Purchases.Moneytier2 => prices.currency.coinsPack3DefaultPrice,
        Purchases.Moneytier3 => prices.currency.coinsPack4DefaultPrice,
        Purchases.Moneytier4 or Purchases.DiscountCoin => prices.currency.coinsPack5DefaultPrice,
        Purchases.Moneytier5 => prices.currency.coinsPack6DefaultPrice,
        Purchases.OpenAllLevelsIOS or Purchases.OpenAllLevelsAnd => prices.levelsGallery.openAllDefaultPrice,
        Purchases.CarAlianAnd or Purchases.CarAlianIOS => prices.carPrices.car3DefaultPrice,
        Purchases.CarAlianDisc => prices.carPrices.car3DiscPrice,
        Purchases.CarDragon => prices.carPrices.car4DefaultPrice,
        Purchases.CarDragonDisc => prices.carPrices.car4DicsPrice,
        Purchases.UnlimitedFuel => prices.energy.fuelPack5DefaultPrice,
        Purchases.Megapack => "25000",
        Purchases.Startpack => "￥40",
        >= Purchases.WorldEgypt and <= Purchases.WorldNecropolice => "￥12",
        _ => null,
    };
}
