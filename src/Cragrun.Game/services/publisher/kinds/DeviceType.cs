namespace Cragrun.Game.Pellora;

/// <summary>The kind of device, as a channel reports it.</summary>
public enum DeviceType { UnKnown, Window, Android, Ios, Mac, Devtools }
