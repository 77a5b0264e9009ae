/*
 * Wires the General tab and carries out its clicks. AttachGeneralPane runs from AttachEvent
 * whenever the window is enabled; it binds the buttons and decides which entries are offered. The
 * three switches share one path through Flip, which changes a preference and then redraws from the
 * settings. Reset is confirmed in a second step, and a restore shows its window only once the
 * store answers.
 */
namespace Cragrun.Game;

// The General tab: the switches, the reset and the entries.
public sealed partial class NewSettingController
{
    public SettingSwitch Music = null!;
    public SettingSwitch Sound = null!;
    public SettingSwitch Ghost = null!;
    /// <summary>
    /// Holds the yes and no buttons. ShowGeneralPane hides it when the tab opens, so an unanswered
    /// question does not survive a change of tab.
    /// </summary>
    public SceneObject _objResetGameYesNo = null!;
    public Button _btnResetGame = null!;
    public Button _btnResetGameYes = null!;
    public Button _btnResetGameNo = null!;
    public Button _btnRestorPurchase = null!;
    public Button _btnLicence = null!;
    public Button _btnPrivacyPolicy = null!;

    /// <summary>Customer service.</summary>
    public Button _btnKeFu = null!;

    // The entries' own highlights: no tab lights them, and every change of tab puts them out.
    public Animator _animLicence = null!;
    /// <summary>
    /// Must be set like its two neighbours: Choose clears the highlight of all three on each change
    /// of tab, without a null check.
    /// </summary>
    public Animator _animPrivacyPolicy = null!;
    public Animator _animKeFu = null!;

    /// <summary>The contact entry, which only one channel asks for.</summary>
    public Button LianXi = null!;

    private readonly ConsentEntry consent = new();

    public static void OnTermsOfUseClick() => OpenPage(Links.instance.TermsOfUse);

    public static void OnPrivacyPolicyClick() => OpenPage(Links.instance.PrivacyPolicy);

    public static void OnKeFuClick()
    {
        PushBtn.OnClick();
        PelloraSdk.Instance.OpenCustomerService(success: null, fail: null);
    }

    public static void OnResetYesBtnClick()
    {
        PushBtn.OnClick();
        Preferences.ResetGame();
    }

    public void MusicToggle() => Flip(Preferences.ToggleMusic);

    public void SoundToggle() => Flip(Preferences.ToggleSound);

    public void OnGhostButtonClick() => Flip(Preferences.ToggleGhost);

    public void OnRestoreBtnClick()
    {
        PushBtn.OnClick();
        // The click only sends the request. SetRestoreWindow runs as the callback, so without an
        // answer no window appears.
        RestoredProducts.Request(SetRestoreWindow);
    }

    /// <summary>
    /// Spawns a window in the map's overlay for each answer and then tells it the outcome; the
    /// settings window stays as it is underneath.
    /// </summary>
    public void SetRestoreWindow(bool restored) =>
        Templates.Spawn<NewRestoreWindow>(NewRestoreWindow.Template, _mapUI._objParrentOverlay).SetRestoreWindow(restored);

    /// <summary>Opens the consent window.</summary>
    public void ShowWindow()
    {
        PushBtn.OnClick();
        consent.Show();
    }

    private static void OpenPage(string address)
    {
        PushBtn.OnClick();
        App.OpenUrl(address);
    }

    /// <summary>
    /// Hides an entry that has nowhere to lead. The click is bound either way, so visibility alone
    /// decides whether the player can use it.
    /// </summary>
    private static void Offer(Button entry, bool leadsSomewhere, Action click)
    {
        entry.Owner.Active = leadsSomewhere;
        entry.Bind(click);
    }

    private void AttachGeneralPane()
    {
        // Both halves of a switch get the same handler. Show leaves only the half that is not in
        // force pressable, so a plain flip moves to the state the player pressed.
        Music.Bind(MusicToggle);
        Sound.Bind(SoundToggle);
        Ghost.Bind(OnGhostButtonClick);
        _btnResetGame.Bind(() => AskToReset(true));
        _btnResetGameNo.Bind(() => AskToReset(false));
        _btnResetGameYes.Bind(OnResetYesBtnClick);
        _btnRestorPurchase.Bind(OnRestoreBtnClick);

        var sdk = PelloraSdk.Instance;
        // These conditions are evaluated again at each enabling, so an entry can appear or vanish
        // between two openings of the window.
        Offer(_btnLicence, Links.instance.TermsOfUse != "", OnTermsOfUseClick);
        Offer(_btnPrivacyPolicy, Links.instance.PrivacyPolicy != "", OnPrivacyPolicyClick);
        Offer(_btnKeFu, sdk.HasCustomerService(), OnKeFuClick);
        var asksForContact = sdk.GetChannelName() == ChannelName.Vivo;
        // The channel alone is not enough: without an address to write to, the entry stays hidden
        // too.
        Offer(LianXi, asksForContact && SendMail.HasAddress, () => SendMail.EmailUs(SendMail.SuggestionSubject, ""));
    }

    /// <summary>
    /// Serves the reset button and the no button alike; nothing is cleared here.
    /// </summary>
    private void AskToReset(bool isAsked)
    {
        PushBtn.OnClick();
        _objResetGameYesNo.Active = isAsked;
    }

    /// <summary>
    /// The toggle has to run before ShowSwitches, which reads the settings afresh. If isMusic then
    /// reads false, the off marker and the on button are the visible halves.
    /// </summary>
    private void Flip(Action toggle)
    {
        PushBtn.OnClick();
        toggle();
        ShowSwitches();
    }

    /// <summary>
    /// Also called when the tab opens, which picks up changes made outside this window.
    /// </summary>
    private void ShowSwitches()
    {
        Music.Show(Settings.isMusic);
        Sound.Show(Settings.isSound);
        Ghost.Show(Settings.isGhost);
    }
}
