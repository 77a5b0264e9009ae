/*
 * Carries bridge operations to the native activity in two ways. Commands go through
 * SendMessageToAndroid, which sends a numeric code with a text payload and drops the return value.
 * Queries, made by Ask and requestChannelValue, hand back the native answer within the same call.
 * Both ways use the guarded NativeActivity.Call, so a native failure is logged instead of thrown.
 */
using System.Text.Json;

namespace Cragrun.Game;

/// <summary>Turns each operation of the bridge into one call of the native activity.</summary>
public sealed class SDKInterfaceAndroid : U8SDKInterface
{
    /// <summary>The native side, taken once, when the bridge is made.</summary>
    private readonly INativeActivity jo = NativeActivity.Current;

    public override void Login() => SendMessageToAndroid(SendAndroid.Login);

    public override void SwitchAccount() => SendMessageToAndroid(SendAndroid.switchAccount);

    public override void Logout() => SendMessageToAndroid(SendAndroid.onLogout);

    public override void ShowBanner(string msg) => SendMessageToAndroid(SendAndroid.BannerAD, msg);

    public override void HideBanner() => SendMessageToAndroid(SendAndroid.HideBanner);

    public override void ShowSplash() => SendMessageToAndroid(SendAndroid.ShowSplash);

    public override bool getIntersFlag() => Ask(NativeActivity.IntersFlag);

    public override void ShowInters() => SendMessageToAndroid(SendAndroid.ShowInterVideo);

    public override bool getVideoFlag() => Ask(NativeActivity.VideoFlag);

    public override void ShowReward() => SendMessageToAndroid(SendAndroid.ShowRewardedVideo);

    public override bool getBigNativeFlag() => Ask(NativeActivity.BigNativeFlag);

    public override void showBigNative() => SendMessageToAndroid(SendAndroid.showBigNative);

    public override void hideBigNative() => SendMessageToAndroid(SendAndroid.hideBigNative);

    /// <summary>
    /// Returns nothing to the caller, being a command, whereas getBigNativeFlag gets its answer in
    /// the same call.
    /// </summary>
    public override void checkBigNative() => SendMessageToAndroid(SendAndroid.checkBigNative);

    public override bool getHiddenVideoFlag() => Ask(NativeActivity.HiddenVideoFlag);

    public override void ShowHiddenVideo() => SendMessageToAndroid(SendAndroid.showHiddenVideo);

    /// <summary>
    /// The parameter names become the JSON keys, so renaming one changes the message: a price of 6
    /// is sent as "Price":6.
    /// </summary>
    public override void Pay(int Price, string ProductId, string ProductName, string ProductDesc) =>
        SendMessageToAndroid(SendAndroid.Pay, JsonSerializer.Serialize(new { Price, ProductId, ProductName, ProductDesc }));

    public override void SetPropDeliveredComplete(string orderId) => SendMessageToAndroid(SendAndroid.payOK, orderId);

    public override void Gift(string msg) => SendMessageToAndroid(SendAndroid.Gift, msg);

    public override bool isSupportExit() => Ask(NativeActivity.SupportsExit);

    public override void Exit() => SendMessageToAndroid(SendAndroid.Exit);

    public override void queryGameData(string Url) => SendMessageToAndroid(SendAndroid.queryGameData, Url);

    /// <summary>
    /// Version and archive share the single payload, version first: "3" and "abc" go out as
    /// "3_abc".
    /// </summary>
    public override void setGameArchive(string gameArchiveVersion, string gameArchive) =>
        SendMessageToAndroid(SendAndroid.setGameArchive, $"{gameArchiveVersion}_{gameArchive}");

    public override void getGameArchive(string gameArchiveVersion) => SendMessageToAndroid(SendAndroid.getGameArchive, gameArchiveVersion);

    public override void ClearGameArchive(string gameArchiveVersion) =>
        SendMessageToAndroid(SendAndroid.ClearGameArchive, gameArchiveVersion);

    public override void Openforum() => SendMessageToAndroid(SendAndroid.OpenMoment);

    public override void OpenMoreGame() => SendMessageToAndroid(SendAndroid.OpenMoreGame);

    public override void UmCustomEvent(string Event) => SendMessageToAndroid(SendAndroid.UmCustomEvent, Event);

    /// <summary>
    /// Uses the same command as UmCustomEvent, with key and value joined by a space: "level" and
    /// "3" become "level 3".
    /// </summary>
    public override void UmCustomEvents(string key, string value) => UmCustomEvent($"{key} {value}");

    public override void UmRegisterEvent(string Event) => SendMessageToAndroid(SendAndroid.UmRegisterEvent, Event);

    public override void getBlockedWords(string words) => SendMessageToAndroid(SendAndroid.getBlockedWords, words);

    /// <summary>
    /// A failed call also gives 0, so 0 alone does not prove that the native side answered.
    /// </summary>
    public override int requestChannelValue() => NativeActivity.Call<int>(jo, NativeActivity.ChannelValue);

    /// <summary>
    /// Widening to double shows in the text: 0.1f is written as 0.10000000149011612. Serialization
    /// runs before the guarded call, so the exception for a NaN or infinite position reaches the
    /// caller.
    /// </summary>
    public override void ShowFloatIcon(float posx, float posy) =>
        SendMessageToAndroid(SendAndroid.ShowFloatIcon, JsonSerializer.Serialize(new { PosX = (double)posx, PosY = (double)posy }));

    public override void HideFloatIcon() => SendMessageToAndroid(SendAndroid.HideFloatIcon);

    public override void ReportEvent(string Event) => SendMessageToAndroid(SendAndroid.ReportEvent, Event);

    /// <summary>
    /// The "D" format sends the member's number as decimal text, so renaming a PushStyle member is
    /// harmless but renumbering it changes the message.
    /// </summary>
    public override void SelectmutualPush(SDKManager.PushStyle pushStyle) =>
        SendMessageToAndroid(SendAndroid.SelectmutualPush, pushStyle.ToString("D"));

    public override void setUserProperty(string str) => SendMessageToAndroid(SendAndroid.setUserProperty, str);

    /// <summary>
    /// Passes jo explicitly because the overloads without an activity read NativeActivity.Current
    /// at each call, and a later replacement would then split this bridge's traffic. Commands
    /// without data send an empty string, so the native method gets two arguments either way.
    /// </summary>
    private void SendMessageToAndroid(SendAndroid command, string payload = "") =>
        NativeActivity.Call<object>(jo, NativeActivity.Command, (int)command, payload);

    /// <summary>
    /// The answer must be a boxed bool: null or an int fails the cast inside Call, which logs it
    /// and returns false. False can therefore mean "no" or "the call failed".
    /// </summary>
    private bool Ask(string query) => NativeActivity.Call<bool>(jo, query);
}
