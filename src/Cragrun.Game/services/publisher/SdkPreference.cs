namespace Cragrun.Game.Pellora;

/// <summary>The answers that a stand-in channel would give while the game is worked on. A build does not read them.</summary>
public sealed class SdkPreference
{
    public bool IsVideoReady = true;
    public bool IsIntersReady = true;
    public bool IsBannerReady = true;
    public bool IsBigNativeReady = true;
    public bool VideoSuccess = true;
    public bool PaySuccess = true;
    public bool GiftSuccess = true;
    public bool HasCustomerService = true;
    public bool RequestSuccess = true;
    public int ChannelName = -1;
    public string CountryIso = "CN";
    public NetworkType NetworkType = NetworkType.UnKnown;
    public int GiftProductCount = 1;
    public string GiftProductName = "test_gift_product_name";
    public List<ProductInfo> Products = [new("google_test_product_1", "", "", "1", "$", (int)ProductInfoType.InApp)];
    public List<SubscribeState> Subscribes = [new("testSubscribe", 0, expireValid: true)];
}
