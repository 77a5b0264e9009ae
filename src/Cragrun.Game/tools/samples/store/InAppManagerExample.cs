/*
 * Turns products into store identifiers and passes them to the wrapper for the running platform,
 * iOS or otherwise Android.
 */
namespace Cragrun.Game;

/// <summary>An example of a store facade, which hands everything to the platform's store.</summary>
public sealed class InAppManagerExample
{
    public static InAppManagerExample instance => PerRun<InAppManagerExample>();

    public bool isInitializing { get; private set; }

    public bool isInitialized => Wrapper.isInited;

    private static InAppWrapper Wrapper => OperatingSystem.IsIOS() ? InAppWrapperiOS.instance : InAppWrapperAndroid.instance;

    public void InitPurchases()
    {
        // Set before the call, so that a callback made during init can still clear it.
        isInitializing = true;
        Wrapper.init(InAppIDsExample.GetAllSKU(), _ => isInitializing = false);
    }

    public void Purchase(InAppIDsExample.Purchases purchase)
    {
        // Starts initialization on demand, but not again while one is under way.
        if (!isInitializing && !isInitialized)
            InitPurchases();
        Wrapper.purchase(InAppIDsExample.GetSKU(purchase), callback: null);
    }

    /// <summary>
    /// An empty price from the wrapper falls back to the remembered or listed one.
    /// </summary>
    public string GetPrice(InAppIDsExample.Purchases purchase) =>
        Wrapper.getPrice(InAppIDsExample.GetSKU(purchase)) is { Length: > 0 } price ? price : InAppIDsExample.GetDefaultPrice(purchase);
}
