/*
 * Opens the premium shop over whatever the hub shows, and brings the counters up to date after
 * goods are granted. The shared settings flag marks the shop as open from the request on, so a
 * second request does nothing.
 */
namespace Cragrun.Game;

// The premium shop and the offers.
public sealed partial class MapUIView
{
    private const float PaneChangeDelay = 0.1f;

    public Button? _btnPremiumShop;
    public Button _btnPremiumShopC = null!;
    public Button _btnPremiumShopF = null!;
    public Button? _btnNewPack;

    private PremiumShopController? _premiumShopController;

    public void PremiumShow(bool isFuel)
    {
        if (Settings.OpenShopPremium) return;

        // Set before the coroutine starts: OnAfterFrame would otherwise bring the bars back while
        // OpenShop waits with OpenWindow cleared.
        Settings.OpenShopPremium = true;
        Begin(OpenShop(isFuel));
        QelSDK.instance.InvokeInters("Shop", InterstitialDelay);
    }

    public void CloseNewPack() => _btnNewPack?.Owner.Active = false;

    /// <summary>Lets the counters catch up with goods that have been granted so many times.</summary>
    public void CountUp(Goods goods, int times = 1)
    {
        // Multiplied as long and then capped, so a huge grant stops at the int maximum instead of
        // wrapping round.
        if (goods.Coins > 0) SetCoinsIenumerator(int.CreateSaturating((long)goods.Coins * times));
        else RefreshCoins();

        if (goods.Fuel > 0) SetFuelIenumerator(goods.Fuel * times);
        else RefreshFuel();

        if (goods == Goods.NewPack) CloseNewPack();
    }

    private IEnumerator<Wait> OpenShop(bool isFuel)
    {
        if (!IsMain)
        {
            // An open pane hides itself on seeing this flag cleared; the wait gives it time to go
            // before the shop comes.
            MapPane.OpenWindow = false;
            yield return Wait.RealSeconds(PaneChangeDelay);
        }

        LeaveMain("SHOP");
        _premiumShopController ??= Templates.Spawn<PremiumShopController>(PremiumShopController.Template, _objParrentFortune);
        _premiumShopController.Show(this, isFuel);
    }
}
