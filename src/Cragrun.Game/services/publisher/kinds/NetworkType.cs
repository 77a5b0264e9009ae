namespace Cragrun.Game.Pellora;

/// <summary>The kind of network connection.</summary>
public enum NetworkType { WIFI, _5G, _4G, _3G, _2G, NO, UnKnown }
