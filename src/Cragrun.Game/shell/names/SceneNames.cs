namespace Cragrun.Game;

/// <summary>The scenes that the rules load by name.</summary>
public static class SceneNames
{
    public const string Consent = "PreSplash";
    public const string Splash = "Splash";
    public const string Title = "MainPreloader";
    public const string Loading = "Preloader";
    public const string Comic = "Comix";
    public const string Map = "Levels";

    // The older screens, which nothing on the player's road leads to.
    public const string Menu = "Menu";
    public const string GalleryWindows = "LevelsWindows";
    public const string CarSelect = "CarSelect";
    public const string UpgradeShop = "Shop";
    public const string Results = "Results";

    /// <summary>The race scene of the active location and level.</summary>
    public static string ActiveRace() => $"{ProgressManager.instance.levels.active_pack}_{Config.ActiveLevel().baseLevel}";
}
