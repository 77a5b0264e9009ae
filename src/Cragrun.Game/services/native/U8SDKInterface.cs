/*
 * Requests go down through the abstract methods, mostly called by SDKManager, and answers come
 * back through the delegate fields, which U8SDKCallback invokes when a message arrives. Both sides
 * reach the same object through Instance, so a handler has to be put on that object to be heard.
 * Requests that have an answer return before it comes; only the flag queries and
 * requestChannelValue give their result directly.
 */
namespace Cragrun.Game;

/// <summary>The bridge to the publisher's native side: what can be asked of it, and one slot for each kind of answer.</summary>
public abstract class U8SDKInterface
{
    /// <summary>
    /// The slots are plain delegate fields, not events, because U8SDKCallback has to invoke them
    /// from outside this class. Assigning with = replaces the handlers already there, while += adds
    /// one. An empty slot drops its message.
    /// </summary>
    public InitSDKSuccessful? OnInitSDKSuccessful;
    public InitSDKFail? OnInitSDKFail;
    /// <summary>
    /// Needs a handler for a login to count: without one U8SDKCallback leaves IsLogin false, though
    /// it still stores the user id.
    /// </summary>
    public LoginSuccess? OnLoginSuccess;
    public LoginFailResult? OnLoginFail;
    public LogOutResult? OnLoginOut;
    public SwitchAccountResult? OnSwitchAccount;
    public RewardVideo? OnRewardVideo;
    public RedeemResult? OnRedeemResult;
    public PayResult? OnPayResult;
    public ResourceResult? OnResourceResult;
    public GameArchiveResult? OnGameArchiveResult;
    public BlockedWordsResult? OnBlockedWordsResult;

    public delegate void InitSDKSuccessful();

    public delegate void InitSDKFail();

    public delegate void LoginSuccess();

    public delegate void LoginFailResult();

    public delegate void LogOutResult();

    public delegate void SwitchAccountResult();

    /// <summary>
    /// The code is the message text, passed on unparsed; OfflineChannel sends "1" for success and
    /// "0" for failure.
    /// </summary>
    public delegate void RewardVideo(string code);

    public delegate void RedeemResult(int propNumber, string propType, string msg);

    /// <summary>
    /// OfflineChannel sends code 0 for a paid order and 1 for one that was not paid.
    /// </summary>
    public delegate void PayResult(int code, string productId, string orderId);

    public delegate void ResourceResult(string msg);

    public delegate void GameArchiveResult(string msg);

    /// <summary>
    /// Both values come from one text split at the underscore: "true_false" gives reqSuccess true
    /// and isContain false.
    /// </summary>
    public delegate void BlockedWordsResult(bool reqSuccess, bool isContain);

    /// <summary>The bridge to the native activity, made on first use.</summary>
    public static U8SDKInterface Instance => _instance ??= new SDKInterfaceAndroid();

    private static U8SDKInterface? _instance
    {
        get => PerRun<Slot>().Bridge;
        set => PerRun<Slot>().Bridge = value;
    }

    public abstract void Login();

    public abstract void SwitchAccount();

    public abstract void Logout();

    public abstract void ShowBanner(string msg);

    public abstract void HideBanner();

    public abstract void ShowSplash();

    public abstract bool getIntersFlag();

    public abstract void ShowInters();

    /// <summary>
    /// SDKManager.ShowReward asks this first and, on false, returns false without calling the
    /// bridge's ShowReward.
    /// </summary>
    public abstract bool getVideoFlag();

    public abstract void ShowReward();

    public abstract bool getBigNativeFlag();

    public abstract void showBigNative();

    public abstract void hideBigNative();

    public abstract void checkBigNative();

    public abstract bool getHiddenVideoFlag();

    public abstract void ShowHiddenVideo();

    public abstract void Pay(int Price, string ProductId, string ProductName, string ProductDesc);

    public abstract void SetPropDeliveredComplete(string orderId);

    public abstract void Gift(string msg);

    public abstract bool isSupportExit();

    public abstract void Exit();

    public abstract void queryGameData(string Url);

    public abstract void setGameArchive(string gameArchiveVersion, string gameArchive);

    public abstract void getGameArchive(string gameArchiveVersion);

    public abstract void ClearGameArchive(string gameArchiveVersion);

    public abstract void Openforum();

    public abstract void OpenMoreGame();

    public abstract void UmCustomEvent(string Event);

    public abstract void UmCustomEvents(string key, string value);

    public abstract void UmRegisterEvent(string Event);

    /// <summary>
    /// SDKManager sends "default" in place of a null or empty text.
    /// </summary>
    public abstract void getBlockedWords(string words);

    public abstract int requestChannelValue();

    public abstract void ShowFloatIcon(float posx, float posy);

    public abstract void HideFloatIcon();

    public abstract void ReportEvent(string Event);

    public abstract void SelectmutualPush(SDKManager.PushStyle pushStyle);

    public abstract void setUserProperty(string str);

    private sealed class Slot
    {
        public U8SDKInterface? Bridge;
    }
}
