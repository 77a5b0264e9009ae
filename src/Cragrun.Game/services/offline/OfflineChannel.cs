/*
 * Call is the way in: queries are answered at once by Answer, while commands go to Obey, which
 * picks a reply according to Conduct. Each reply passes through Send and Deliver to U8SDKCallback,
 * which parses it and raises the matching slot. A payment takes a detour through PaymentCard, so
 * its reply waits for the player.
 */
using System.Text.Json;

namespace Cragrun.Game;

/// <summary>Stands in for the publisher's native side. It sends the same messages a frame later; nothing leaves the machine.</summary>
public sealed class OfflineChannel : Component, INativeActivity
{
    private const string UserId = "offline-player";

    /// <summary>
    /// Counts failed orders too, and starts again from zero with a new component, so order ids are
    /// unique only within one instance.
    /// </summary>
    private int ordersTaken;

    public event Action<SendAndroid, string>? CommandReceived;

    public static OfflineChannel Instance => Stage.Service<OfflineChannel>("OfflineChannel");

    public ChannelConduct Conduct { get; set; }

    public bool IsVideoReady { get; set; } = true;

    public bool IsInterstitialReady { get; set; }

    /// <summary>
    /// Also true for Silent and AnsweringTwice. Silent never gets this far, since Obey returns
    /// first, and AnsweringTwice sends its success twice.
    /// </summary>
    private bool Obliges => Conduct != ChannelConduct.Failing;

    public object? Call(string method, ReadOnlySpan<object> arguments)
    {
        // The patterns test the boxed types as well as the name: the command code has to arrive as
        // an int, since a boxed SendAndroid does not match. Any other shape falls to Answer, which
        // throws for a name it does not know.
        switch (method, arguments.ToArray())
        {
            case (NativeActivity.Command, [int code, string payload]):
                Obey((SendAndroid)code, payload);
                return null;
            case (NativeActivity.ReportEvent, [string report]):
                Log.Info($"{method} {report}");
                return null;
            default:
                return Answer(method);
        }
    }

    private object Answer(string query) => query switch
    {
        NativeActivity.VideoFlag => IsVideoReady,
        NativeActivity.IntersFlag => IsInterstitialReady,
        NativeActivity.BigNativeFlag or NativeActivity.HiddenVideoFlag or NativeActivity.SupportsExit => false,
        NativeActivity.ChannelValue => (int)ChannelName.Qeltian,
        _ => throw new MissingMethodException(nameof(OfflineChannel), query),
    };

    private void Obey(SendAndroid command, string payload)
    {
        // Raised before the check for Silent, so listeners hear even the commands that get no
        // reply.
        CommandReceived?.Invoke(command, payload);
        if (Conduct == ChannelConduct.Silent) return;

        switch (command)
        {
            case SendAndroid.Login:
                Send(Obliges ? FromAndroid.LoginSuccess : FromAndroid.LoginFail, Obliges ? UserId : "");
                break;
            case SendAndroid.onLogout:
                Send(FromAndroid.LogOut, "");
                break;
            case SendAndroid.switchAccount:
                Send(FromAndroid.onSwitchAccount, "");
                break;
            case SendAndroid.ShowRewardedVideo:
                Send(FromAndroid.onResult, Obliges ? "1" : "0");
                break;
            case SendAndroid.Pay:
                // Here the payload is the JSON of a PaymentOrder, whereas Gift passes the bare
                // code.
                TakeOrder(JsonSerializer.Deserialize<PaymentOrder>(payload)!);
                break;
            case SendAndroid.Gift:
                Redeem(payload);
                break;
        }
    }

    private void TakeOrder(PaymentOrder order)
    {
        // The first order becomes "offline-1". Settle captures this id, so a card answered late
        // still reports its own order.
        var orderId = $"offline-{++ordersTaken}";
        if (Obliges) PaymentCard.Open(order, Settle);
        else Settle(paid: false);

        void Settle(bool paid) =>
            Send(FromAndroid.PayResult, JsonSerializer.Serialize(new { payResult = paid ? 0 : 1, productId = order.ProductId, orderId }));
    }

    private void Redeem(string code)
    {
        // A failing channel does not touch GiftCodes, so the code stays unused. A gift of five
        // coins gives propNumber 5, propType "coins" and msg "success"; no gift gives 0, an empty
        // type and "fail".
        var gift = Obliges ? GiftCodes.Redeem(code) : null;
        var result = new { propNumber = gift?.Count ?? 0, propType = gift?.Item ?? "", msg = gift is null ? "fail" : "success" };
        Send(FromAndroid.onRedeemResult, JsonSerializer.Serialize(result));
    }

    private void Send(FromAndroid type, string msg)
    {
        // The names type and msg have to match those that U8SDKCallback looks up. A msg that is
        // itself JSON travels as an escaped string and is parsed a second time there.
        var message = JsonSerializer.Serialize(new { type = (int)type, msg });
        Begin(Deliver(message));
        if (Conduct == ChannelConduct.AnsweringTwice) Begin(Deliver(message));
    }

    private static IEnumerator<Wait> Deliver(string message)
    {
        // Waiting first lets the caller's command return before its answer arrives, as a caller of
        // a real native side would expect.
        yield return Wait.Frame;
        U8SDKCallback.InitCallback().recieveMessageFromAndroid(message);
    }
}
