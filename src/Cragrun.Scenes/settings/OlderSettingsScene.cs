/*
 * Builds the settings scene: a lobby with two buttons, and a settings window and a restore window
 * that both start hidden. Build adds a SettingsInspector first, because the buttons call its
 * methods, and the helpers then store in it the panels, captions, buttons and toggles it works on.
 * AddPages has to run before the helpers that draw in the panels, as it makes them. SettingsPages
 * supplies the rows, entries and sub-pages, and the code here wires them to the inspector.
 */
namespace Cragrun.Scenes;

/// <summary>The older settings screen, in a scene of its own that nothing in the game leads to.</summary>
public static class OlderSettingsScene
{
    public const string Name = "Settings";

    // A third row of entries for the pages' links takes its room from the switches, which are then slimmer.
    private static bool HasPageLinks => SettingsPages.HasPageLinks;

    /// <summary>
    /// Three rows with two gaps of 4 take 3 × 96 + 8 = 296, or 236 with the slimmer rows of 76.
    /// </summary>
    private static float SwitchHeight => SettingsPages.SwitchHeight;

    public static void Register(Catalog catalog) => catalog.Scene(Name, Build);

    private static void Build()
    {
        var canvas = new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen);
        var screen = canvas.Add<SettingsInspector>();
        canvas.Backdrop("menu_backdrop");
        var lobby = canvas.Column(spacing: 20);
        lobby.Picture("logo_game", 570, 180);
        lobby.Button("SETTINGS", screen.ShowSettingsView, Tone.Blue, "settings", width: 300).AsMain();
        // The game manager is looked up at the click, not while the scene is built.
        lobby.Button("LEVELS", () => GameManager.instance.LoadMap(), icon: "map", width: 300);

