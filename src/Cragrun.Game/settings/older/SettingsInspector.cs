/*
 * Drives a settings screen with one main page and three sub-pages, of which ShowPage lights one at
 * a time. The three opened flags tell ShowSettingsView and OnBackBtnClick whether they act on a
 * sub-page or on the main page, so Back goes up one level per press. Switches change the settings
 * in memory, and leaving the main page saves them. The isFirst flag makes the music and sound
 * handlers deaf while the toggles are being set up, so the toggles must be filled before it is
 * cleared.
 */
namespace Cragrun.Game;

/// <summary>The older settings screen: a main page, with sub-pages for the credits, the controls and the languages.</summary>
public sealed partial class SettingsInspector : Component
{
    public SceneObject SettingsView = null!;
    public SceneObject SettingsPanel = null!;
    public SceneObject CreditsPanel = null!;
    public SceneObject LanguagePanel = null!;
    public SceneObject ControlsPanel = null!;
    public SceneObject settingsCaption = null!;
    public SceneObject creditsCaption = null!;
    public SceneObject controlsCaption = null!;
    public SceneObject languageCaption = null!;
    public Label Version = null!;

    /// <summary>On while the music is off.</summary>
    public Toggle musicToggleUI = null!;

    /// <summary>On while the sound is off.</summary>
    public Toggle soundToggleUI = null!;

    public SceneObject GhostOnText = null!;
    public SceneObject GhostOffText = null!;
    /// <summary>
    /// Needs an entry for all four schemes, since SetControlls looks each one up by key and a
    /// missing key throws.
    /// </summary>
    public Dictionary<ControlScheme, Toggle> SchemeToggles = [];
    public Image languageFlag = null!;

    /// <summary>The flags, in the order of the languages.</summary>
    public List<Sprite> flagSprites = [];

    /// <summary>
    /// OnStart hides these without any further condition.
    /// </summary>
    public List<SceneObject> OffForAndroid = [];
    /// <summary>
    /// May be absent, in which case OnStart attaches no handler and the screen works without the
    /// consent entry.
    /// </summary>
    public Button? btnGDPR;

    private readonly DeveloperGesture gesture = new();

    /// <summary>
    /// These flags and the visible panel are set separately; code that opens or closes a sub-page
    /// has to change both, or Back takes the wrong level.
    /// </summary>
    public bool isCreditsOpened;
    public bool onCreditsClick;
    public bool isControlsOpened;
    public bool isLanguageOpened;
    public bool _isSettingsEnabled;

    /// <summary>How far the credits have rolled.</summary>
    public float moveDelta;

    // The toggles also report the changes that set them up.
    private bool isFirst = true;

    private static ProgressManager.Settings Settings => ProgressManager.instance.settings;

    /// <summary>
    /// Decides what Back means: up to the main page when true, out of the screen when false.
    /// </summary>
    private bool IsOnSubPage => isCreditsOpened || isControlsOpened || isLanguageOpened;

    /// <summary>Sets the scheme in memory only; leaving the screen writes it.</summary>
    public static void ChangeControls(ControlScheme scheme) => Preferences.SetControls(scheme);

    /// <summary>
    /// Serves both to open the screen and to return from a sub-page. Only opening fills the music
    /// and sound toggles from the settings; a return leaves them as the player set them.
    /// </summary>
    public void ShowSettingsView()
    {
        if (IsOnSubPage)
        {
            isCreditsOpened = isControlsOpened = isLanguageOpened = false;
            CreditsPanel.Active = ControlsPanel.Active = LanguagePanel.Active = false;
        }
        else
        {
            _isSettingsEnabled = true;
            // A reset question left open from an earlier visit is withdrawn.
            ShowResetBtn();
            (musicToggleUI.IsOn, soundToggleUI.IsOn) = (!Settings.isMusic, !Settings.isSound);
            // Comes after the toggles are filled. Cleared earlier, the reports of that filling
            // would flip the music and the sound.
            isFirst = false;
        }

        SettingsView.Active = true;
        ShowPage(SettingsPanel);
        ShowGhost();
    }

    public void OnBackBtnClick()
    {
        if (IsOnSubPage)
        {
            // The opened flags are still set here, so this call takes the return branch. Nothing
            // is saved at this point; that waits until the main page is left.
            ShowSettingsView();
            return;
        }

        SettingsView.Active = false;
        _isSettingsEnabled = false;
        ProgressManager.SaveAll();
        ShowResetBtn();
    }

    /// <summary>Flips the music in memory only; leaving the screen writes it.</summary>
    public void MusicToggle()
    {
        // The new value comes from flipping what Audio holds, not from the toggle's own state, and
        // goes to Audio and the settings alike. With music playing, true becomes false in both; an
        // extra call would turn it back on.
        if (!isFirst) Settings.isMusic = Audio.musicEnabled = !Audio.musicEnabled;
    }

