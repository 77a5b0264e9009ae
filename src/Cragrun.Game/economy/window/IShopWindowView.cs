namespace Cragrun.Game;

/// <summary>What the coins-and-fuel window shows.</summary>
public interface IShopWindowView
{
    void Init(IShopWindowController controller);

    void ShowCoins();

    void ShowFuel(bool isFull);

    void ShowMainPanel(bool isEnergyFull, int currency, bool isCoinsPanel);

    void HideMainPanel();

    void RefreshFuelText(string count);

    void RefreshCoinsText(int count);

    void RefreshFuelItems();

    void SetFuelsButtonActive(bool active);

    void SetFirstFuelItem(bool isFull);

    void SetVideoWindow(bool turn);

    /// <summary>Shows goods on their way from the card that was last pressed to their counter.</summary>
    void ShowDelivery(Goods goods);
}
