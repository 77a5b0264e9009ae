/*
 * Runs InitAll on the shared GAMEexample service first, then names the loading scene as its
 * preloader.
 */
namespace Cragrun.Game;

/// <summary>Starts the sample game manager.</summary>
public sealed class GameManagerExample : Component
{
    protected override void OnStart()
    {
        Log.Info("Start");
        GAMEexample.instance.InitAll();
        GAMEexample.instance.preloaderSceneName = SceneNames.Loading;
    }
}
