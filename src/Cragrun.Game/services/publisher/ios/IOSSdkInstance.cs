namespace Cragrun.Game.Pellora;

/// <summary>The channel of an iOS build. It has no native side here, so it only passes on what its receiver hears.</summary>
public sealed class IOSSdkInstance : ICommitOrder
{
    private readonly ReportDataCreator _reportDataCreator = new();

    public IOSSdkInstance(bool isEnable, IOnPayResult payResult, IOnGiftResult giftResult)
    {
        if (!isEnable) return;

        Receiver = new SceneObject("PELLORA_SDK_IOS_CALLBACK") { SurvivesSceneChange = true }
            .Add(new IOSSdkCallBack { PayHandler = payResult, GiftHandler = giftResult, Committer = this });
        Receiver.VideoWatched += () => VideoCallback?.Invoke(true);
        Receiver.InterstitialWatched += () => IntersCallback?.Invoke();
        Receiver.LoginAnswered += success => LoginCallback?.Invoke(success);
        Receiver.InitAnswered += success => InitCallback?.Invoke(success);
    }

    public IOSSdkCallBack? Receiver { get; }

    /// <summary>Hears whether a rewarded video was watched.</summary>
    public Action<bool>? VideoCallback { get; set; }

    /// <summary>Hears that an interstitial has played.</summary>
    public Action? IntersCallback { get; set; }

    /// <summary>Hears whether a login succeeded.</summary>
    public Action<bool>? LoginCallback { get; set; }

    /// <summary>Hears whether the native side started.</summary>
    public Action<bool>? InitCallback { get; set; }

    public bool HasInters() => false;

    public bool HasVideo() => false;

    public void CallShowBanner() { }

    public void CallHideBanner() { }

    public void CallShowInters() { }

    public void CallShowVideo() { }

    public void CallOpenReview() { }

    public void CallOpenSettings() { }

    public void CallXSdkInit() { }

    public void CallXLogin() { }

    public void CallXLogout() { }

    public void CallXSubmitExtraData(string data) { }

    public void CallXCashGift(string code) { }

    public void CallXCommitOrder(string orderId) { }

    public void CallXPay(string order) { }

    public void DotEvent(string data) { }

    public void CommitOrder(string orderId) { }

    /// <summary>Only the event's data is written; nothing is sent.</summary>
    public void ShuShuDotEvent(string eventName, string? data, object? value) => DotEvent(_reportDataCreator.CreateDataReportJson(data, value));

    /// <inheritdoc cref="ShuShuDotEvent(string, string?, object?)"/>
    public void ShuShuDotEvent(string eventName, IReadOnlyList<object?>? values) => DotEvent(_reportDataCreator.CreateDataReportJson(values));
}
