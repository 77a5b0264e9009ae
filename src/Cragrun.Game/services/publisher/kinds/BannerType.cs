namespace Cragrun.Game.Pellora;

/// <summary>The edge of the screen that the banner sits on.</summary>
public enum BannerType { Bottom, Top }
