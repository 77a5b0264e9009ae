namespace Cragrun.Game;

// The premium shop and the offers.
public sealed partial class MapUIView
{
    private const float PaneChangeDelay = 0.1f;

    public Button? _btnPremiumShop;
    public Button _btnPremiumShopC = null!;
    public Button _btnPremiumShopF = null!;
    public Button? _btnNewPack;

    public void PremiumShow(bool isFuel)
    {
        if (Settings.OpenShopPremium) return;

        Settings.OpenShopPremium = true;
        Begin(OpenShop());
        QelSDK.instance.InvokeInters("Shop", InterstitialDelay);
    }

    public void CloseNewPack() => _btnNewPack?.Owner.Active = false;

    private IEnumerator<Wait> OpenShop()
    {
        if (!IsMain)
        {
            MapPane.OpenWindow = false;
            yield return Wait.RealSeconds(PaneChangeDelay);
        }

        LeaveMain("SHOP");
        MapPane.OpenWindow = true;
    }
}
