/*
 * Checks the product table behind InAppManager: ids, prices, currency text and the order of the
 * store's list. Each test starts an empty game first and then asks InAppManager.instance. A price
 * is read both before and after a text is put in Store, so the order of those lines matters.
 */
using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Tests;

public sealed class ProductTableTests
{
    [Fact]
    public void EveryProductHasItsOwnIdAndAPriceThatACachedOneOverrides()
    {
        using var game = Play.Empty();
        var (store, products) = (InAppManager.instance, Enum.GetValues<Purchases>());
        Assert.Equal(("25000", "￥40", "￥12"), (store.GetPrice(Purchases.Megapack), store.GetPrice(Purchases.Startpack), store.GetPrice(Purchases.WorldNemesis)));
        // A text stored under a product's id takes the place of the table's price, here ￥9 for
        // WorldEgypt, while WorldNemesis keeps its ￥12.
        Store.SetText(store.GetSKU(Purchases.WorldEgypt)!, "￥9");

        Assert.Distinct(products.Select(store.GetSKU));
        // The sign is optional because Megapack's price is the bare 25000.
        Assert.All(products, product => Assert.Matches(@"^￥?\d+$", store.GetPrice(product)));
        Assert.All(products, product => Assert.Equal("购买", store.GetIsoCurrencyCode(product)));
        Assert.Equal(("￥9", "￥12"), (store.GetPrice(Purchases.WorldEgypt), store.GetPrice(Purchases.WorldNemesis)));
        // C# lets any number be cast to an enum, and one that is no product gives null, not an
        // exception.
        Assert.Null(store.GetPrice((Purchases)99));
    }

    [Fact]
    public void The_store_lists_every_product_but_the_fifth_coin_tier_in_its_own_order()
    {
        using var game = Play.Empty();
        Purchases[] listed =
        [
            Purchases.Moneytier1, Purchases.Moneytier2, Purchases.Moneytier3, Purchases.Moneytier4, Purchases.OpenAllLevelsIOS,
            Purchases.OpenAllLevelsAnd, Purchases.CarAlianAnd, Purchases.CarAlianIOS, Purchases.CarDragon, Purchases.CarAlianDisc,
            Purchases.CarDragonDisc, Purchases.UnlimitedFuel, Purchases.DiscountCoin, Purchases.Startpack, Purchases.Megapack,
            Purchases.WorldEgypt, Purchases.WorldNemesis, Purchases.WorldPompeii, Purchases.WorldAntarctica, Purchases.WorldNecropolice,
            Purchases.WorldTransylvania,
        ];

        Assert.Equal(listed.Select(InAppManager.instance.GetSKU), InAppManager.instance.GetSKU());
        // An id need not resemble the product's name: Startpack's ends in megapack2.
        Assert.EndsWith(".vkd.megapack2", InAppManager.instance.GetSKU(Purchases.Startpack));
    }
}
