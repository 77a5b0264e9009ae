using Cragrun.Game.Pellora;
using Cragrun.Game.Vellorin.DebugModule;
using Cragrun.Game.Vellorin.DebugModule.DebugWindows;
using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Game;

/// <summary>The steps that every shop's purchases share.</summary>
public static class Checkout
{
    /// <summary>Why coins were gained, when they came from the app store.</summary>
    public const string StoreReason = "StorePurchase";

    public const string NotForSaleTip = "This offer is not available.";
    public const string NoStoreTip = "The app store is not available. Try the SHOP on the map.";

    /// <summary>Asks the publisher for a payment. Its result grants the goods, and <paramref name="delivered"/> hears which.</summary>
    public static void Pay(int? yuan, string productId, string name, string description, Action<Goods> delivered)
    {
        if (yuan is not { } price || PayProductId.GoodsOf(productId) is not { } goods)
        {
            Refuse(NotForSaleTip);
            return;
        }

        QelSDK.instance.PayCallBack = () => delivered(goods);
        PelloraSdk.Instance.Pay(price, productId, name, description);
    }

    /// <summary>Buys from the app store, or for nothing through the developer's prompt.</summary>
    public static void BuyFromStore(Purchases product, string developerQuestion, Action grant)
    {
        if (DebugFacade.isDebug)
        {
            ModalWindow.OfferFree(developerQuestion, grant);
            return;
        }

        // No store stands behind the facade, so the player is told not to wait for one.
        InAppManager.instance.Purchase(product, grant);
        Refuse(NoStoreTip);
    }

    /// <summary>Notes that the player has bought something, and saves the goods together with their charge.</summary>
    public static void Complete()
    {
        ProgressManager.instance.review.atLeastOnePurchase = true;
        ProgressManager.SaveAll();
    }

    public static void Refuse(string tip)
    {
        Audio.Play("access_denied");
        DouYin.instance.ShowTip(tip);
    }

    public static void LogSale(string item, string? label = null) =>
        AnalyticsManager.LogEvent("premium shop", item, label ?? Utilities.LastAvailableLevelGlobalString());
}
