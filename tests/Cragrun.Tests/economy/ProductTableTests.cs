using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Tests;

public sealed class ProductTableTests
{
    [Fact]
    public void EveryProductHasItsOwnIdAndAPriceThatACachedOneOverrides()
    {
        using var game = Play.Empty();
        var (store, products) = (InAppManager.instance, Enum.GetValues<Purchases>());
        Store.SetText(store.GetSKU(Purchases.WorldEgypt)!, "￥9");

        Assert.Distinct(products.Select(store.GetSKU));
        Assert.All(products, product => Assert.Matches(@"^￥?\d+$", store.GetPrice(product)));
        Assert.Equal(("￥9", "￥12"), (store.GetPrice(Purchases.WorldEgypt), store.GetPrice(Purchases.WorldNemesis)));
        Assert.Equal([store.GetSKU(Purchases.Moneytier5)], products.Select(store.GetSKU).Except(store.GetSKU()));
    }
}
