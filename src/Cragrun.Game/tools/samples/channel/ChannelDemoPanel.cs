namespace Cragrun.Game;

/// <summary>A screen of the channel demo. It takes over the bridge's slots, and writes the answers to the log.</summary>
public abstract class ChannelDemoPanel : Component
{
    /// <summary>The code of a payment that went through.</summary>
    protected const int Paid = 0;

    protected const int NotPaid = 1;

    protected static SDKManager Sdk => SDKManager.Instance;

    protected static U8SDKInterface Bridge => U8SDKInterface.Instance;

    protected static bool IsLogin
    {
        get => U8SDKCallback.InitCallback().IsLogin;
        set => U8SDKCallback.InitCallback().IsLogin = value;
    }

    protected static void Tell(string chinese, string english)
    {
        Log.Info(chinese);
        Log.Info(english);
    }

    protected static void TellVideo(string code) => Log.Info(code == "1" ? "激励视频播放成功" : "激励视频播放失败");

    protected static void TellGift(bool isGranted) => Log.Info(isGranted ? "道具下放成功" : "道具下放失败");
}
