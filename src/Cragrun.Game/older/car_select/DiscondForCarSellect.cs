using System.Globalization;
using static Cragrun.Game.InAppSettings;

namespace Cragrun.Game;

/// <summary>The older car selection's offer of the Alien, the Dragon and coins together, to a player who has neither car.</summary>
public sealed class DiscondForCarSellect : Component
{
    private const string FallbackPrice = "$8.00";

    /// <summary>The offer's panel.</summary>
    public required SceneObject discond;

    public required Label Goldcount;
    public required Label Price;
    public required Button Buy;
    public required CarSelectView CSV;

    private static Goods Pack => Goods.Megapack with { Coins = PriceConfig.instance.currency.coinsPack4 };

    public void BUY() => Checkout.BuyFromStore(Purchases.Megapack, "Debug buy MEGAPACK ", MEGAPACK);

    public void MEGAPACK()
    {
        Pack.Grant(Checkout.StoreReason);
        Checkout.Complete();
        CSV.TempRefresh();
    }

    protected override void OnEnable()
    {
        Buy.Bind(BUY);
        Price.Text = InAppManager.instance.GetPrice(Purchases.Megapack) ?? FallbackPrice;
        Goldcount.Text = Pack.Coins.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame() => discond.Active = !Goods.Megapack.CarNumbers.Any(CarDealer.Owns);
}
