namespace Cragrun.Game.Pellora;

/// <summary>How finished a build is.</summary>
public enum BuildType { Base, Alpha, Beta, RC, Release }
