/*
 * Keeps just one piece of state, the login flag on U8SDKCallback, which it sets directly instead
 * of sending a message through the receiver. Login and Logout go through SetLogin; the banner,
 * interstitial, reward video and big native adverts go through Show, which dispatches a client
 * event. The readiness queries all answer true, so the checks in SDKManager let the calls through.
 * Nothing here invokes an answer slot of U8SDKInterface, so a caller that waits for a result has
 * to get it from elsewhere.
 */
namespace Cragrun.Game;

/// <summary>A bridge with no native side: it writes each operation to the log and raises the placeholder adverts.</summary>
public sealed class SDKInterfaceDefault : U8SDKInterface
{
    /// <summary>
    /// Only the flag changes: OnLoginSuccess is not raised and SDKManager.GetUid keeps its earlier
    /// value.
    /// </summary>
    public override void Login() => SetLogin("登录/Login", true);

    public override void SwitchAccount() => Log.Info("切换账号/SwitchAccount");

    public override void Logout() => SetLogin("登出/Logout", false);

    public override void ShowBanner(string msg) => Show(ClientEventType.ShowBanner, $"显示横幅/ShowBanner:{msg}");

    public override void HideBanner() => Show(ClientEventType.HideBanner, "关闭横幅/HideBanner");

    public override void ShowSplash() => Log.Info("显示闪屏/ShowSplash");

    public override bool getIntersFlag() => true;

    public override void ShowInters() => Show(ClientEventType.ShowInter, "播放插屏广告/Play InterstitialAd  ads");

    public override bool getVideoFlag() => true;

    /// <summary>
    /// The event is the whole effect. OnRewardVideo is not invoked here, so a reward depends on
    /// whoever hears ShowVideo.
    /// </summary>
    public override void ShowReward() => Show(ClientEventType.ShowVideo, "播放激励视频广告/Play RewardVideo ads");

    public override bool getBigNativeFlag() => true;

    public override void showBigNative() => Show(ClientEventType.ShowBigNative, "播放大图广告/showBigNative");

    public override void hideBigNative() => Log.Info("关闭大图广告/hideBigNative");

    public override void checkBigNative() => Log.Info("点击大图广告/checkBigNative");

    public override bool getHiddenVideoFlag() => true;

    public override void ShowHiddenVideo() => Log.Info("特殊激励视频/Show Hidden Video");

    public override void Pay(int Price, string ProductId, string ProductName, string ProductDesc) =>
        Log.Info($"支付/Pay==价格/Price{Price}  产品Id/ProductId:{ProductId}  产品名称/ProductName:{ProductName}  产品描述/ProductDesc：{ProductDesc}");

    public override void SetPropDeliveredComplete(string orderId) => Log.Info($"分发道具完成：{orderId}");

    public override void Gift(string msg) => Log.Info($"兑换礼品/Gift：{msg}");

    public override bool isSupportExit() => true;

    public override void Exit() => Log.Info("退出/Exit");

    public override void queryGameData(string Url) => Log.Info($"查询游戏数据/queryGameData：{Url}");

    /// <summary>
    /// Neither argument is stored, so getGameArchive has nothing to hand back and raises no
    /// OnGameArchiveResult.
    /// </summary>
    public override void setGameArchive(string gameArchiveVersion, string gameArchive) => Log.Info("游戏存档/Game save");

    public override void getGameArchive(string gameArchiveVersion) => Log.Info("游戏读档/Game loading");

    public override void ClearGameArchive(string gameArchiveVersion) => Log.Info("清理存档/Clear Game Archive");

    public override void Openforum() => Log.Info("打开论坛/Openforum");

    public override void OpenMoreGame() => Log.Info("打开更多游戏/OpenMoreGame");

    public override void UmCustomEvent(string Event) => Log.Info("打点调用/UmCustomEvent");

    public override void UmCustomEvents(string key, string value) => Log.Info("多参数自定义打点/UmCustomEvents");

    public override void UmRegisterEvent(string Event) => Log.Info("注册打点/RegisterEven");

    public override void getBlockedWords(string words) => Log.Info("敏感词检测/get Blocked Words");

    public override int requestChannelValue()
    {
        Log.Info("渠道号/request Channel Value");
        return 0;
    }

    public override void ShowFloatIcon(float posx, float posy) => Log.Info("显示图标/Show Float Icon");

    public override void HideFloatIcon() => Log.Info("关闭图标/Hide Float Icon");

    /// <summary>
    /// The one operation that throws instead of logging; SDKManager.setReportEvent passes the
    /// exception on to its caller.
    /// </summary>
    public override void ReportEvent(string Event) => throw new NotSupportedException("This bridge reports no events.");

    public override void SelectmutualPush(SDKManager.PushStyle pushStyle) => Log.Info("游戏互推/Select mutual Push");

    public override void setUserProperty(string str) => Log.Info("设置用户属性:/setUserProperty");

    private static void SetLogin(string logLine, bool isLogin)
    {
        // InitCallback makes the receiver if there is none yet, so this works before any
        // SDKManager exists. SDKManager reads the same flag: once it is true, its Login only logs
        // and its Pay reaches the bridge.
        Log.Info(logLine);
        U8SDKCallback.InitCallback().IsLogin = isLogin;
    }

    private static void Show(ClientEventType advert, string logLine)
    {
        EventManager.Instance.DispatchClientEvent(advert);
        Log.Info(logLine);
    }
}
