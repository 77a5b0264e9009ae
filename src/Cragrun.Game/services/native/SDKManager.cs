namespace Cragrun.Game;

/// <summary>The entry to the native bridge, which adds the checks for login and readiness.</summary>
public sealed class SDKManager : Component, IClientEventListener
{
    public enum PushStyle { GAME_CENTER, GAME_SETTLE, GAME_EXIT }

    /// <summary>The manager, made with the callback receiver on first use.</summary>
    public static SDKManager Instance => _instance.Exists() ? _instance : _instance = Stage.Service<SDKManager>("SDKManager");

    private static SDKManager? _instance
    {
        get => PerRun<Slot>().Manager;
        set => PerRun<Slot>().Manager = value;
    }

    /// <summary>A routine that the manager may keep running; none is started.</summary>
    public Routine? cor;

    private string uid = "";

    /// <summary>The user id of the latest login.</summary>
    public string GetUid
    {
        get => uid;
        set => uid = value;
    }

    private static U8SDKInterface Bridge => U8SDKInterface.Instance;

    private static bool IsLogin => U8SDKCallback.InitCallback().IsLogin;

    public void Login()
    {
        if (IsLogin) Log.Info("玩家已经登录");
        else Bridge.Login();
    }

    /// <summary>A player who is not logged in only gets the login, and has to buy again.</summary>
    public void Pay(int Price, string ProductId, string ProductName, string ProductDesc)
    {
        if (IsLogin) Bridge.Pay(Price, ProductId, ProductName, ProductDesc);
        else Bridge.Login();
    }

    public bool IsInterFlag() => Bridge.getIntersFlag();

    public bool IsVideoFlag() => Bridge.getVideoFlag();

    public void ShowInters()
    {
        if (IsInterFlag()) Bridge.ShowInters();
    }

    /// <returns>False when no video is ready, so that no answer will come.</returns>
    public bool ShowReward()
    {
        if (!IsVideoFlag()) return false;

        EventManager.Instance.DispatchClientEvent(ClientEventType.ReturnGame);
        Bridge.ShowReward();
        return true;
    }

    public void ShowHiddenVideo()
    {
        if (!Bridge.getHiddenVideoFlag()) return;

        EventManager.Instance.DispatchClientEvent(ClientEventType.ReturnGame);
        Bridge.ShowHiddenVideo();
    }

    public void ShowBigNative()
    {
        if (Bridge.getBigNativeFlag()) Bridge.showBigNative();
    }

    public void getBlockedWords(string? str) => Bridge.getBlockedWords(string.IsNullOrEmpty(str) ? "default" : str);

    public int requestChannelValue() => Bridge.requestChannelValue();

    public void Exit() => Bridge.Exit();

    public void switchAccount() => Bridge.SwitchAccount();

    public void Logout() => Bridge.Logout();

    public void ShowBanner(string msg) => Bridge.ShowBanner(msg);

    public void HidenBanner() => Bridge.HideBanner();

    public void ShowSplash() => Bridge.ShowSplash();

    public void GetGift(string code) => Bridge.Gift(code);

    public void SetPropDeliveredComplete(string orderId) => Bridge.SetPropDeliveredComplete(orderId);

    public void QueryGameDate(string url) => Bridge.queryGameData(url);

    public void setGameArchive(string GameArchiveVersion, string gameArchive) => Bridge.setGameArchive(GameArchiveVersion, gameArchive);

    public void getGameArchive(string GameArchiveVersion) => Bridge.getGameArchive(GameArchiveVersion);

    public void ClearGameArchive(string GameArchiveVersion) => Bridge.ClearGameArchive(GameArchiveVersion);

    public void UmCustomEvent(string Event) => Bridge.UmCustomEvent(Event);

    public void UmCustomEvents(string key, string value) => Bridge.UmCustomEvents(key, value);

    public void ShowFloatIcon(float posx, float posy) => Bridge.ShowFloatIcon(posx, posy);

    public void setReportEvent(string data) => Bridge.ReportEvent(data);

    public void SelectmutualPush(PushStyle style) => Bridge.SelectmutualPush(style);

    public void setUserProperty(string str) => Bridge.setUserProperty(str);

    /// <summary>Hears the return to the game that comes before a video; there is nothing to do for it.</summary>
    public void OnClientEventHandler(ClientEventType type, object[] param) { }

    protected override void OnCreate() => U8SDKCallback.InitCallback();

    protected override void OnStart() => EventManager.Instance.RegisterClientEventListener(ClientEventType.ReturnGame, this);

    protected override void OnDestroy() => EventManager.Instance.UnRegisterClientEventListener(ClientEventType.ReturnGame, this);

    private sealed class Slot
    {
        public SDKManager? Manager;
    }
}
