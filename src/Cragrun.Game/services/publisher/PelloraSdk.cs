namespace Cragrun.Game.Pellora;

/// <summary>The one door to the publisher's services: adverts, login, payment, gift codes and analytics.</summary>
/// <param name="isEnable">When false no channel is built, and each operation gives a fixed answer.</param>
public sealed partial class PelloraSdk(bool isEnable) : Component
{
    private IQelSdk? _qelSdk;
    private ShuShu? _shuShu;
    private PelloraSdkToast? _toast;
    private (Action? Success, Action? Fail)? pendingVideo;
    private Action? _intersClose;

    public PelloraSdk() : this(AppConfig.SDK_ON) { }

    public event Action? OnVideoRewardSuccessEvent;

    public static PelloraSdk Instance => Stage.Service<PelloraSdk>("PelloraSdk");

    public static bool HasInstance => Stage.Single<PelloraSdk>() is not null;

    public bool IsEnable => isEnable;

    public AppChannel Channel => AppConfig.CHANNEL;

    public bool HasVideo() => _qelSdk?.GetVideoFlag() ?? true;

    /// <summary>Plays a rewarded video. Each request gets exactly one result: one that a later request replaces has failed.</summary>
    public void ShowVideo(string sceneName, Action? success, Action? fail = null)
    {
        OnRewardVideoCallBack(success: false);
        pendingVideo = (success, fail);
        if (_qelSdk is null) OnRewardVideoCallBack(success: true);
        else _qelSdk.ShowVideo();
    }

    public bool HasInters() => _qelSdk?.GetIntersFlag() ?? false;

    public void ShowInters(string sceneName, Action? onClose = null)
    {
        _intersClose = onClose;
        _qelSdk?.ShowInters();
    }

    public void OnIntersCallBack(CallBackCode code, string data)
    {
        if (code == CallBackCode.IntersOnClose) _intersClose?.Invoke();
    }

    public void ShowBanner(BannerType bannerType) => _qelSdk?.ShowBanner(bannerType);

    public void HideBanner() => _qelSdk?.HideBanner();

    public void ShowFloatIconAd(float posX, float posY) => _qelSdk?.ShowFloatIcon(posX, posY);

    public void HideFloatIcon() => _qelSdk?.HideFloatIcon();

    /// <summary>The native side initialises itself, so this succeeds at once.</summary>
    public void InitSdk(Action? success, Action? fail = null) => success?.Invoke();

    public void Login(Action? success, Action? fail = null)
    {
        if (_qelSdk is null) success?.Invoke();
        else _qelSdk.Login(success, fail);
    }

    /// <summary>Asks for a payment, whose result goes to <see cref="PelloraSdkPayResult"/>.</summary>
    public void Pay(int price, string productId, string productName, string productDesc) =>
        _qelSdk?.Pay(price, productId, productName, productDesc);

    public bool CanGift() => isEnable;

    /// <summary>Redeems a gift code, whose result goes to <see cref="PelloraSdkGiftResult"/>.</summary>
    public void Gift(string giftCode) => _qelSdk?.Gift(giftCode);

    public ChannelName GetChannelName() => _qelSdk?.GetChannelName() ?? ChannelName.Unknown;

    public bool HasExit() => _qelSdk?.IsSupportExit() ?? false;

    public void Exit() => _qelSdk?.Exit();

    public bool HasCustomerService() => false;

    public void OpenCustomerService(Action? success, Action? fail) => fail?.Invoke();

    /// <summary>Reports an analytics event of alternating keys and values.</summary>
    public void DoEventMultiple(string eventName, params object?[]? keyValues)
    {
        Ambient.Log.Info($"DoEventMultiple{eventName}");
        _shuShu?.DotEvent(eventName, keyValues);
    }

    public PelloraSdkToast GetToast() => _toast ??= PelloraSdkToast.CreateInstance();

    /// <returns>The toast's id.</returns>
    public int ShowToast(string text, bool blocksRaycasts, float duration) => GetToast().ShowToast(text, blocksRaycasts, duration);

    protected override void OnCreate()
    {
        if (isEnable) BuildAndroidSdkInstance();
    }

    private void BuildAndroidSdkInstance()
    {
        _qelSdk = new QelSdkInstance(isEnable);
        _qelSdk.InitializeSdk(OnRewardVideoCallBack, new PelloraSdkPayResult(), new PelloraSdkGiftResult());
        _shuShu = new ShuShu(_qelSdk);
    }

    private void OnRewardVideoCallBack(bool success)
    {
        if (pendingVideo is not { } request) return;

        pendingVideo = null;
        if (success) InvokeVideoSuccess(request.Success);
        else request.Fail?.Invoke();
    }

    private void InvokeVideoSuccess(Action? success)
    {
        success?.Invoke();
        OnVideoRewardSuccessEvent?.Invoke();
    }
}
