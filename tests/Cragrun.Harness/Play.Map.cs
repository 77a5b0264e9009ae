namespace Cragrun.Harness;

public sealed partial class Play
{
    /// <summary>The hub on the screen: the map's, or the reduced one over a race's windows.</summary>
    public MapUIView Hub => Run.Stage.Find<MapUIView>() ?? throw new PlayException($"\"{Run.Stage.SceneName}\" shows no hub.");

    /// <summary>The bare map, for a player who is past the tutorials and has just won the first race.</summary>
    public static Play Map(Action? prepare = null, PlayOptions? options = null) =>
        Scene(SceneNames.Map, Saves.AtHome + prepare, options).Wait(1.1);
}
