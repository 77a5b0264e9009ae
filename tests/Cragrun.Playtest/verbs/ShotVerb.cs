/*
 * Opens the named scene, lets it run for one second unless --seconds says otherwise, and saves
 * what is then on screen to the given path.
 */
namespace Cragrun.Playtest;

/// <summary>Takes a picture of one scene, on an empty save.</summary>
internal sealed class ShotVerb : IVerb
{
    public string Usage => "shot SCENE OUT.png [--seconds N] [--size WxH] [--language CODE]";

    public Verdict Run(Arguments arguments)
    {
        var path = arguments.Text("OUT.png");
        using var game = Play.Scene(arguments.Text("SCENE"), options: arguments.Machine());
        game.Wait(arguments.Number("--seconds", 1.0)).Screenshot(path);
        return new Verdict(Passed: true, $"Saved \"{Stage.SceneName}\" as {path}.");
    }
}
