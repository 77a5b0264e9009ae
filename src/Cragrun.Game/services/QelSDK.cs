using System.Globalization;

namespace Cragrun.Game;

/// <summary>The game's side of the publisher services: the login, the interstitials, and the counters that the analytics report.</summary>
public sealed class QelSDK : Component
{
    /// <summary>Not 0 once anything has been paid for, which ends the interstitials.</summary>
    public const string AdsRemoveKey = "AdsRemove";

    private const string NewGameKey = "NewGame";
    private const string StartTimeKey = "StartTime";
    private const float LoginRetrySeconds = 3;

    // A stored start time is UTC ticks in its low 62 bits, under a flag that says it was read from the local clock.
    private const long LocalTimeFlag = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    /// <summary>The clip that <see cref="Anim"/> plays once the player is logged in.</summary>
    public const string AnimClip = "Login";

    /// <summary>What plays its <see cref="AnimClip"/> after a login; a scene may set it, and none does.</summary>
    public Animator? Anim;

    /// <summary>Set by a shop before a payment; runs once when the goods have been granted.</summary>
    public Action? PayCallBack;

    /// <summary>The placement of the next interstitial.</summary>
    public string InterSceneName = "";

    /// <summary>The map has offered the new-player pack in this run.</summary>
    public bool NewPackShowed;

    /// <summary>The publisher knows this device.</summary>
    public bool Find;

    public bool LoadStart;
    public float LoadTime;

    /// <summary>How the next race was started: 0 from the level flow, 1 by a restart, 2 from a mission.</summary>
    public int IsMainStart;

    /// <summary>Revives in the current race.</summary>
    public int IsRevive;

    public bool IsWin;
    public float GameTime;
    public bool GameStart;

    /// <summary>The once-a-day video item may be claimed.</summary>
    public bool NewDay;

    public static QelSDK instance => Stage.Service<QelSDK>("QelSDK");

    public void Login() => PelloraSdk.Instance.Login(LoggedIn, RetryLogin);

    /// <summary>Clears the race counters, and reports a race that was started from the level flow.</summary>
    public void BeginRace()
    {
        (IsRevive, GameTime, IsWin) = (0, 0, false);
        if (IsMainStart == 0) Analytics.LevelStart("Main", isChallenge: false);
        IsMainStart = 0;
    }

    /// <summary>Notes that today's video item is taken.</summary>
    public void ClaimToday()
    {
        Store.SetText(StartTimeKey, (Clock.UtcNow.Ticks | LocalTimeFlag).ToString(CultureInfo.InvariantCulture));
        NewDay = false;
    }

    public void ShowInters(string sceneName)
    {
        InterSceneName = sceneName;
        Inter();
    }

    public void InvokeInters(string sceneName, float time)
    {
        InterSceneName = sceneName;
        After(time, Inter);
    }

    public void Inter()
    {
        Log.Info($"SDK：{InterSceneName}");
        if (Store.GetInt(AdsRemoveKey) != 0) return;

        var sdk = PelloraSdk.Instance;
        sdk.DoEventMultiple("SDKInter", "action", "Get", "scene", InterSceneName);
        if (!sdk.HasInters()) return;

        sdk.DoEventMultiple("SDKInter", "action", "Play", "scene", InterSceneName);
        sdk.ShowInters(InterSceneName);
    }

    public void ShowIcon(float x, float y) => PelloraSdk.Instance.ShowFloatIconAd(x, y);

    public void HideIcon() => PelloraSdk.Instance.HideFloatIcon();

    /// <summary>Asks whether the publisher's web folder has a file for this device, and sets <see cref="Find"/>.</summary>
    public void GetIdName()
    {
        if (Links.instance.DeviceFolder == "") return;

        var request = HttpUtil.GetAsync($"{Links.instance.DeviceFolder}{Uri.EscapeDataString(Environment.MachineName)}.txt");
        Begin(HttpUtil.Await(request, body => Find = body is not null));
    }

    protected override void OnCreate()
    {
        if (Store.GetInt(NewGameKey) == 0)
        {
            Analytics.TutorialStep("First");
            Store.SetInt(NewGameKey, 1);
        }

        if (ReadStartTime() is { } lastClaim) NewDay = Clock.Now.Date > Clock.ToLocal(lastClaim).Date;
        else ClaimToday();
    }

    protected override void OnStart() => PelloraSdk.Instance.InitSdk(Login);

    protected override void OnFrame()
    {
        if (LoadStart) LoadTime += Clock.Delta;
        if (GameStart) GameTime += Clock.Delta;
    }

    private static DateTime? ReadStartTime() =>
        long.TryParse(Store.GetText(StartTimeKey), CultureInfo.InvariantCulture, out var stored)
        && (stored & TicksMask) <= DateTime.MaxValue.Ticks
            ? new DateTime(stored & TicksMask, DateTimeKind.Utc)
            : null;

    private void LoggedIn()
    {
        Log.Info("登录成功!");
        Anim?.Play(AnimClip);
    }

    private void RetryLogin()
    {
        Log.Info("登录失败,重试!");
        PelloraSdk.Instance.ShowToast("登录失败,3秒后重试！", blocksRaycasts: false, duration: 1);
        After(LoginRetrySeconds, Login);
    }
}
