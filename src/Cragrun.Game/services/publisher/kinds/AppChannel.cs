namespace Cragrun.Game.Pellora;

/// <summary>The publisher channel that a build is made for.</summary>
public enum AppChannel { Qel = 1, Google, IOSInland, IOSOverseas, ByteDanceMiniGame, Test, WeChat, ByteDanceMiniGameIOS, OppoMini }
