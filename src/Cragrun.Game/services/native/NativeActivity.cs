namespace Cragrun.Game;

/// <summary>The names of the native side's methods, and the guarded way to call them.</summary>
public static class NativeActivity
{
    /// <summary>Takes a <see cref="SendAndroid"/> code and a text.</summary>
    public const string Command = "receiveGameCommand";

    public const string ReportEvent = "ReportEvent";
    public const string IntersFlag = "getIntersFlag";
    public const string VideoFlag = "getVideoFlag";
    public const string BigNativeFlag = "getBigNativeFlag";
    public const string HiddenVideoFlag = "getHiddenVideoFlag";
    public const string SupportsExit = "isSupportExit";
    public const string ChannelValue = "requestChannelValue";

    /// <summary>The offline channel, unless another native side has been put in its place.</summary>
    public static INativeActivity Current
    {
        get => PerRun<Slot>().Activity ?? OfflineChannel.Instance;
        set => PerRun<Slot>().Activity = value;
    }

    public static void Call(string method, params ReadOnlySpan<object> arguments) => Call<object>(Current, method, arguments);

    public static T? Call<T>(string method, params ReadOnlySpan<object> arguments) => Call<T>(Current, method, arguments);

    /// <summary>Whatever goes wrong on the native side is logged, and the answer is then false, 0 or nothing.</summary>
    public static T? Call<T>(INativeActivity activity, string method, params ReadOnlySpan<object> arguments)
    {
        try
        {
            return (T?)activity.Call(method, arguments);
        }
        catch (Exception failure)
        {
            Log.Error($"The native call {method} failed. {failure.Message}");
            return default;
        }
    }

    private sealed class Slot
    {
        public INativeActivity? Activity;
    }
}
