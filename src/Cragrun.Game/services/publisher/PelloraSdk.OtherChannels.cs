/*
 * Answers the facade's requests that lie outside its core services. Native adverts, user
 * properties and single-field events pass to `_qelSdk` or `_shuShu`, which stay null while the
 * facade is disabled, so those calls then do nothing or return false. Web requests run as routines
 * on this component and hand their result to a callback on the game's thread. The others mostly
 * answer with constants, and where such an answer goes to a callback, it runs before the method
 * returns.
 */
using System.Net.NetworkInformation;
using System.Text.Json;

namespace Cragrun.Game.Pellora;

// The operations that other channels need. Most have a fixed answer on this one.
public sealed partial class PelloraSdk
{
    public const string GOOGLE_SDK_CLASS_NAME = "Pellora.GoogleSdkInstance";
    public const string BYTE_DANCE_SDK_CLASS_NAME = "Pellora.ByteDanceSdkInstance";
    public const string WE_CHAT_SDK_CLASS_NAME = "Pellora.WXSdkInstance";
    public const string OPPO_MINI_SDK_CLASS_NAME = "Pellora.OppoMiniSdkInstance";

    public event Action<bool>? OnIOSPauseGameEvent;

    private Action? recordComplete;

    /// <summary>A screen recording has ended. Only channels that record raise it.</summary>
    public event Action? OnRecordCompleteEvent
    {
        add => recordComplete += value;
        remove => recordComplete -= value;
    }

    /// <summary>
    /// Silences only what goes through Log below; DoEventMultiple writes to Ambient.Log directly
    /// and ignores this switch.
    /// </summary>
    public bool LOG_MODE { get; set; } = true;

    public bool UserPropertyIsEnable { get; set; } = true;

    /// <summary>
    /// Reads the slot instead of Instance, so a pause reported before the facade's first use is
    /// dropped and does not build one.
    /// </summary>
    public static void InvokeIOSPauseEvent(bool isPause) => _instance?.OnIOSPauseGameEvent?.Invoke(isPause);

    /// <summary>
    /// The cast cuts the fraction off: 1.9 seconds after the epoch gives 1.
    /// </summary>
    public static long TimeStampNow() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Adds the time to an address, which gets it past caches.</summary>
    public static string GetUrl(string url) => $"{url}?={TimeStampNow()}";

    public bool HasBigNative() => _qelSdk?.GetBigNativeFlag() ?? false;

    public void ShowBigNative() => _qelSdk?.ShowBigNative();

    public void HideBigNative() => _qelSdk?.HideBigNative();

    public bool HasGameCounsel() => _qelSdk?.HasGameCounsel() ?? false;

    public void SetUserProperty(params object?[]? data)
    {
        if (UserPropertyIsEnable) _qelSdk?.SetUserProperty(data);
    }

    /// <summary>
    /// The reporter is built only after the channel, so with the facade disabled the event vanishes
    /// without a log.
    /// </summary>
    public void DotEvent(string eventName, string? field, object? value) => _shuShu?.DotEvent(eventName, field, value);

    public bool CanRecord() => false;

    public bool StartRecord() => false;

    public bool StopRecord() => true;

    public float GetRecordDuration() => 0;

    public bool CanShareRecord() => false;

    public void ShareRecord(Action? success, Action? fail, Action? cancel, string title, params string[] topics) { }

    public void ClearRecord() { }

    public void OpenReview() { }

    public void ShowCustomAd(int type, float x, float y) { }

    public void HideCustomAd(int type) { }

    public void Build() { }

    public void BuildIOSSdkInstance() { }

    public void BuildWebglSdkInstance() { }

    public bool IsSupportShortcut() => false;

    public void CreateShortcut(Action? success, Action? fail)
    {
        if (!IsEnable) success?.Invoke();
    }

    public string GetNetWorkCountryIso() => "";

    public DeviceType GetDeviceType() => DeviceType.UnKnown;

    /// <summary>
    /// The system call tells only whether some network is up, not its kind, so UnKnown here means
    /// connected.
    /// </summary>
    public NetworkType GetNetworkType() => NetworkInterface.GetIsNetworkAvailable() ? NetworkType.UnKnown : NetworkType.NO;

    public void RequestProductInfo(RequestProductInfoResult? complete)
    {
        // When enabled, success with an empty list is reported at once; when disabled, the
        // callback does not run, so a caller must not wait for it.
        if (IsEnable) complete?.Invoke(true, []);
    }

    public void RequestSubscribeStates(RequestSubscribeStatesResult? complete, bool requestNew)
    {
        if (IsEnable) complete?.Invoke(true, []);
    }

    public void RequestRemoteConfig(Action<string>? complete, int timeOut) => complete?.Invoke("");

    /// <summary>Such as "1.0.0.221107_a1000_r".</summary>
    public string GetVersionCode() => $"{AppConfig.VERSION}.{AppConfig.BUILD_DATE_TIME}_a{GetChannelName():D}_r";

    /// <summary>Posts JSON, and calls back with the answer, or with none after a failure.</summary>
    public void HttpPost(string url, string postData, Action<string?>? complete, int timeOut) =>
        Begin(HttpUtil.Await(HttpUtil.PostAsync(url, postData, timeOut), complete));

    /// <summary>Fetches a JSON object, and calls back with its members, or with none after a failure.</summary>
    public void LoadCdnConfig(string url, Action<Dictionary<string, JsonElement>> complete, int timeOut) =>
        Begin(HttpUtil.Await(HttpUtil.GetAsync(GetUrl(url), timeOut), text =>
        {
            // Null stands for a failed request as well as for unreadable text. The caller gets an
            // empty dictionary in both cases, and only the log tells them from a genuinely empty
            // object.
            var config = ReadConfig(text);
            Log(config is null ? "load config error" : "load config done");
            complete(config ?? []);
        }));

    public void WaitTo(float time, Action? callback) => After(time, () => callback?.Invoke());

    public void Log(string content)
    {
        // The qualified name is needed, because plain Log means this method here.
        if (LOG_MODE) Ambient.Log.Info($"[Pellora] {content}");
    }

    private static Dictionary<string, JsonElement>? ReadConfig(string? text)
    {
        try
        {
            // The JSON text "null" parses without an exception but also gives null, so it counts
            // as an error, just as malformed text or an array does.
            return text is null ? null : JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
