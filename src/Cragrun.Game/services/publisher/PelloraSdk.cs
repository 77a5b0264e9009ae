namespace Cragrun.Game.Pellora;

/// <summary>The one door to the publisher's services: adverts, login, payment, gift codes and analytics.</summary>
/// <param name="isEnable">When false no channel is built, and each operation gives a fixed answer.</param>
public sealed partial class PelloraSdk(bool isEnable) : Component
{
    public const string QEL_SDK_CLASS_NAME = "Pellora.QelSdkInstance";
    public const string PAY_RESULT_CLASS_NAME = "Pellora.PelloraSdkPayResult";
    public const string GIFT_RESULT_CLASS_NAME = "Pellora.PelloraSdkGiftResult";

    // A second null test inside the lock keeps a facade from being made twice.
    private static readonly Lock _lock = new();

    private IQelSdk? _qelSdk;
    private ShuShu? _shuShu;
    private PelloraSdkToast? _toast;
    private Action? _videoSuccess;
    private Action? _videoFail;
    private bool isVideoPending;
    private Action? _intersClose;

    public PelloraSdk() : this(AppConfig.SDK_ON) { }

    public event Action? OnVideoRewardSuccessEvent;

    /// <summary>Made on first use, on an object of its own that outlives every scene.</summary>
    public static PelloraSdk Instance
    {
        get
        {
            if (_instance is { } facade) return facade;

            lock (_lock)
            {
                if (_instance is null)
                {
                    _instance = new SceneObject("PelloraSdk").Add(new PelloraSdk());
                    _instance.Init();
                }

                return _instance;
            }
        }
    }

    public static bool HasInstance => _instance is not null;

    public bool IsEnable => isEnable;

    private static PelloraSdk? _instance
    {
        get => PerRun<Slot>().Facade.OrNull();
        set => PerRun<Slot>().Facade = value;
    }

    /// <summary>Forgets the facade, so that the next use makes a new one.</summary>
    public static void SetInstanceNull() => _instance = null;

    public AppChannel Channel => AppConfig.CHANNEL;

    public bool HasVideo() => _qelSdk?.GetVideoFlag() ?? true;

    /// <summary>Plays a rewarded video. Each request gets exactly one result: one that a later request replaces has failed.</summary>
    public void ShowVideo(string sceneName, Action? success, Action? fail = null)
    {
        OnRewardVideoCallBack(success: false);
        (_videoSuccess, _videoFail, isVideoPending) = (success, fail, true);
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

    public PelloraSdkToast? GetToast() => _toast;

    /// <returns>The toast's id, or -1 when there is no toast.</returns>
    public int ShowToast(string text, bool blocksRaycasts, float duration) => _toast?.ShowToast(text, blocksRaycasts, duration) ?? -1;

    private void Init()
    {
        Owner.SurvivesSceneChange = true;
        _toast = PelloraSdkToast.CreateInstance();
        _toast.Initialize();
        _toast.Owner.SurvivesSceneChange = true;
        if (isEnable) BuildAndroidSdkInstance();
    }

    // The desktop builds the channel as Android does: its native side is the offline channel.
    private void BuildAndroidSdkInstance()
    {
        var channel = SdkClasses.CreateSdkInstance<IQelSdk>(QEL_SDK_CLASS_NAME, isEnable);
        var payResult = SdkClasses.CreateInstance<IOnPayResult>(PAY_RESULT_CLASS_NAME);
        var giftResult = SdkClasses.CreateInstance<IOnGiftResult>(GIFT_RESULT_CLASS_NAME);
        _qelSdk = channel;
        _qelSdk.InitializeSdk(OnRewardVideoCallBack, payResult, giftResult);
        _shuShu = new ShuShu(_qelSdk);
    }

    private void OnRewardVideoCallBack(bool success)
    {
        if (!isVideoPending) return;

        isVideoPending = false;
        if (success) InvokeVideoSuccess();
        else _videoFail?.Invoke();
    }

    private void InvokeVideoSuccess()
    {
        _videoSuccess?.Invoke();
        OnVideoRewardSuccessEvent?.Invoke();
    }

    private sealed class Slot
    {
        public PelloraSdk? Facade;
    }
}
