/*
 * Passes the facade's requests to Manager and Bridge, and routes the answers back through handlers
 * hung on Bridge. InitializeSdk has to run first, since it sets the handlers for login, payment
 * and gift answers and the callbacks they feed. State is kept between request and answer: the
 * latest login's callbacks and a count of unanswered gift codes. Payment answers are matched to no
 * request, but checked against the orders already delivered. User properties and events leave as
 * JSON from one ReportDataCreator.
 */
namespace Cragrun.Game.Pellora;

/// <summary>The channel behind the facade: it turns each request into native commands, and their answers into results.</summary>
public sealed class QelSdkInstance : AndroidSdk, IQelSdk
{
    private const int Paid = 0;
    private const int NotPaid = 1;
    private const string Watched = "1";
    private const string Redeemed = "success";

    /// <summary>
    /// Held in memory only, so it recognises a repeated order just within this object's life.
    /// </summary>
    private readonly HashSet<string> deliveredOrders = [];
    private readonly ReportDataCreator _reportDataCreator;
    private Action<bool>? _videoCallBackHandle;
    private Func<bool, string, string, bool>? _payCallBackHandle;
    private Action<bool, int, string>? _giftCallBackHandle;
    private Action? _loginSuccess;
    private Action? _loginFail;
    private int unansweredGifts;

    /// <summary>
    /// The flag gates what goes through Call, which here is the event reports; requests to Manager
    /// and Bridge do not consult it in this class.
    /// </summary>
    public QelSdkInstance(bool isEnable) : base(isEnable)
    {
        _reportDataCreator = new ReportDataCreator();
        DebugLog($"QelSdkInstance made, enabled: {isEnable}");
    }

    private static SDKManager Manager => SDKManager.Instance;

    private static U8SDKInterface Bridge => U8SDKInterface.Instance;

    public void InitializeSdk(Action<bool> videoCallback, IOnPayResult? payResult, IOnGiftResult? giftResult)
    {
        (_videoCallBackHandle, _payCallBackHandle, _giftCallBackHandle) = (videoCallback, payResult is null ? null : payResult.OnPayResult,
            giftResult is null ? null : giftResult.OnGiftResult);
        Bridge.OnLoginSuccess = OnLoginSuccess;
        Bridge.OnLoginFail = OnLoginFail;
        // Only logs, whatever its text says: no login starts until Login is called.
        Bridge.OnInitSDKSuccessful = () => LogInBothLanguages(Log.Info, "初始化成功，登录游戏", "SDK Initialization succeeded. Login to the game");
        Bridge.OnInitSDKFail = () => LogInBothLanguages(Log.Error, "SDK初始化失败！", "SDK initialization failed!");
        Bridge.OnSwitchAccount = () => OnLoggedOut("切换账号成功！", "Account switching succeeded");
        Bridge.OnLoginOut = () => OnLoggedOut("登出账号成功！", "Account logout succeeded");
        Bridge.OnRedeemResult = OnGiftCallBack;
        Bridge.OnPayResult = OnPayCallback;
    }

    /// <summary>
    /// The "D" format sends the enum's number as text, not its name.
    /// </summary>
    public void ShowBanner(BannerType bannerType) => Manager.ShowBanner(bannerType.ToString("D"));

    public void HideBanner() => Manager.HidenBanner();

    public bool GetIntersFlag() => Manager.IsInterFlag();

    public void ShowInters(string? sceneName = null) => Manager.ShowInters();

    public bool GetVideoFlag() => Manager.IsVideoFlag();

    public void ShowVideo(string? sceneName = null)
    {
        // Set before the request, so that an answer arriving within ShowReward already finds its
        // handler.
        Bridge.OnRewardVideo = OnVideoCallBak;
        // A video that does not start is reported as failed, or the facade would keep its request
        // pending. Should a second result follow, the facade's pending flag drops it.
        if (!Manager.ShowReward()) _videoCallBackHandle?.Invoke(false);
    }

    public bool GetBigNativeFlag() => Bridge.getBigNativeFlag();

    public void ShowBigNative() => Manager.ShowBigNative();

    public void HideBigNative() => Bridge.hideBigNative();

    public void ShowFloatIcon(float posX, float posY) => Bridge.ShowFloatIcon(posX, posY);

    public void HideFloatIcon() => Bridge.HideFloatIcon();

    public bool IsSupportExit() => Bridge.isSupportExit();

    public void Exit() => Manager.Exit();

    /// <summary>
    /// The cast checks nothing: a number without a name in ChannelName passes through as it is.
    /// </summary>
    public ChannelName GetChannelName() => (ChannelName)Manager.requestChannelValue();

    public bool HasGameCounsel() => GetChannelName() is not (ChannelName.HuaWei_Sea or ChannelName.Honor_Sea);

