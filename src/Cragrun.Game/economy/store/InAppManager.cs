namespace Cragrun.Game;

/// <summary>The app store's facade, which screens ask for prices. With no store behind it, no purchase or restore answers.</summary>
public sealed class InAppManager : Component
{
    /// <summary>Hears the product id, the order and the date of a purchase.</summary>
    public static Action<string, string, string> OnPurchaseSkuOrderDate
    {
        get => Heard.Purchase;
        set => Heard.Purchase = value;
    }

    /// <summary>Hears the product id, the order and the date of a restored purchase.</summary>
    public static Action<string, string, string> OnRestoreSkuOrderDate
    {
        get => Heard.Restore;
        set => Heard.Restore = value;
    }

    /// <summary>Hears the error and the product id of a failed purchase.</summary>
    public static Action<string, string> OnPurchaseError
    {
        get => Heard.Error;
        set => Heard.Error = value;
    }

    private static Listeners Heard => PerRun<Listeners>();

    public static InAppManager instance => Stage.Service<InAppManager>("_InAppManager");

    public bool isInitializing { get; private set; }

    /// <summary>Whether a store has answered the start-up; with none behind this facade, never.</summary>
    public bool isInitialized { get; private set; }

    public void InitPurchases() => isInitializing = true;

    public void CheckToInit()
    {
        if (!isInitializing && !isInitialized) InitPurchases();
    }

    public void Purchase(InAppSettings.Purchases purchase, Action? callback) => CheckToInit();

    public void RestorePurchases(Action<bool>? callback) { }

    /// <summary>A whole number of coins, or a price in yuan such as "￥12".</summary>
    public string? GetPrice(InAppSettings.Purchases purchase) => GetDefaultPrice(purchase);

    public string? GetPriceLocalizedPrice(InAppSettings.Purchases purchase) => GetPrice(purchase);

    /// <summary>The store's currency is never known, so this is the word "buy".</summary>
    public string GetIsoCurrencyCode(InAppSettings.Purchases purchase) => "购买";

    public string? GetDefaultPrice(InAppSettings.Purchases purchase) => InAppSettings.instance.GetDefaultPrice(purchase);

    public string? getOfflinePrice(InAppSettings.Purchases purchase) => GetDefaultPrice(purchase);

    public string? GetSKU(InAppSettings.Purchases purchase) => InAppSettings.instance.GetSKU(purchase);

    public List<string> GetSKU() => InAppSettings.instance.GetAllSKU();

    private sealed class Listeners
    {
        public Action<string, string, string> Purchase = static (_, _, _) => { };
        public Action<string, string, string> Restore = static (_, _, _) => { };
        public Action<string, string> Error = static (_, _) => { };
    }

    /// <summary>A product's id with its price text.</summary>
    public sealed record InAppPrice(string purchase, string price);
}
