namespace Cragrun.Scenes;

/// <summary>The map's settings window: tabs on the left, the chosen page on the right.</summary>
internal static class SettingsPane
{
    private const float HalfWidth = 124;
    private const float HalfHeight = 60;

    // The tabs take all the room that the pages leave, so that their captions, set at one size, stay large in every language.
    private const float TabWidth = 276;
    private const float SideX = -447;
    private const float TabCaption = 28;

    // The privacy entry has its row to itself, and may take more of it than a long entry beside others.
    private const float PrivacyWidest = 540;

    public static void AddTo(HubLayout hub)
    {
        var root = hub.Panes.Sheet("pane_settings").Inactive();
        var frame = new PaneFrame(root, 1240, 616);
        var tabs = frame.Body.Column(spacing: 12).At(SideX, 62);
        var well = frame.Body.Well(SettingsPages.Width, SettingsPages.Height).At(150, 0);
        frame.Body.Picture("logo_game", 220, 70).At(SideX, -206);
        var window = hub.View._newSettingController = root.Add(new NewSettingController
        {
            _mapUI = hub.View,
            _animGlobal = frame.Animator,
            _txtVersion = frame.Body.Value("", 20, 220, paint: Ink.Soft).At(SideX, -260),
            General = Tab(tabs, well, "GENERAL", "settings"),
            Controlls = Tab(tabs, well, "CONTROLS", "buttons"),
            Languages = Tab(tabs, well, "LANGUAGE", "language"),
            Credits = Tab(tabs, well, "CREDITS", "info"),
            Gift = Tab(tabs, well, "GIFT CODE", "gift"),
        });
        SettingsPages.OneSize(window.General.Button, window.Controlls.Button, window.Languages.Button, window.Credits.Button, window.Gift.Button);
        AddGeneral(window);
        AddResetQuestion(window, hub.View._objParrentOverlay);
        AddChoices(window);
        SettingsPages.StudioCredits(window.Credits.Pane);
        AddGift(window);
    }

    private static SettingsTab Tab(SceneObject tabs, SceneObject well, string caption, string icon)
    {
        var button = tabs.Button(caption, tone: Tone.Blue, icon: icon, width: TabWidth, height: 76);
        // A size at which a long caption still fits on one line, or two, in every language.
        button.Caption().FontSize = TabCaption;
        var light = button.Face().Picture("button_orange_up", TabWidth, 76).At(0, -4).Owner;
        light.SiblingIndex = 0;
        return new SettingsTab(button, light.Animator().Switch(Skin.IsOn, new Clip("Lit", 0.12f).Fade(light, 0, 1)), well.Page(caption));
    }

    private static void AddGeneral(NewSettingController window)
    {
        // The pages' links take rows of entries of their own, and the switches above them are then slimmer.
        var links = SettingsPages.HasPageLinks;
        var rows = window.General.Pane.Column(spacing: links ? 4 : 8).At(0, links ? 150 : 108);
        window.Music = Switch(rows, "music", "MUSIC", "In the menus and in races");
        window.Sound = Switch(rows, "sound", "SOUND", "Engines, crashes and clicks");
        window.Ghost = Switch(rows, "ghost", "GHOST", "Race against a recording of your own run");

        // The long caption takes a wide entry on a row of its own with the reset, and the rest line up under them.
        var blocks = window.General.Pane.Column(spacing: links ? 8 : 10).At(0, links ? -140 : -160);
        var first = blocks.Row(spacing: 10);
        window._btnRestorPurchase = first.Entry("RESTORE PURCHASES", "cloud", width: SettingsPages.WideEntry, widest: SettingsPages.WidestEntry);
        window._btnResetGame = first.Entry("RESET GAME", "trash", tone: Tone.Red, widest: SettingsPages.WideEntry);
        // A caption that its language makes long widens its entry, and an entry that no longer fits on its row starts the next.
        var entries = blocks.Child("Flow").With(new Flow { Columns = 3, Spacing = new Vector2(10), MaxWidth = SettingsPages.Width - 16 });
        var privacy = entries.Entry("YOUR PRIVACY", "armor", window.ShowWindow, widest: PrivacyWidest);
        window._btnLicence = entries.Entry("TERMS OF USE", "document", widest: SettingsPages.WidestEntry);
        window._btnPrivacyPolicy = entries.Entry("PRIVACY POLICY", "document", widest: SettingsPages.WidestEntry);
        window._btnKeFu = entries.Entry("CUSTOMER SERVICE", "info", widest: SettingsPages.WidestEntry);
        window.LianXi = entries.Entry("CONTACT US", "mail", widest: SettingsPages.WidestEntry);
        window._animLicence = EntryHighlight(window._btnLicence);
        window._animPrivacyPolicy = EntryHighlight(window._btnPrivacyPolicy);
        window._animKeFu = EntryHighlight(window._btnKeFu);
        SettingsPages.OneSize(
            window._btnRestorPurchase, window._btnResetGame, privacy, window._btnLicence, window._btnPrivacyPolicy, window._btnKeFu, window.LianXi);
    }

