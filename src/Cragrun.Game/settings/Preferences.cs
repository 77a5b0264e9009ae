namespace Cragrun.Game;

/// <summary>What the settings screens can change. Every change is saved at once.</summary>
public static class Preferences
{
    private static ProgressManager.Settings Saved => ProgressManager.instance.settings;

    public static void ToggleMusic()
    {
        Saved.isMusic = Audio.musicEnabled = !Audio.musicEnabled;
        ProgressManager.SaveAll();
    }

    public static void ToggleSound()
    {
        Saved.isSound = Audio.soundEnabled = !Audio.soundEnabled;
        ProgressManager.SaveAll();
    }

    public static void ToggleGhost()
    {
        Saved.isGhost = !Saved.isGhost;
        ProgressManager.SaveAll();
    }

    public static void ChooseControls(ControlScheme scheme)
    {
        SetControls(scheme);
        ProgressManager.SaveAll();
    }

    /// <summary>Sets the scheme's three flags in memory. Tilting keeps the left hand's flag.</summary>
    public static void SetControls(ControlScheme scheme)
    {
        Saved.isTilt = scheme == ControlScheme.Tilt;
        Saved.isLeftHanded = scheme is ControlScheme.LeftHanded or ControlScheme.Tilt;
        Saved.isExtraControlls = scheme == ControlScheme.Extra;
    }

    /// <summary>Captions follow the language by themselves; labels that were filled from a list are filled again.</summary>
    public static void ChooseLanguage(string code)
    {
        LocalizationManagerVKD.instance.SaveNextAvailableLanguage(code);
        foreach (var labels in Stage.FindAll<LocalizationObjectReferences>()) labels.RefreshLanguageLables();
        Fortune.GetFortuneLolization()?.RefreshLanguageLables();
        Stage.Find<interfacesLocalizator>()?.Refresh();
    }

    /// <summary>Forgets everything, these preferences too, and starts again from the title.</summary>
    /// <param name="afterClearing">What the screen shows of the reset, before the title loads.</param>
    public static void ResetGame(Action? afterClearing = null)
    {
        ProgressManager.instance.Reset();
        NotificationsWrapper.ClearAll();

        // Nothing written since the records were cleared outlives the reset either, the plain keys among them.
        Store.DeleteAll();
        Store.Flush();
        GameEnergyLogic.Reset();
        afterClearing?.Invoke();
        LocalizationManagerVKD.ApplyStartLanguage();
        StartUp.ApplySoundSwitches();
        GameManager.instance.LoadLevel(SceneNames.Title, showPreloader: true, isLevel: false);
    }
}
