using System.Globalization;
using System.Text.Json;

namespace Cragrun.Game;

/// <summary>Receives the native side's messages, and raises the bridge's slot for each.</summary>
public sealed class U8SDKCallback : Component
{
    private static readonly Lock _lock = new();

    /// <summary>The player is logged in to the channel. Every start begins logged out.</summary>
    public bool IsLogin { get; set; }

    /// <summary>Whether the channel's own login window is up; the channel keeps it, and nothing here reads it.</summary>
    public bool IsShowLogin { get; set; }

    private static U8SDKInterface Slots => U8SDKInterface.Instance;

    private static U8SDKCallback? _instance
    {
        get => PerRun<Slot>().Receiver;
        set => PerRun<Slot>().Receiver = value;
    }

    /// <summary>The receiver on its object "QelReceive", made on first use.</summary>
    public static U8SDKCallback InitCallback()
    {
        lock (_lock)
        {
            if (!_instance.Exists())
                _instance = Stage.Service<U8SDKCallback>("QelReceive");
            return _instance;
        }
    }

    /// <summary>Takes one message, of the form {"type": code, "msg": text}. A malformed one is logged and changes nothing.</summary>
    public void recieveMessageFromAndroid(string data) => ReadThenDeliver(() =>
    {
        var message = JsonElement.Parse(data);
        var (type, msg) = ((FromAndroid)Integer(message, "type"), Text(message, "msg"));
        return () => Dowork(type, msg);
    });

    /// <summary>Raises the slot of a message's type. A type without a slot, or a slot without a handler, drops it.</summary>
    public void Dowork(FromAndroid Type, string msg) => ReadThenDeliver(() => Type switch
    {
        FromAndroid.InitSDKSuccessful => () => Announce(Type, OnInitSDKSuccessful),
        FromAndroid.InitSDKFail => () => Announce(Type, OnInitSDKFail),
        FromAndroid.LoginSuccess => () => Announce(Type, () => LoggedIn(msg)),
        FromAndroid.LoginFail => () => Announce(Type, OnLoginFail),
        FromAndroid.PayResult => ReadPayResult(JsonElement.Parse(msg)),
        FromAndroid.onRedeemResult => ReadRedeemResult(JsonElement.Parse(msg)),
        FromAndroid.onResult => () => OnRewardVideo(msg),
        FromAndroid.onResourceResult => () => OnResourceResult(msg),
        FromAndroid.LogOut => OnLoginOut,
        FromAndroid.onSwitchAccount => OnSwitchAccount,
        FromAndroid.GameArchive => () => OnGameArchiveResult(msg),
        FromAndroid.OnSelectResult => ReadBlockedWordsResult(msg),
        _ => null,
    });

    public void OnInitSDKSuccessful() => Slots.OnInitSDKSuccessful?.Invoke();

    public void OnInitSDKFail() => Slots.OnInitSDKFail?.Invoke();

    /// <summary>A login counts only once the game has heard of it.</summary>
    public void OnLoginSuccess()
    {
        if (Slots.OnLoginSuccess is not { } handler)
            return;
        handler();
        IsLogin = true;
    }

    public void OnLoginFail() => Slots.OnLoginFail?.Invoke();

    public void OnLoginOut() => Slots.OnLoginOut?.Invoke();

    public void OnSwitchAccount() => Slots.OnSwitchAccount?.Invoke();

    public void OnRewardVideo(string code) => Slots.OnRewardVideo?.Invoke(code);

    public void OnPayResult(int code, string productId, string orderId) => Slots.OnPayResult?.Invoke(code, productId, orderId);

    public void OnRedeemResult(int propNumber, string propType, string msg) => Slots.OnRedeemResult?.Invoke(propNumber, propType, msg);

    public void OnResourceResult(string msg) => Slots.OnResourceResult?.Invoke(msg);

    public void OnGameArchiveResult(string msg) => Slots.OnGameArchiveResult?.Invoke(msg);

    public void OnBlockedWordsResult(bool reqSuccess, bool isContain) => Slots.OnBlockedWordsResult?.Invoke(reqSuccess, isContain);

    private static void Announce(FromAndroid result, Action raise)
    {
        Log.Info($"{result}");
        raise();
    }

    // Delivery lies outside the guard, so that a handler's own failure is never taken for a malformed message.
    private static void ReadThenDeliver(Func<Action?> read)
    {
        Action? deliver;
        try
        {
            deliver = read();
        }
        catch (Exception fault) when (fault is JsonException or FormatException or OverflowException or InvalidOperationException)
        {
            Log.Error($"A message from the native side is malformed. {fault.Message}");
            return;
        }

        deliver?.Invoke();
    }

    private void LoggedIn(string uid)
    {
        OnLoginSuccess();
        SDKManager.Instance.GetUid = uid;
        Log.Info($"uid为{uid}");
    }

    private Action ReadPayResult(JsonElement result)
    {
        var (code, productId, orderId) = (Integer(result, "payResult"), Text(result, "productId"), Text(result, "orderId"));
        return () => OnPayResult(code, productId, orderId);
    }

    private Action ReadRedeemResult(JsonElement result)
    {
        var (propNumber, propType, msg) = (Member(result, "propNumber").GetInt32(), Text(result, "propType"), Text(result, "msg"));
        return () => OnRedeemResult(propNumber, propType, msg);
    }

    private Action ReadBlockedWordsResult(string msg)
    {
        if (msg.Split('_') is not [var first, var second]) throw new FormatException("It does not hold two truth values.");

        var (reqSuccess, isContain) = (bool.Parse(first), bool.Parse(second));
        return () => OnBlockedWordsResult(reqSuccess, isContain);
    }

    private static int Integer(JsonElement holder, string name) => int.Parse(Text(holder, name), CultureInfo.InvariantCulture);

    private static string Text(JsonElement holder, string name) => Member(holder, name).ToString();

    private static JsonElement Member(JsonElement holder, string name) =>
        holder.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null
            ? member
            : throw new FormatException($"It lacks \"{name}\".");

    private sealed class Slot
    {
        public U8SDKCallback? Receiver;
    }
}
