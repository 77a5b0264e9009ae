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

    private static Play Open(out SettingsInspector screen, Action? prepare = null)
    {
        var game = Play.Scene(OlderSettingsScene.Name, prepare).Click("SETTINGS");
        screen = game.Run.Stage.Find<SettingsInspector>()!;
        return game;
    }
}
