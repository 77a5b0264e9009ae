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

    public Button _btnGetGift = null!;
    public TextField _GiftCode = null!;

    private readonly DeveloperGesture gesture = new();

    protected override Animator PaneAnimator => _animGlobal;

    private static ProgressManager.Settings Settings => ProgressManager.instance.settings;

    public static void RestoreProduct(string sku, bool hasRecept) =>
        RestoredProducts.Restore(sku, product => RestoredProducts.Grant(product, hasRecept));

    public void Show()
    {
        Audio.PlayAsync("screen_on");
        Open();
        ShowGeneralPane();
        _txtVersion.Text = Settings.Version;
    }

    public void ShowGeneralPane()
    {
        Choose(General);
        _objResetGameYesNo.Active = false;
        ShowSwitches();
    }

    public void ShowControlls()
    {
        Choose(Controlls);
        MarkScheme();
    }

    public void ShowLanguage()
    {
        Choose(Languages);
        Swap(LocalizationManagerVKD.instance.currentlyLanguageCode, apply: false);
    }

    public void ShowCredits() => Choose(Credits);

    public void ShowGift()
    {
        Choose(Gift);
        _GiftCode.HasFocus = true;
    }

    public void ChangeControls(ControlScheme scheme)
    {
        PushBtn.OnClick();
        Preferences.ChooseControls(scheme);
        MarkScheme();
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
        _mapUI.ShowTitle("SETTINGS");
    }

    /// <summary>Sends the typed code to the publisher, whose answer grants the goods and tells the player.</summary>
    public void GetGiftFromCode()
    {
        PushBtn.OnClick();
        if (PelloraSdk.Instance.CanGift()) PelloraSdk.Instance.Gift(_GiftCode.Text);

        // The second half of a double click would be told that the code is used.
        _btnGetGift.Interactable = false;
        AfterReal(RedeemPause, () => _btnGetGift.Interactable = true);
    }

    public void ActivateCheatCounter()
    {
        if (gesture.Press()) DeveloperGesture.OpenDebug();
    }

    protected override void OnCreate() => _GiftCode.Submitted += _ => GetGiftFromCode();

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

    private void Choose(SettingsTab chosen)
    {
        PushBtn.OnClick();
        foreach (var tab in (SettingsTab[])[General, Controlls, Languages, Credits, Gift]) tab.Show(tab == chosen);
    }

    private void MarkScheme()
    {
        var current = Settings switch
        {
            { isExtraControlls: true } => ControlScheme.Extra,
            { isTilt: true } => ControlScheme.Tilt,
            { isLeftHanded: true } => ControlScheme.LeftHanded,
            _ => ControlScheme.RightHanded,
        };
        foreach (var (scheme, mark) in SchemeMarks) mark.Active = scheme == current;
    }
}
