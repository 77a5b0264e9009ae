/*
 * Drives the older settings screen by its visible captions and checks what it shows against what
 * it saves. Most tests go through Open, which loads the scene, clicks SETTINGS and hands back the
 * screen. To see what really reached the disk, a test starts a second Play with the first one's
 * options and reads the settings again. The restore test needs no screen and calls
 * SettingsInspector directly.
 */
using Cragrun.Game.Vellorin.DebugModule;

namespace Cragrun.Tests;

public sealed class OlderSettingsTests
{
    /// <summary>
    /// Looked up anew at each read, so after a second Play has started it gives the settings which
    /// that Play loaded.
    /// </summary>
    private static ProgressManager.Settings Saved => Saves.Current.settings;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_flips_nothing_and_the_changes_reach_the_disk_when_the_screen_is_left(bool isLeft)
    {
        using var game = Open(out var screen, () =>
        {
            Saved.isMusic = false;
            ProgressManager.SaveAll();
        });
        // The music toggle is on when music is off. Opening the screen sets the toggle to match
        // the save, and that must not count as a press and flip the setting.
        Assert.Equal((true, false), (screen.musicToggleUI.IsOn, Saved.isMusic));

        game.Click("Music").Click("Sound").Click("LANGUAGE").Click("de-DE").Press(Key.Escape).Click("CONTROLS").Click("Tilt");
        // The first Escape leaves the controls page and the second closes the settings, which is
        // when the changes are written.
        if (isLeft) game.Press(Key.Escape).Press(Key.Escape);

        Assert.Equal("de-DE", screen.languageFlag.Sprite!.Name);
        Assert.Equal((ControlScheme.Tilt, isLeft), (Assert.Single(screen.SchemeToggles, toggle => toggle.Value.IsOn).Key, !screen.SettingsView.Active));
        using var next = Play.Scene(OlderSettingsScene.Name, options: game.Options);
        // Music was saved as off and sound is on by default, and each is clicked once. Left
        // properly, the disk holds true, false and tilt; otherwise it still holds false, true and
        // no tilt.
        Assert.Equal((isLeft, !isLeft, isLeft), (Saved.isMusic, Saved.isSound, Saved.isTilt));
    }

    [Fact]
    public void The_ghost_switch_is_saved_at_once()
    {
        using var game = Open(out var screen);
        game.Click("Ghost");

        Assert.Equal((false, true), (screen.GhostOnText.Active, screen.GhostOffText.Active));
        // The settings screen is still open here, so the new value can only have been written by
        // the click itself.
        using var next = Play.Scene(OlderSettingsScene.Name, options: game.Options);
        Assert.False(Saved.isGhost);
    }

    [Fact]
    public void The_gesture_counts_on_the_credits_only_and_closes_the_screen()
    {
        using var game = Open(out var screen);
        screen.ActivateCheatCounter();

        game.Click("CREDITS");
        // Runs Threshold + 1 times, as the gesture needs one press more than the threshold.
        for (var press = 0; press <= DeveloperGesture.Threshold; press++) game.Click("logo_game");

        Assert.False(screen.SettingsView.Active);
        Assert.NotNull(DebugFacade.CustomAction);
    }

    [Fact]
    public void The_reset_needs_more_than_a_double_click()
    {
        using var game = Open(out var screen, () => Saves.Coins(900));

        game.Click("RESTORE PURCHASES").Wait(1);
        Assert.False(screen.RestoreWindow.Active);

        // The second click of the pair must not answer the question that the first one opened. NO
        // then closes it with the coins untouched.
        game.DoubleClick(screen.ResetBtn.Get<Button>()).Click("NO");
        Assert.Equal(900, Wallet.Coins);

        game.Click("RESET GAME").Click("YES").WaitForScene(SceneNames.Title);
        Assert.Equal(0, Wallet.Coins);
    }