    // An entry keeps its own face: its highlight holds the state a tab change clears, and draws nothing here.
    private static Animator EntryHighlight(Button entry) => entry.Owner.Animator().Switch(Skin.IsOn, new Clip("Lit", 0.12f));

    private static SettingSwitch Switch(SceneObject rows, string icon, string title, string explanation)
    {
        var track = rows.SettingRow(icon, title, explanation, SettingsPages.SwitchHeight).Well(2 * HalfWidth + 16, HalfHeight + 12).Anchored(Anchor.Right, -148);
        var (off, on) = (track.Group("Off").At(-HalfWidth / 2, 0), track.Group("On").At(HalfWidth / 2, 0));
        return new SettingSwitch(Marker(on, "ON", "green"), Marker(off, "OFF", "red"), Choice(on, "ON"), Choice(off, "OFF"));

        static SceneObject Marker(SceneObject half, string word, string colour) =>
            half.Picture($"button_{colour}_up", HalfWidth, HalfHeight).Owner.Caption(word, 26, HalfWidth - 24).At(0, 4).Owner.Parent!;

        Button Choice(SceneObject half, string word)
        {
            var button = half.BareButton($"{title} {word}", click: null, HalfWidth, HalfHeight);
            button.Face().Caption(word, 24, HalfWidth - 24, paint: Ink.Soft).Tinted(Color.White.WithAlpha(0.6f));
            return button;
        }
    }

    private static void AddResetQuestion(NewSettingController window, SceneObject overlay)
    {
        var question = new SkinWindow(overlay.Sheet("pane_reset").Inactive(), "RESET GAME", 620, 420).OpenWhenActive();
        question.Body.Icon("warning", 116).At(0, 88);
        question.Body.Paragraph("All your levels, cars, coins and settings will be lost for good. Are you sure?", 530, 96).At(0, -30);
        var footer = question.Footer();
        window._objResetGameYesNo = question.Root;
        (window._btnResetGameYes, window._btnResetGameNo) = footer.Answers(yesLoses: true);
        window._btnResetGameNo.WithHotkey(Key.Escape);
    }

    private static void AddChoices(NewSettingController window)
    {
        SettingsPages.Controls(window.Controlls.Pane, (cell, scheme) =>
        {
            var face = cell.BareButton(cell.Name, () => window.ChangeControls(scheme), 0, 0).Stretched().Face();
            var card = face.Picture("panel_card").Stretched().Owner;
            window.SchemeMarks[scheme] = face.ChosenMark();
            return card;
        });
        SettingsPages.Languages(window.Languages.Pane, (button, flag) =>
        {
            var code = button.Owner.Name;
            window.LanguageButtons[code] = button;
            window.LanguageMarks[code] = button.Face().ChosenMark();
        });
    }

    private static void AddGift(NewSettingController window)
    {
        var page = window.Gift.Pane;
        page.Shine(300).At(0, 120);
        page.Icon("gift", 170).At(0, 120).Owner.Swaying(new Vector2(0, 10));
        page.Paragraph("Have a gift code? Type it here. Each code works once.", 760, 64).At(0, -40);
        window._GiftCode = page.Card(560, 88).At(0, -120).TextField("GIFT CODE", 532, 62);
        window._btnGetGift = page.Button("REDEEM", icon: "gift", width: 280).At(0, -216);
    }
}
