/*
 * Pictures the developer tools: the skin gallery with the bar and its windows, the configuration
 * screen fed by a local server, and five sample scenes, each after one click on a button. Each
 * walk opens its own game and disposes it before the next begins.
 */
using Cragrun.Game.Vellorin.DebugModule;
using Cragrun.Game.Vellorin.DebugModule.DebugWindows;

namespace Cragrun.Playtest;

/// <summary>The skin, the developer bar, the configuration screen and the shell's samples.</summary>
internal sealed class DeveloperTour : ITour
{
    public void Walk(Tourist tourist)
    {
        WalkBar(tourist);
        WalkConfiguration(tourist);
        foreach (var (scene, button) in new[]
        {
            ("AudioManagerExample", "Play random sound"), ("AudioTest", "Pause all sounds"), ("DownloadManagerExample", "Start"),
            ("test_pool", "exp1"), ("ParticlePoolExample", "Animate"),
        })
        {
            using var game = tourist.Visit(scene);
            tourist.Snap(game.Click(button).Wait(0.3), $"sample_{scene}");
        }
    }

    private static void WalkBar(Tourist tourist)
    {
        using var game = tourist.Visit(SkinScenes.Gallery);
        tourist.Snap(game.Wait(0.5), "developer_skin");
        DebugFacade.Init();
        game.Press(Key.F12).Click("FPS");
        // The prompt is opened by a call, and the click on Buy below answers it so that the
        // console can be pictured next.
        ModalWindow.OfferFree("Debug buy car 1", () => Log.Info("Car 1 was granted."));
        tourist.Snap(game.Wait(0.5), "developer_prompt");
        tourist.Snap(game.Click("Buy").Click("CONSOLE").Frames(2), "developer_console");
    }

    private static void WalkConfiguration(Tourist tourist)
    {
        // Declared before the game, so it is disposed after it and can answer for as long as the
        // game runs.
        using var server = new LoopbackServer();
        server.Announce("LevelData.xml", "CarSettings0.xml", "ConfigForMap.xml");
        using var game = tourist.Visit(ConfigDebugScene.Name, () => ConfigSettings.Instance.httpAddress = server.Address);
        // The list arrives over HTTP, so the walk waits for a file name to show before it lets the
        // screen settle.
        tourist.Snap(game.WaitForOutside(() => game.Shows("LevelData.xml")).Wait(0.5), "developer_configuration");
    }
}
