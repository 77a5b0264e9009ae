using System.Text.Json;

namespace Cragrun.Game;

/// <summary>Turns each operation of the bridge into one call of the native activity.</summary>
public sealed class SDKInterfaceAndroid : U8SDKInterface
{
    public override void Login() => Send(SendAndroid.Login);

    public override void SwitchAccount() => Send(SendAndroid.switchAccount);

    public override void Logout() => Send(SendAndroid.onLogout);

    public override void ShowBanner(string msg) => Send(SendAndroid.BannerAD, msg);

    public override void HideBanner() => Send(SendAndroid.HideBanner);

    public override void ShowSplash() => Send(SendAndroid.ShowSplash);

    public override bool getIntersFlag() => Ask(NativeActivity.IntersFlag);

    public override void ShowInters() => Send(SendAndroid.ShowInterVideo);

    public override bool getVideoFlag() => Ask(NativeActivity.VideoFlag);

    public override void ShowReward() => Send(SendAndroid.ShowRewardedVideo);

    public override bool getBigNativeFlag() => Ask(NativeActivity.BigNativeFlag);

    public override void showBigNative() => Send(SendAndroid.showBigNative);

    public override void hideBigNative() => Send(SendAndroid.hideBigNative);

    public override void checkBigNative() => Send(SendAndroid.checkBigNative);

    public override bool getHiddenVideoFlag() => Ask(NativeActivity.HiddenVideoFlag);

    public override void ShowHiddenVideo() => Send(SendAndroid.showHiddenVideo);

    public override void Pay(int Price, string ProductId, string ProductName, string ProductDesc) =>
        Send(SendAndroid.Pay, JsonSerializer.Serialize(new { Price, ProductId, ProductName, ProductDesc }));

    public override void SetPropDeliveredComplete(string orderId) => Send(SendAndroid.payOK, orderId);

    public override void Gift(string msg) => Send(SendAndroid.Gift, msg);

    public override bool isSupportExit() => Ask(NativeActivity.SupportsExit);

    public override void Exit() => Send(SendAndroid.Exit);

    public override void queryGameData(string Url) => Send(SendAndroid.queryGameData, Url);

    public override void setGameArchive(string gameArchiveVersion, string gameArchive) =>
        Send(SendAndroid.setGameArchive, $"{gameArchiveVersion}_{gameArchive}");

    public override void getGameArchive(string gameArchiveVersion) => Send(SendAndroid.getGameArchive, gameArchiveVersion);

    public override void ClearGameArchive(string gameArchiveVersion) => Send(SendAndroid.ClearGameArchive, gameArchiveVersion);

    public override void Openforum() => Send(SendAndroid.OpenMoment);

    public override void OpenMoreGame() => Send(SendAndroid.OpenMoreGame);

    public override void UmCustomEvent(string Event) => Send(SendAndroid.UmCustomEvent, Event);

    public override void UmCustomEvents(string key, string value) => UmCustomEvent($"{key} {value}");

    public override void UmRegisterEvent(string Event) => Send(SendAndroid.UmRegisterEvent, Event);

    public override void getBlockedWords(string words) => Send(SendAndroid.getBlockedWords, words);

    public override int requestChannelValue() => NativeActivity.Call<int>(NativeActivity.ChannelValue);

    public override void ShowFloatIcon(float posx, float posy) =>
        Send(SendAndroid.ShowFloatIcon, JsonSerializer.Serialize(new { PosX = (double)posx, PosY = (double)posy }));

    public override void HideFloatIcon() => Send(SendAndroid.HideFloatIcon);

    public override void ReportEvent(string Event) => Send(SendAndroid.ReportEvent, Event);

    public override void SelectmutualPush(SDKManager.PushStyle pushStyle) => Send(SendAndroid.SelectmutualPush, pushStyle.ToString("D"));

    public override void setUserProperty(string str) => Send(SendAndroid.setUserProperty, str);

    private static void Send(SendAndroid command, string payload = "") =>
        NativeActivity.Call(NativeActivity.Command, (int)command, payload);

    private static bool Ask(string query) => NativeActivity.Call<bool>(query);
}
