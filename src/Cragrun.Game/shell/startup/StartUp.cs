namespace Cragrun.Game;

/// <summary>The way into the game, for the window and for the tests.</summary>
public static class StartUp
{
    /// <summary>Loads the first scene. Any but the usual one gets at once what the start-up scenes would have prepared.</summary>
    public static void Launch(string scene = SceneNames.Consent)
    {
        LocalizationManagerVKD.ApplyStartLanguage();
        if (scene != SceneNames.Consent)
        {
            foreach (var step in PostProcessLoader.Steps) step();
            ApplySoundSwitches();
        }

        Stage.Load(scene);
    }

    public static void ApplySoundSwitches()
    {
        var settings = ProgressManager.instance.settings;
        Audio.soundEnabled = settings.isSound;
        Audio.musicEnabled = settings.isMusic;
    }
}
