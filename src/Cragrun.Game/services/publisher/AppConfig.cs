namespace Cragrun.Game.Pellora;

/// <summary>The build constants of the publisher layer.</summary>
public static class AppConfig
{
    public const AppChannel CHANNEL = AppChannel.Qel;

    /// <summary>When off, nothing reaches the native side and the facade answers by itself.</summary>
    public const bool SDK_ON = true;

    public const string VERSION = "1.0.0";
    public const BuildType BUILD_TYPE = BuildType.Release;
    public const string BUILD_DATE_TIME = "221107";

    /// <summary>Advert units of the mini-game channel, which this build does not serve; it was issued none.</summary>
    public const string BYTE_DANCE_VIDEO_AD_ID = "";

    public const string BYTE_DANCE_INTERS_AD_ID = "";

    public const int BYTE_DANCE_ANDROID_CHANNEL_ID = 13;
}
