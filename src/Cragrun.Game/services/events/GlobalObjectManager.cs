namespace Cragrun.Game;

/// <summary>Keeps the global objects, so that all can be released together.</summary>
public sealed class GlobalObjectManager
{
    private readonly List<IGlobalObject> _globalObjects = [];
    private readonly List<SceneObject> _gameObjects = [];

    private static GlobalObjectManager Kept => PerRun<GlobalObjectManager>();

    public static void Retain(IGlobalObject globalObject) => Kept._globalObjects.Add(globalObject);

    public static void Retain(SceneObject sceneObject)
    {
        sceneObject.SurvivesSceneChange = true;
        Kept._gameObjects.Add(sceneObject);
    }

    public static void Release()
    {
        Kept._globalObjects.ForEach(globalObject => globalObject.Release());
        Kept._gameObjects.ForEach(sceneObject => sceneObject.Destroy());
        Kept._globalObjects.Clear();
        Kept._gameObjects.Clear();
        ResourcesCleanUp();
    }

    /// <summary>Lets go of whatever nothing refers to any more.</summary>
    public static void ResourcesCleanUp() => GC.Collect();
}