    /// <summary>
    /// The callbacks are stored before the request goes out, so that an immediate answer finds
    /// them. A second login replaces those of the first, even if that is still unanswered.
    /// </summary>
    public void Login(Action? success, Action? fail)
    {
        (_loginSuccess, _loginFail) = (success, fail);
        Manager.Login();
    }

    public void Pay(int price, string productId, string productName, string productDesc) =>
        Manager.Pay(price, productId, productName, productDesc);

    public void Gift(string code)
    {
        // Counted before the request, because an answer given within GetGift would otherwise look
        // unasked for and be dropped.
        unansweredGifts++;
        Manager.GetGift(code);
    }

    public void SetUserProperty(IReadOnlyList<object?>? data)
    {
        // The list must hold whole key and value pairs: four items make two pairs, while three,
        // none or a null list are ignored without a log.
        if (data is not { Count: > 0 } || !int.IsEvenInteger(data.Count)) return;

        try
        {
            Manager.setUserProperty(_reportDataCreator.CreateDataReportJson(data));
        }
        catch (ArgumentNullException)
        {
            Log.Error("A player property lacks a key or a value, and none is sent.");
        }
    }

    public void ShuShuDotEvent(string eventName, string? data, object? value) =>
        Report(eventName, () => _reportDataCreator.CreateReportJson(eventName, data, value));

    public void ShuShuDotEvent(string eventName, IReadOnlyList<object?>? values) =>
        Report(eventName, () => _reportDataCreator.CreateReportJson(eventName, values));

    private static void LogInBothLanguages(Action<string> write, string chinese, string english)
    {
        write(chinese);
        write(english);
    }

    /// <summary>
    /// A switched account is treated like a logout, so IsLogin stays false until a login success
    /// sets it again.
    /// </summary>
    private static void OnLoggedOut(string chinese, string english)
    {
        LogInBothLanguages(Log.Error, chinese, english);
        U8SDKCallback.InitCallback().IsLogin = false;
    }

    /// <summary>
    /// The JSON is passed as a function so that it is built inside the try; a null key or value
    /// then costs this one event and does not throw into the game.
    /// </summary>
    private void Report(string eventName, Func<string> createJson)
    {
        try
        {
            Call(NativeActivity.ReportEvent, createJson());
        }
        catch (ArgumentNullException)
        {
            Log.Error($"The event {eventName} lacks a key or a value, and is dropped.");
        }
    }

    private void OnLoginSuccess()
    {
        LogInBothLanguages(Log.Info, "登录成功,进入游戏...", "Login successful, enter the game...");
        // Set before the callback runs, so that code reacting to the login already sees it.
        U8SDKCallback.InitCallback().IsLogin = true;
        OnLoginResult(true);
    }

    private void OnLoginFail()
    {
        LogInBothLanguages(Log.Error, "登录失败！", "Login failed!");
        OnLoginResult(false);
    }

    /// <summary>Runs the latest login's callback for its result.</summary>
    public void OnLoginResult(bool result) => (result ? _loginSuccess : _loginFail)?.Invoke();

    private void OnVideoCallBak(string result) => _videoCallBackHandle?.Invoke(result == Watched);

    private void OnPayCallback(int code, string productId, string orderId)
    {
        // A refusal carries an empty order id, and the handler's return value is not used. Codes
        // other than these two are ignored.
        if (code == NotPaid) _payCallBackHandle?.Invoke(false, productId, "");
        else if (code == Paid && Deliver(productId, orderId)) Manager.SetPropDeliveredComplete(orderId);
    }

    // The publisher repeats an order until it is confirmed, so it is granted once, and confirmed only when its goods are on disk.
    private bool Deliver(string productId, string orderId)
    {
        // A known order skips the grant and goes on to the save. For a new one, a handler that
        // refuses, or none at all, leaves the order unrecorded and unconfirmed, so a repeat asks
        // again.
        if (!deliveredOrders.Contains(orderId) && _payCallBackHandle?.Invoke(true, productId, orderId) != true) return false;

        // Recorded before the save, so that a failed save cannot lead to a second grant. If order
        // A is granted but the store is failing, it stays unconfirmed; when A is repeated, only
        // the save is tried again, and once that works the order is confirmed.
        deliveredOrders.Add(orderId);
        ProgressManager.SaveAll();
        return !Store.IsFailing;
    }

    private void OnGiftCallBack(int propNumber, string propType, string msg)
    {
        // Each request pays for one answer: after two codes, a third answer finds the count at 0
        // and grants nothing.
        if (unansweredGifts == 0) return;

        unansweredGifts--;
        _giftCallBackHandle?.Invoke(msg == Redeemed, propNumber, propType);
    }
}
