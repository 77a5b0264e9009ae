namespace Cragrun.Game;

/// <summary>Keeps the global objects, so that all can be released together.</summary>
public sealed class GlobalObjectManager
{
    private readonly List<IGlobalObject> globalObjects = [];
    private readonly List<SceneObject> gameObjects = [];

    private static GlobalObjectManager Kept => PerRun<GlobalObjectManager>();

    public static void Retain(IGlobalObject globalObject) => Kept.globalObjects.Add(globalObject);

    public static void Retain(SceneObject sceneObject)
    {
        sceneObject.SurvivesSceneChange = true;
        Kept.gameObjects.Add(sceneObject);
    }

    public static void Release()
    {
        Kept.globalObjects.ForEach(globalObject => globalObject.Release());
        Kept.gameObjects.ForEach(sceneObject => sceneObject.Destroy());
        Kept.globalObjects.Clear();
        Kept.gameObjects.Clear();
    }
}