    [Fact]
    public void The_key_caps_of_every_control_end_the_same_way_in_from_their_rows_edge()
    {
        using var game = Open(out var screen);
        game.Click("CONTROLS").Wait(0.5);

        var keys = screen.ControlsPanel.AllBelow<Box>().Where(box => box.Owner.Name == "Keys").ToList();
        // The gap between a row's right edge and its rightmost cap. Caps may differ in number and
        // width, so the furthest right edge is taken.
        var margins = keys.Select(group => group.Owner.Parent!.Box!.ScreenBounds.Max.X
            - group.Owner.AllBelow<Image>().Max(cap => cap.Owner.Box!.ScreenBounds.Max.X));

        Assert.Equal(6, keys.Count);
        // Rounding lets gaps such as 11.8 and 12.3 count as the same 12, so layout fractions do
        // not fail the test.
        Assert.Single(margins.Select(margin => MathF.Round(margin)).Distinct());
    }

    [Fact]
    public void Its_restore_opens_the_first_five_locations_to_their_twelfth_level_and_leaves_the_pack_offers_up()
    {
        using var game = Play.Empty();
        // Set beforehand to show that restoring the mega pack leaves this flag as it was.
        Saved.BuyMegaPack = true;

        SettingsInspector.RestoreProduct(InAppSettings.instance.OpenAllLevelsAnd, hasRecept: false);
        SettingsInspector.RestoreProduct(InAppSettings.instance.Megapack, hasRecept: false);
        SettingsInspector.RestoreProduct(InAppSettings.instance.Moneytier1, hasRecept: true);
        SettingsInspector.RestoreProduct(InAppSettings.instance.WorldNecropolice, hasRecept: false);

        var levels = Saves.Current.levels;
        // Checks both sides of each limit: level 12 is open in packs 1 and 5, while level 13 of
        // pack 5 and the first level of pack 6 stay shut.
        Assert.Equal((true, true, false, false), (levels.Pack(1).Level(12).isOpen, levels.Pack(5).Level(12).isOpen,
            levels.Pack(5).Level(13).isOpen, levels.Pack(6).Level(1).isOpen));
        Assert.Equal((36500, 3, true), (Wallet.Coins, Saves.Current.game.boughtCars.Count(isOwned => isOwned), Saved.BuyMegaPack));
    }

    [Fact]
    public void The_extra_scheme_shows_beside_the_right_hand()
    {
        using var game = Open(out var screen, () => (Saved.isExtraControlls, Saved.isLeftHanded) = (true, false));
        game.Click("CONTROLS");
        // Extra does not replace the hand: with isLeftHanded false, the right hand is marked too.
        // Order sorts by enum value, so the order of the toggles does not matter.
        Assert.Equal([ControlScheme.RightHanded, ControlScheme.Extra], screen.SchemeToggles.Where(toggle => toggle.Value.IsOn).Select(toggle => toggle.Key).Order());

        game.Click("LeftHanded");
        // Choosing a hand also switches the extra scheme off.
        Assert.Equal((true, false), (Saved.isLeftHanded, Saved.isExtraControlls));
    }

    [Fact]
    public void Tilt_marks_neither_hand_and_each_page_shows_its_caption_alone()
    {
        using var game = Open(out var screen, () => (Saved.isTilt, Saved.isLeftHanded) = (true, true));
        game.Click("CONTROLS");
        // Both flags are true in the save, and tilt takes precedence over the hand.
        Assert.Equal([ControlScheme.Tilt], screen.SchemeToggles.Where(toggle => toggle.Value.IsOn).Select(toggle => toggle.Key));
        Assert.Equal([false, true], new[] { screen.settingsCaption, screen.controlsCaption }.Select(caption => caption.Active));
    }

    /// <summary>
    /// Runs prepare while the scene is being set up, so the screen opens on the prepared save. The
    /// caller owns the returned Play and must dispose it.
    /// </summary>
    private static Play Open(out SettingsInspector screen, Action? prepare = null)
    {
        var game = Play.Scene(OlderSettingsScene.Name, prepare).Click("SETTINGS");
        screen = game.Run.Stage.Find<SettingsInspector>()!;
        return game;
    }
}
