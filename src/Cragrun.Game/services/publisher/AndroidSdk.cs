namespace Cragrun.Game.Pellora;

/// <summary>The base of a channel that talks to the native activity, as long as it is enabled.</summary>
public abstract class AndroidSdk(bool isEnable)
{
    public bool IsEnable => isEnable;

    /// <summary>Calls a method of the activity.</summary>
    public void Call(string methodName, params ReadOnlySpan<object> arguments) => CallReturn<object>(methodName, arguments);

    /// <summary>Calls a static method of the native side, which on this platform is the activity itself.</summary>
    public void CallStatic(string methodName, params ReadOnlySpan<object> arguments) => Call(methodName, arguments);

    /// <returns>The method's answer, or the type's zero value when the channel is switched off or the call fails.</returns>
    public T? CallReturn<T>(string methodName, params ReadOnlySpan<object> arguments) =>
        isEnable ? NativeActivity.Call<T>(methodName, arguments) : default;

    public static void DebugLog(string log) => Log.Info($"[AndroidSdk] {log}");
}
