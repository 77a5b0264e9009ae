namespace Cragrun.Scenes;

/// <summary>Every scene and template of the game. Each feature registers its own.</summary>
public static class GameCatalog
{
    /// <summary>The scene that the game starts in.</summary>
    public const string FirstScene = "PreSplash";

    public static Catalog Create()
    {
        var catalog = new Catalog { SortingLayers = SortingLayers.BackToFront };
        Collisions.Register(catalog);
        SkinScenes.Register(catalog);
        PoolTemplates.Register(catalog);
        DeveloperTemplates.Register(catalog);
        return catalog;
    }
}