        var window = new SkinWindow(canvas.Sheet("SettingsView").Inactive(), "SETTINGS", 940, 640).OpenWhenActive();
        window.CloseButton(screen.OnBackBtnClick);
        screen.SettingsView = window.Root;
        AddPages(screen, window);
        AddSwitches(screen);
        AddEntries(screen);
        AddReset(screen, screen.SettingsPanel.Group("Reset").At(0, -212));
        AddSubPages(screen);
        AddRestoreWindow(screen, canvas);
    }

    private static void AddPages(SettingsInspector screen, SkinWindow window)
    {
        // All four pages fill the same well and start hidden, the main one included. The main page
        // uses the window's own title and the others get hidden captions under the same parent, so
        // a page and its caption have to be switched together.
        var well = window.Body.Well(SettingsPages.Width, SettingsPages.Height).At(0, -14);
        (screen.SettingsPanel, screen.settingsCaption) = (well.Page("Main"), window.Title.Owner);
        (screen.CreditsPanel, screen.creditsCaption) = Titled("CREDITS");
        (screen.ControlsPanel, screen.controlsCaption) = Titled("CONTROLS");
        (screen.LanguagePanel, screen.languageCaption) = Titled("LANGUAGE");

        (SceneObject, SceneObject) Titled(string title) =>
            (well.Page(title), window.Title.Owner.Parent!.Caption(title, 34, 370).At(0, 4).Inactive().Owner);
    }

    private static void AddSwitches(SettingsInspector screen)
    {
        var rows = screen.SettingsPanel.Column(spacing: 4).At(0, HasPageLinks ? 152 : 116);
        screen.musicToggleUI = rows.SettingRow("music", "MUTE MUSIC", "In the menus and in races", SwitchHeight)
            .Toggle("Music").Anchored(Anchor.Right, -100);
        screen.soundToggleUI = rows.SettingRow("sound", "MUTE SOUND", "Engines, crashes and clicks", SwitchHeight)
            .Toggle("Sound").Anchored(Anchor.Right, -100);
        // The handlers drop the event's value, so the screen is told that a switch changed but not
        // to what.
        screen.musicToggleUI.Changed += _ => screen.MusicToggle();
        screen.soundToggleUI.Changed += _ => screen.SoundToggle();

        // The ghost is a switch of the screen's own rather than a toggle, but it looks like the two above it.
        var ghost = rows.SettingRow("ghost", "GHOST", "Race against a recording of your own run", SwitchHeight)
            .BareButton("Ghost", screen.OnGhostButtonClick, 96, 48).Anchored(Anchor.Right, -100).Face();
        // Both pictures lie on one face and neither is hidden here, so which of them shows is up
        // to the screen.
        screen.GhostOnText = ghost.Picture("toggle_on").Owner;
        screen.GhostOffText = ghost.Picture("toggle_off").Owner;
    }

    private static void AddEntries(SettingsInspector screen)
    {
        var page = screen.SettingsPanel;
        // Five entries make two rows, 2 × 62 + 8 = 132 tall. With links they reach from 26 down to
        // -106, between the switches, which end at 34, and the links' row, which starts at -114.
        var entries = page.Grid(columns: 3, spacing: 8).At(0, HasPageLinks ? -40 : -108);
        var controls = entries.Entry("CONTROLS", "buttons", screen.ShowControlsSettings);
        var language = entries.Entry("LANGUAGE", "language", screen.OnLanguageButton);
        // The child's name follows from the icon given to the entry above, so changing that icon
        // breaks this lookup.
        screen.languageFlag = language.Face().FindChild("icon_language")!.Get<Image>();
        // These keep the order of Texts.Languages, while the language page sorts by native name,
        // so a button's place there is no index into this list.
        screen.flagSprites = [.. Texts.Languages.Select(language => Art.Get(Flags.Of(language.Code)))];
        var credits = entries.Entry("CREDITS", "info", screen.ShowCredits);
        var restore = entries.Entry("RESTORE PURCHASES", "cloud", screen.OnRestoreBtnClick, width: SettingsPages.WideEntry);
        screen.btnGDPR = entries.Entry("YOUR PRIVACY", "armor", widest: SettingsPages.WidestEntry);
        SettingsPages.OneSize(controls, language, credits, restore, screen.btnGDPR!);

        // The pages' links, where they have addresses, take a row of their own under the long entries.
        var pages = page.Row(spacing: 8).At(0, -145);
        PageLink(pages, "TERMS OF USE", Links.instance.TermsOfUse, SettingsInspector.OnTermsOfUseClick);
        PageLink(pages, "PRIVACY POLICY", Links.instance.PrivacyPolicy, SettingsInspector.OnPrivacyPolicyClick);
        screen.fbTextLogin = page.Caption("Not signed in", 18, 170, paint: Ink.Soft).Aligned(TextAlign.Left).At(-334, -250).Owner;
        screen.Version = page.Value("", 18, 170, paint: Ink.Soft).Aligned(TextAlign.Right).At(334, -250);
    }

    /// <summary>
    /// The entry is built in either case and made inactive when its address is empty. With a
    /// privacy address alone, the row is there and its terms entry is hidden.
    /// </summary>
    private static void PageLink(SceneObject row, string caption, string address, Action open) =>
        row.Entry(caption, "document", open, widest: SettingsPages.WidestEntry).Owner.Active = address != "";

    // The answers stand to either side of the button that asks, so that a double click gives none.
    private static void AddReset(SettingsInspector screen, SceneObject place)
    {
        var reset = place.BlankButton("RESET GAME", screen.ShowConfirmResetBtns, Tone.Red, 190, 58);
        screen.ResetBtn = reset.Owner;
        screen.ResetBtnText = reset.Face().Caption("RESET GAME", 24, 160).Owner;
        screen.ClearedBtnText = reset.Face().Caption("CLEARED", 24, 160).Inactive().Owner;
        // The reset button reaches 95 from the centre and an answer begins at 236 - 70 = 166, so
        // 71 lies between them.
        const float AnswerX = 236;
        screen.ResetNoBtn = Answer(place.Button("NO", screen.ShowResetBtn, Tone.Blue, width: 140, height: 60).At(-AnswerX, 0).Owner);
        screen.ResetYesBtn = Answer(place.Button("YES", screen.OnResetYesBtnClick, Tone.Red, width: 140, height: 60).At(AnswerX, 0).Owner);
        // As a child of the YES button it grows in together with it, and the shift of -236 brings
        // it back to the centre, over the reset button.
        screen.ResetYesBtn.Owner.Caption("Lose everything?", 24, 240, 56, Ink.Gold).At(-AnswerX, 0);

        static Animator Answer(SceneObject button) =>
            button.Animator().State(new Clip(SettingsInspector.ConfirmClip, 0.25f).Scale(button, 0, 1, Ease.Overshoot));
    }

    private static void AddSubPages(SettingsInspector screen)
    {
        // Credits returns the logo, so the click belongs to the logo and not to the whole page.
        SettingsPages.Credits(screen.CreditsPanel).Add<Button>().OnClick(screen.ActivateCheatCounter);
        SettingsPages.Languages(screen.LanguagePanel, (button, flag) => button.Owner.Add(new SetLanguageButton { im = flag }));
        // Controls calls this once for each scheme, then draws the scheme's picture and name into
        // the card it returns.
        SettingsPages.Controls(screen.ControlsPanel, (cell, scheme) =>
        {
            var card = cell.Picture("panel_card").Stretched().Owner;
            screen.SchemeToggles[scheme] = cell.Add(new Toggle { ShownWhenOn = cell.ChosenMark() }).OnClick(() =>
            {
                SettingsInspector.ChangeControls(scheme);
                // By the time of a click all the toggles are stored. The clicked one is set too,
                // so choosing the same card again leaves it on, and one scheme is marked.
                foreach (var (other, toggle) in screen.SchemeToggles) toggle.IsOn = other == scheme;
            });
            return card;
        });
    }

    private static void AddRestoreWindow(SettingsInspector screen, SceneObject canvas)
    {
        var window = new SkinWindow(canvas.Sheet("RestoreWindow").Inactive(), "RESTORE PURCHASES", 640, 420).OpenWhenActive();
        // Both outcomes are laid in the same place and neither is hidden here; the screen gets all
        // four objects, to show one picture with its text.
        screen.RestoreWindow = window.Root;
        (screen.NonPurchases, screen.RestoreLabel) = Outcome("icon_info", "There are no purchases to restore.");
        (screen.RestoredPurchases, screen.RestoredCompleteLabel) = Outcome("pack_chest", "Your purchases are back.");
        window.Footer().Button("OK", screen.HideRestoreWindow).AsMain();
        window.CloseButton(screen.HideRestoreWindow);

        (SceneObject, SceneObject) Outcome(string picture, string text) =>
            (window.Body.Picture(picture, 150, 120).At(0, 84).Owner, window.Body.Paragraph(text, 540, 76).At(0, -30).Owner);
    }
}
