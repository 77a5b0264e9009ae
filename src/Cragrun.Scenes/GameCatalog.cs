namespace Cragrun.Scenes;

/// <summary>Every scene and template of the game. Each feature registers its own.</summary>
public static class GameCatalog
{
    /// <summary>
    /// Compiles the engine's, the rules' and the scenes' code, and makes the readers of the save and the tables, on spare cores
    /// before the player opens what needs them.
    /// </summary>
    public static void WarmInBackground()
    {
        RecordWarmer.WarmInBackground();
        CodeWarmer.WarmInBackground(typeof(Catalog).Assembly, typeof(RaceManager).Assembly, typeof(GameCatalog).Assembly);
    }

    /// <param name="contentFolder">Where the tracks are, each of which is a scene; by default the game's own content.</param>
    public static Catalog Create(string? contentFolder = null)
    {
        var catalog = new Catalog { SortingLayers = SortingLayers.BackToFront };
        Collisions.Register(catalog);
        SkinScenes.Register(catalog);
        PoolTemplates.Register(catalog);
        DeveloperTemplates.Register(catalog);
        StartUpScenes.Register(catalog);
        ServicePanes.Register(catalog);
        MapScene.Register(catalog);
        FortunePane.Register(catalog);
        DailyBonusWindows.Register(catalog);
        ChallengesScene.Register(catalog);
        OlderSettingsScene.Register(catalog);
        ShopScenes.Register(catalog);
        OlderScenes.Register(catalog);
        VehicleTemplates.Register(catalog);
        WorldTemplates.Register(catalog);
        ParallaxTemplates.Register(catalog);
        OpponentTemplates.Register(catalog);
        RaceWidgets.Register(catalog);
        RaceInterface.Register(catalog);
        TrackFiles.Register(catalog, contentFolder ?? ContentFiles.ShippedFolder);
        ConfigDebugScene.Register(catalog);
        ShellSamples.Register(catalog);
        VehicleSamples.Register(catalog);
        ServiceSamples.Register(catalog);
        BenchSamples.Register(catalog);
        return catalog;
    }
}
