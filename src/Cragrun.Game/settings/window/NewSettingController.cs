namespace Cragrun.Game;

/// <summary>The map's settings window: five tabs, and the entries that lead out of the game.</summary>
public sealed partial class NewSettingController : MapPane
{
    private const float RedeemPause = 0.5f;

    public required MapUIView _mapUI;
    public required Animator _animGlobal;
    public required Label _txtVersion;
    public required SettingsTab General;
    public required SettingsTab Controlls;
    public required SettingsTab Languages;
    public required SettingsTab Credits;
    public required SettingsTab Gift;

    /// <summary>The mark of each control scheme.</summary>
    public Dictionary<ControlScheme, SceneObject> SchemeMarks = [];

    /// <summary>The mark of each language, by its code.</summary>
    public Dictionary<string, SceneObject> LanguageMarks = [];

    /// <summary>The button of each language, by its code.</summary>
    public Dictionary<string, Button> LanguageButtons = [];

    /// <summary>Further label sets that a change of language fills again.</summary>
    public List<LocalizationObjectReferences> localizationScripstSettings = [];

    public Button _btnGetGift = null!;
    public TextField _GiftCode = null!;

    /// <summary>The gift code as last typed.</summary>
    public string inputText = "";

    private readonly DeveloperGesture gesture = new();

    protected override Animator PaneAnimator => _animGlobal;

    private static ProgressManager.Settings Settings => ProgressManager.instance.settings;

    public static void RestoreProduct(string sku, bool hasRecept) =>
        RestoredProducts.Restore(sku, product => RestoredProducts.Grant(product, hasRecept));

    public static void OnMoneytierBought(int tier) => RestoredProducts.OnMoneytierBought(tier);

    public void Show()
    {
        Audio.PlayAsync("screen_on");
        foreach (var tab in Tabs) tab.Pane.Active = false;
        Open();
        ShowGeneralPane();
        AtachBtnlunguage();
        _txtVersion.Text = Settings.Version;
    }

    public void ShowGeneralPane()
    {
        if (!Choose(General)) return;
        _objResetGameYesNo.Active = false;
        ShowSwitches();
    }

    public void ShowControlls()
    {
        if (Choose(Controlls)) SetControlls(Settings.isTilt, Settings.isLeftHanded, Settings.isExtraControlls);
    }

    public void ShowLanguage()
    {
        if (Choose(Languages)) Swap(LocalizationManagerVKD.instance.currentlyLanguageCode, apply: false);
    }

    public void ShowCredits() => Choose(Credits);

    public void ShowGift()
    {
        if (Choose(Gift)) _GiftCode.HasFocus = true;
    }

    /// <summary>Sets the control scheme. It is on disk at once, so that it outlives a crash.</summary>
    public void ChangeControls(ControlScheme scheme)
    {
        PushBtn.OnClick();
        Preferences.ChooseControls(scheme);
        SetControlls(Settings.isTilt, Settings.isLeftHanded, Settings.isExtraControlls);
    }

    /// <summary>Marks the scheme that these flags make. The extra buttons stand alone, and tilting keeps the left hand's flag.</summary>
    public void SetControlls(bool tilt, bool left, bool extra)
    {
        var current = (extra, tilt, left) switch
        {
            (true, _, _) => ControlScheme.Extra,
            (_, true, _) => ControlScheme.Tilt,
            (_, _, true) => ControlScheme.LeftHanded,
            _ => ControlScheme.RightHanded,
        };
        foreach (var (scheme, mark) in SchemeMarks) mark.Active = scheme == current;
    }

    /// <summary>Marks a language and, on request, switches to it.</summary>
    public void Swap(string code, bool apply)
    {
        if (apply) PushBtn.OnClick();
        foreach (var (language, mark) in LanguageMarks) mark.Active = language == code;
        if (!LanguageMarks.ContainsKey(code)) Log.Error("Wrong Code");
        if (apply) OnLanguageChanged(code);
    }

    public void OnLanguageChanged(string code)
    {
        Preferences.ChooseLanguage(code);
        foreach (var labels in localizationScripstSettings) labels.RefreshLanguageLables();
        Begin(_mapUI.TextLocaliztionDelay(_mapUI._txtBriefing, "SETTINGS"));
    }

    /// <summary>Sends the typed code to the publisher, whose answer grants the goods and tells the player.</summary>
    public void GetGiftFromCode()
    {
        PushBtn.OnClick();
        if (PelloraSdk.Instance.CanGift()) PelloraSdk.Instance.Gift(inputText);

        // The second half of a double click would be told that the code is used.
        _btnGetGift.Interactable = false;
        AfterReal(RedeemPause, () => _btnGetGift.Interactable = true);
    }

    public void ActivateCheatCounter()
    {
        if (gesture.Press()) DeveloperGesture.OpenDebug();
    }

    public void ChangeValue(string text) => inputText = text;

    public void EndValue(string text) => inputText = text;

    protected override void OnCreate()
    {
        _GiftCode.Changed += ChangeValue;
        _GiftCode.Submitted += text =>
        {
            EndValue(text);
            GetGiftFromCode();
        };
    }

    protected override void OnEnable() => AttachEvent();

    private void AttachEvent()
    {
        General.Button.Bind(ActivateCheatCounter + (Action)ShowGeneralPane);
        Controlls.Button.Bind(ShowControlls);
        Languages.Button.Bind(ShowLanguage);
        Credits.Button.Bind(ShowCredits);
        Gift.Button.Bind(ShowGift);
        _btnGetGift.Bind(GetGiftFromCode);
        AttachGeneralPane();
    }

    private SettingsTab[] Tabs => [General, Controlls, Languages, Credits, Gift];

    private void AtachBtnlunguage()
    {
        foreach (var (code, button) in LanguageButtons) button.Bind(() => Swap(code, apply: true));
    }

    /// <returns>False when the tab was open already, and nothing changes.</returns>
    private bool Choose(SettingsTab chosen)
    {
        PushBtn.OnClick();
        if (chosen.Pane.Active) return false;
        foreach (var entry in (Animator[])[_animLicence, _animPrivacyPolicy, _animKeFu]) entry.SetBool(is_ON, false);
        foreach (var tab in Tabs) tab.Show(tab == chosen);
        return true;
    }
}
