using Cragrun.Game.QORA;

namespace Cragrun.Tests;

public sealed class AudioTests
{
    [Fact]
    public void A_sound_is_refused_until_it_has_ended_unless_it_may_overlap()
    {
        using var game = Play.Empty();
        Assert.Equal("car_gas", Audio.Play("some/folder/car_gas.wav"));
        Assert.Null(Audio.Play("car_gas"));
        game.Wait(1.5);
        Assert.Null(Audio.Play("car_gas"));
        game.Wait(0.3);
        Assert.Equal("car_gas", Audio.Play("car_gas"));

        Assert.Equal("car_gas", Audio.PlayAsync("car_gas"));
        Audio.Stop("");
        game.Frame();
        Assert.Equal(2, AudioManager.instance.Owner.AllBelow<AudioSource>().Count);
        Audio.Stop("car_gas");
        game.Frame();
        Assert.False(Audio.IsSoundPlaying("car_gas"));
        Assert.Empty(AudioManager.instance.Owner.AllBelow<AudioSource>());
    }

    [Fact]
    public void Paused_sounds_wait_and_stopped_ones_do_not_come_back()
    {
        using var game = Play.Empty();
        Audio.Play("btn_push");
        Audio.Play("fuel", 1, loop: true);
        Audio.Pause();
        game.Wait(5);
        Assert.True(Audio.paused && Audio.IsSoundPlaying("btn_push"));

        Audio.Resume();
        game.Wait(5);
        Assert.False(Audio.IsSoundPlaying("btn_push"));
        Assert.True(Audio.IsSoundPlaying("fuel"));

        Audio.Pause();
        Audio.Stop(null);
        Audio.Resume();
        game.Frame();
        Assert.False(Audio.paused || Audio.IsSoundPlaying("fuel"));
    }

    [Fact]
    public void The_switches_silence_sounds_and_hold_the_music()
    {
        using var game = Play.Empty();
        Audio.Play("car_gas");
        (Audio.soundEnabled, Audio.musicEnabled) = (false, false);
        Audio.PlayBackgroundMusic("music_interface");
        Audio.Pause();
        game.Frame();
        Assert.Null(Audio.PlayAsync("car_gas"));
        Assert.False(Audio.IsSoundPlaying("car_gas") || Audio.paused || Audio.isBackgroundMusicPlaying);

        Audio.musicEnabled = true;
        Assert.True(Audio.isBackgroundMusicPlaying);
        Audio.PauseBackgroundMusic();
        Assert.True(Audio.pausedBackground && !Audio.isBackgroundMusicPlaying);
    }

    [Fact]
    public void An_unknown_name_warns_and_changes_nothing()
    {
        using var game = Play.Empty();
        Audio.PlayBackgroundMusic("music_interface");
        Audio.PlayBackgroundMusic("polka");
        Assert.Equal("", Audio.Play("moo"));
        Assert.True(Audio.isBackgroundMusicPlaying);
        Assert.Equal(["polka", "moo"], game.Logged.Select(entry => entry.Message.Split(" was not found.")[0]));
    }
}
