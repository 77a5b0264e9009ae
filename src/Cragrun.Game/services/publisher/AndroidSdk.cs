namespace Cragrun.Game.Pellora;

/// <summary>The base of a channel that talks to the native activity, as long as it is enabled.</summary>
public abstract class AndroidSdk(bool isEnable)
{
    public bool IsEnable => isEnable;

    public void Call(string methodName, params ReadOnlySpan<object> arguments) => CallReturn<object>(methodName, arguments);

    public T? CallReturn<T>(string methodName, params ReadOnlySpan<object> arguments) =>
        isEnable ? NativeActivity.Call<T>(methodName, arguments) : default;
}
