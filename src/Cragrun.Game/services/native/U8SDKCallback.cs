using System.Globalization;
using System.Text.Json;

namespace Cragrun.Game;

/// <summary>Receives the native side's messages, and raises the bridge's slot for each.</summary>
public sealed class U8SDKCallback : Component
{
    /// <summary>The player is logged in to the channel. Every start begins logged out.</summary>
    public bool IsLogin { get; set; }

    private static U8SDKInterface Slots => U8SDKInterface.Instance;

    public static U8SDKCallback InitCallback() => Stage.Service<U8SDKCallback>("QelReceive");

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
        FromAndroid.InitSDKSuccessful => Slots.OnInitSDKSuccessful,
        FromAndroid.InitSDKFail => Slots.OnInitSDKFail,
        FromAndroid.LoginSuccess => () => OnLoginSuccess(msg),
        FromAndroid.LoginFail => Slots.OnLoginFail,
        FromAndroid.PayResult => ReadPayResult(JsonElement.Parse(msg)),
        FromAndroid.onRedeemResult => ReadRedeemResult(JsonElement.Parse(msg)),
        FromAndroid.onResult => () => Slots.OnRewardVideo?.Invoke(msg),
        FromAndroid.onResourceResult => () => Slots.OnResourceResult?.Invoke(msg),
        FromAndroid.LogOut => Slots.OnLoginOut,
        FromAndroid.onSwitchAccount => Slots.OnSwitchAccount,
        FromAndroid.GameArchive => () => Slots.OnGameArchiveResult?.Invoke(msg),
        FromAndroid.OnSelectResult => ReadBlockedWordsResult(msg),
        _ => null,
    });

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

    private void OnLoginSuccess(string uid)
    {
        if (Slots.OnLoginSuccess is { } handler)
        {
            handler();
            IsLogin = true;
        }

        SDKManager.Instance.GetUid = uid;
        Log.Info($"uid为{uid}");
    }

    private static Action ReadPayResult(JsonElement result)
    {
        var (code, productId, orderId) = (Integer(result, "payResult"), Text(result, "productId"), Text(result, "orderId"));
        return () => Slots.OnPayResult?.Invoke(code, productId, orderId);
    }

    private static Action ReadRedeemResult(JsonElement result)
    {
        var (propNumber, propType, msg) = (Member(result, "propNumber").GetInt32(), Text(result, "propType"), Text(result, "msg"));
        return () => Slots.OnRedeemResult?.Invoke(propNumber, propType, msg);
    }

    private static Action ReadBlockedWordsResult(string msg)
    {
        if (msg.Split('_') is not [var first, var second]) throw new FormatException("It does not hold two truth values.");

        var (reqSuccess, isContain) = (bool.Parse(first), bool.Parse(second));
        return () => Slots.OnBlockedWordsResult?.Invoke(reqSuccess, isContain);
    }

    private static int Integer(JsonElement holder, string name) => int.Parse(Text(holder, name), CultureInfo.InvariantCulture);

    private static string Text(JsonElement holder, string name) => Member(holder, name).ToString();

    private static JsonElement Member(JsonElement holder, string name) =>
        holder.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null
            ? member
            : throw new FormatException($"It lacks \"{name}\".");
}
