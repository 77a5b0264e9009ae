/*
 * Turns a paid product id into goods, grants, reports and saves them, and then runs the waiting
 * callback or, without one, the map's count-up.
 */
namespace Cragrun.Game.Pellora;

/// <summary>Grants and saves the goods of a completed payment, then tells the buyer.</summary>
public sealed class PelloraSdkPayResult : IOnPayResult
{
    public bool OnPayResult(bool success, string productId, string orderId)
    {
        // Taken and cleared before the success check, so a failed payment can't leave its callback
        // to run after a later one.
        var onPaid = QelSDK.instance.PayCallBack;
        QelSDK.instance.PayCallBack = null;
        if (!success) return false;

        if (PayProductId.GoodsOf(productId) is not { } goods)
        {
            Log.Error($"The paid product {productId} is unknown, so its order stays undelivered.");
            return false;
        }

        Store.SetInt(QelSDK.AdsRemoveKey, 1);
        goods.Grant(goods.IsCoinPack ? "PayCoinResult" : "PayPackResult");
        ReportPayment(productId, goods);
        ProgressManager.SaveAll();
        if (onPaid is not null) onPaid();
        else MapUIView.Current?.CountUp(goods);

        Log.Info($"支付成功：{productId}");
        return true;
    }

    private static void ReportPayment(string productId, Goods goods)
    {
        var countKey = $"Buy{productId}";
        // For a coin pack, is_first_pay carries the number of earlier purchases, 0 the first time;
        // other goods send 0 for both values.
        var (boughtBefore, yuan) = goods.IsCoinPack ? (Store.GetInt(countKey), PayProductId.YuanOf(productId)) : (0, 0);
        PelloraSdk.Instance.DoEventMultiple("Payment", "is_first_pay", boughtBefore, "pay_amount", yuan, "payment_name", productId);
        if (goods.IsCoinPack) Store.SetInt(countKey, boughtBefore + 1);
    }
}
