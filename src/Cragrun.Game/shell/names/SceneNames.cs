namespace Cragrun.Game;

/// <summary>The scenes of the player's road.</summary>
public static class SceneNames
{
    public const string Consent = "PreSplash";
    public const string Splash = "Splash";
    public const string Title = "MainPreloader";
    public const string Loading = "Preloader";
    public const string Comic = "Comix";
    public const string Map = "Levels";

    /// <summary>The race scene of the active location and level.</summary>
    public static string ActiveRace() => $"{ProgressManager.instance.levels.active_pack}_{Config.ActiveLevel().baseLevel}";
}
