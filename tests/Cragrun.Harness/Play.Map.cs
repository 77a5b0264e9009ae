using System.Runtime.CompilerServices;

namespace Cragrun.Harness;

public sealed partial class Play
{
    /// <summary>The hub on the screen: the map's, or the reduced one over a race's windows.</summary>
    public MapUIView Hub => Run.Stage.Find<MapUIView>() ?? throw new PlayException($"\"{Run.Stage.SceneName}\" shows no hub.");

    /// <summary>The bare map, for a player who is past the tutorials and has just won the first race.</summary>
    public static Play Map(Action? prepare = null, PlayOptions? options = null) =>
        Scene(SceneNames.Map, Saves.AtHome + prepare, options).Wait(1.1);

    /// <summary>Closes with Escape whatever the map has opened by itself, until the player could reach what is wanted.</summary>
    public Play Uncover(Func<bool> isReachable, [CallerArgumentExpression(nameof(isReachable))] string what = "")
    {
        const int mostWindows = 8;
        for (var window = 0; !isReachable(); window++)
        {
            if (window == mostWindows)
                throw new PlayException($"The map stays covered, and still not: {what}");
            Press(Key.Escape).Wait(1);
            if (Shows("QUIT?"))
                Click("NO").Wait(0.5);
        }

        return this;
    }
}
