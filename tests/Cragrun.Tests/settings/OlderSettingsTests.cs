using Cragrun.Game.Vellorin.DebugModule;

namespace Cragrun.Tests;

public sealed class OlderSettingsTests
{
    private static ProgressManager.Settings Saved => Saves.Current.settings;

    [Fact]
    public void Opening_flips_nothing_and_every_change_is_saved_at_once()
    {
        using var game = Open(out var screen, () => Saved.isMusic = false);
        Assert.Equal((true, false), (screen.musicToggleUI.IsOn, Saved.isMusic));

        game.Click("Music").Click("Sound").Click("Ghost");
        game.Click("LANGUAGE").Click("de-DE").Press(Key.Escape).Click("CONTROLS").Click("Tilt");

        Assert.Equal("de-DE", screen.languageFlag.Sprite!.Name);
        Assert.Equal(ControlScheme.Tilt, Assert.Single(screen.SchemeToggles, toggle => toggle.Value.IsOn).Key);
        using var next = Play.Scene(OlderSettingsScene.Name, options: game.Options);
        Assert.Equal((true, false, false, true), (Saved.isMusic, Saved.isSound, Saved.isGhost, Saved.isTilt));
    }

    [Fact]
    public void The_gesture_counts_on_the_credits_only_and_closes_the_screen()
    {
        using var game = Open(out var screen);
        screen.ActivateCheatCounter();

        game.Click("CREDITS");
        for (var press = 0; press <= DeveloperGesture.Threshold; press++) game.Click("logo_game");

        Assert.False(screen.SettingsView.Active);
        Assert.NotNull(DebugFacade.CustomAction);
    }

    [Fact]
    public void The_reset_needs_more_than_a_double_click()
    {
        using var game = Open(out var screen, () => Saves.Coins(900));

        game.Click("RESTORE PURCHASES").Click("OK").DoubleClick(screen.ResetBtn.Get<Button>()).Click("NO");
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
        var margins = keys.Select(group => group.Owner.Parent!.Box!.ScreenBounds.Max.X
            - group.Owner.AllBelow<Image>().Max(cap => cap.Owner.Box!.ScreenBounds.Max.X));

        Assert.Equal(6, keys.Count);
        Assert.Single(margins.Select(margin => MathF.Round(margin)).Distinct());
    }

    private static Play Open(out SettingsInspector screen, Action? prepare = null)
    {
        var game = Play.Scene(OlderSettingsScene.Name, prepare).Click("SETTINGS");
        screen = game.Run.Stage.Find<SettingsInspector>()!;
        return game;
    }
}
