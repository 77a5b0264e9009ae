namespace Cragrun.Game;

public sealed partial class InterfaceModel
{
    /// <summary>Opens the coins-and-fuel window over the race, on its fuel.</summary>
    public static void InitShopCanvasWindowsAndRun() => ShopWindowModel.Open(isCoins: false, SaveProgress);
}
