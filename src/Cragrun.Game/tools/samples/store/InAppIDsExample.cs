/*
 * Maps each product to its store identifier and to a price to show when the store gives none.
 */
namespace Cragrun.Game;

/// <summary>An example of a product table.</summary>
public static class InAppIDsExample
{
    public enum Purchases { Moneytier1, Moneytier2, Moneytier3, Moneytier4, Moneytier5, OpenAllLevels, CarForRealMoney }

    /// <summary>
    /// Tiers are numbered from 1 by their distance from Moneytier1, so Moneytier3 gives 2 + 1 and
    /// ends in "coinstier3". The tiers must stay adjacent and in order in the enum.
    /// </summary>
    public static string GetSKU(Purchases purchase) => InAppSettings.Developer + purchase switch
    {
        Purchases.OpenAllLevels => ".vkd.openalllevels",
        Purchases.CarForRealMoney => ".vkd.car",
        _ => $".vkd.coinstier{purchase - Purchases.Moneytier1 + 1}",
    };

    /// <summary>
    /// Moneytier5 is left out of this list, though GetSKU and ListedPrice still answer for it.
    /// </summary>
    public static List<string> GetAllSKU() => [.. Enum.GetValues<Purchases>().Except([Purchases.Moneytier5]).Select(GetSKU)];

    /// <summary>The price that the store once gave for the product, or else the listed one.</summary>
    public static string GetDefaultPrice(Purchases purchase) =>
        Store.Has(GetSKU(purchase)) ? Store.GetText(GetSKU(purchase)) : ListedPrice(purchase);

    /// <summary>
    /// Moneytier4, OpenAllLevels and CarForRealMoney take the last price.
    /// </summary>
    private static string ListedPrice(Purchases purchase) => purchase switch
    {
        Purchases.Moneytier1 or Purchases.Moneytier5 => "$0.99",
        Purchases.Moneytier2 => "$1.99",
        Purchases.Moneytier3 => "$2.99",
        _ => "$4.99",
    };
}
