namespace Cragrun.Game;

/// <summary>Logs the name of each command that the offline channel hears, since many of them get no answer.</summary>
public sealed class ChannelEcho : Component
{
    private OfflineChannel channel = null!;

    protected override void OnCreate() => (channel = OfflineChannel.Instance).CommandReceived += Echo;

    protected override void OnDestroy() => channel.CommandReceived -= Echo;

    private static void Echo(SendAndroid command, string payload) => Log.Info($"> {command}");
}
