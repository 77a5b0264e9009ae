namespace Cragrun.Game.Pellora;

/// <summary>The kind of native side that a channel talks to.</summary>
public enum SdkType { None, Qel, Google, IOS, ByteDance, WeChat, ByteDanceIOS }
