namespace Cragrun.Game;

/// <summary>The least game manager: three buttons that change the scene.</summary>
public sealed class GAMEexample : GameManagerBase
{
    private static readonly (string Scene, float X)[] Destinations = [(SceneNames.UpgradeShop, 10), (SceneNames.Menu, 150), ("Level", 310)];

    /// <summary>The state that a real manager would keep; this one only names it.</summary>
    public string _someGameState = "Level";

    public static GAMEexample instance => Stage.Service<GAMEexample>("_gameManager");

    /// <summary>Where a real manager follows the game's state.</summary>
    public void OnStateChange(string state)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Stage.SceneLoaded += Announce;
        Log.Info("create _gameManager");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Stage.SceneLoaded -= Announce;
    }

    protected override void OnFrame()
    {
        foreach (var (scene, x) in Destinations)
        {
            if (Overlay.Current.Button(x, 10, 100, 75, scene))
                LoadLevel(scene, showPreloader: true, isLevel: false);
        }
    }

    private static void Announce(string scene) => Log.Info($"OnLevelWasLoaded {scene}");
}
