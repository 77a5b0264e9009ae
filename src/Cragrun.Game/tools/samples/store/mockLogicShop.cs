namespace Cragrun.Game;

/// <summary>Opens either page of the coins-and-fuel window with no screen around it.</summary>
public sealed class mockLogicShop : Component
{
    public void ShowCoinsPanel() => ShopWindowModel.Open(isCoins: true);

    public void ShowFuelPanel() => ShopWindowModel.Open(isCoins: false);

    protected override void OnFrame()
    {
        if (Overlay.Current.Button(10, 10, 80, 50, "getCoins"))
            ShowCoinsPanel();
        if (Overlay.Current.Button(100, 10, 80, 50, "getFuel"))
            ShowFuelPanel();
    }
}
