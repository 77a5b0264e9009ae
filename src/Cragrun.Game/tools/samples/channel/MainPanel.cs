/*
 * Offers the channel's commands as plain methods and moves between the demo's scenes by name.
 * OnStart points the bridge's slots at handlers that log the answers, replacing whatever another
 * panel put there. A payment also needs a reply, which OnPayResult sends.
 */
namespace Cragrun.Game;

/// <summary>The older channel demo, which has a scene for each group of commands.</summary>
public sealed class MainPanel : ChannelDemoPanel
{
    public const string MainScene = "main";
    public const string AdsScene = "ExampleAD";
    public const string PayScene = "ExamplePay";
    public const string GiftScene = "ExampleGift";

    /// <summary>The code that <see cref="Gift"/> redeems.</summary>
    public required string GiftCode { get; init; }

    public void Login() => Sdk.Login();

    public void Exit() => Sdk.Exit();

    public void ShowBanner() => Sdk.ShowBanner("0");

    public void ShowInters()
    {
        Sdk.ShowInters();
        Log.Info("mainPanel 显示插屏");
    }

    public void ShowRewardVideo() => Sdk.ShowReward();

    public void Pay() => Sdk.Pay(100, "20052151", "歌曲", "测试");

    public void Gift() => Sdk.GetGift(GiftCode);

    public void GoToADPanel() => Stage.Load(AdsScene);

    public void GoToPayPanel() => Stage.Load(PayScene);

    public void GoToGiftPanel() => Stage.Load(GiftScene);

    public void BackMainPanel() => Stage.Load(MainScene);

    protected override void OnStart()
    {
        Bridge.OnLoginSuccess = () => Log.Info("登录成功！");
        Bridge.OnLoginFail = () => Log.Info("登录失败！");
        Bridge.OnInitSDKSuccessful = () => Log.Info("sdk初始化成功");
        Bridge.OnInitSDKFail = () => Log.Info("sdk初始化失败");
        Bridge.OnRewardVideo = TellVideo;
        Bridge.OnPayResult = OnPayResult;
        // Only the count decides here: 1 or more is logged as granted, 0 as failed. The other two
        // values are ignored.
        Bridge.OnRedeemResult = (propNumber, _, _) => TellGift(propNumber >= 1);
    }

    private static void OnPayResult(int code, string productId, string orderId)
    {
        // Code 1 logs a failure and then leaves at the next check. Code 0 passes both checks, and
        // any other code leaves without a word.
        if (code == NotPaid)
            Log.Info("支付失败");
        if (code != Paid)
            return;
        // The order id from the answer tells the channel which purchase has been delivered.
        Sdk.SetPropDeliveredComplete(orderId);
        Log.Info("支付成功");
    }
}
