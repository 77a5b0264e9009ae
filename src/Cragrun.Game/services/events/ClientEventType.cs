namespace Cragrun.Game;

/// <summary>What can be announced on the client event bus.</summary>
public enum ClientEventType { ReturnGame, ShowBanner, HideBanner, ShowInter, ShowVideo, ShowBigNative }