    /// <summary>Flips the sound in memory only; leaving the screen writes it.</summary>
    public void SoundToggle()
    {
        // Works as MusicToggle does: a flip of the Audio value, copied to the settings, and
        // ignored during setup.
        if (!isFirst) Settings.isSound = Audio.soundEnabled = !Audio.soundEnabled;
    }

    public void OnGhostButtonClick()
    {
        Preferences.ToggleGhost();
        ShowGhost();
    }

    /// <summary>
    /// Rewinds the roll and forgets an earlier click, so the credits start from the top at each
    /// opening.
    /// </summary>
    public void ShowCredits()
    {
        (isCreditsOpened, onCreditsClick, moveDelta) = (true, false, 0);
        ShowPage(CreditsPanel);
    }

    public void OcCreditsClick() => onCreditsClick = true;

    public void ShowControlsSettings()
    {
        isControlsOpened = true;
        ShowPage(ControlsPanel);
        SetControlls(Settings.isTilt, Settings.isLeftHanded, Settings.isExtraControlls);
    }

    /// <summary>
    /// Tilt overrides the hand, while the extra buttons are independent of both. Tilt and left both
    /// true light only Tilt; left and extra true without tilt light LeftHanded and Extra together.
    /// </summary>
    public void SetControlls(bool tilt, bool left, bool extra)
    {
        SchemeToggles[ControlScheme.LeftHanded].IsOn = left && !tilt;
        SchemeToggles[ControlScheme.RightHanded].IsOn = !left && !tilt;
        SchemeToggles[ControlScheme.Tilt].IsOn = tilt;
        SchemeToggles[ControlScheme.Extra].IsOn = extra;
    }

    public void OnLanguageButton()
    {
        isLanguageOpened = true;
        // A second press while the languages are showing swaps them for the main page.
        ShowPage(LanguagePanel.Active ? SettingsPanel : LanguagePanel);
        languageCaption.Active = true;
    }

    public void OnLanguageChanged(string code)
    {
        Preferences.ChooseLanguage(code);
        // The flag is looked up from the localization manager's current code, not from the
        // argument, so the choice has to come first.
        RefreshFlag();
    }

    public void RefreshFlag() => languageFlag.Sprite = GetSpriteByName(LocalizationManagerVKD.instance.currentlyLanguageCode);

    /// <summary>
    /// The name is a language code. Its position in Texts.Languages is the index of the flag: the
    /// third language takes flagSprites[2]. An unknown code gives -1, and that, like a list that is
    /// too short, yields null.
    /// </summary>
    public Sprite? GetSpriteByName(string name) =>
        flagSprites.ElementAtOrDefault(Texts.Languages.Select(language => language.Code).ToList().IndexOf(name));

    /// <summary>
    /// Either outcome of the login acts as one press of Back.
    /// </summary>
    public void OnFBLoggedIn(bool success) => OnBackBtnClick();

    public void ActivateCheatCounter()
    {
        // The check of the credits comes first, so presses made on other pages do not reach the
        // gesture and are not counted.
        if (isCreditsOpened && gesture.Press()) OpenDebug();
    }

    /// <summary>Opens the developer mode, and leaves the credits and then the screen.</summary>
    public void OpenDebug()
    {
        DeveloperGesture.OpenDebug();
        // The first call returns from the credits to the main page; the second leaves that page
        // and saves.
        OnBackBtnClick();
        OnBackBtnClick();
    }

    protected override void OnStart()
    {
        btnGDPR?.Clicked += ShowWindow;
        StartUp.ApplySoundSwitches();
        RefreshFlag();
        Version.Text = Settings.Version;
        foreach (var unused in OffForAndroid) unused.Active = false;
    }

    /// <summary>
    /// The next opening fills the toggles again, and their reports must be ignored until it has.
    /// </summary>
    protected override void OnDisable() => isFirst = true;

    /// <summary>
    /// Expects one of the four panels. Each panel and its caption are lit by the same comparison,
    /// so any other object would turn all of them off.
    /// </summary>
    private void ShowPage(SceneObject page)
    {
        SettingsPanel.Active = settingsCaption.Active = page == SettingsPanel;
        CreditsPanel.Active = creditsCaption.Active = page == CreditsPanel;
        ControlsPanel.Active = controlsCaption.Active = page == ControlsPanel;
        LanguagePanel.Active = languageCaption.Active = page == LanguagePanel;
    }

    private void ShowGhost() => (GhostOnText.Active, GhostOffText.Active) = (Settings.isGhost, !Settings.isGhost);
}
