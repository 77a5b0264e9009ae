/*
 * Exercises the static Audio calls for sounds and background music inside a bare game made by
 * Play.Empty. Each test creates its game before the first Audio call, because playback goes
 * through the shared AudioManager.instance, and moves time on with Wait and Frame before it looks
 * at the outcome. Play answers in three ways that the tests tell apart: the sound's bare name when
 * it starts, null when it is refused, and an empty string when the clip cannot be found or read.
 * The last tests put a clip or the sound table in a broken state, or compare the shipped table
 * with the clip files.
 */
using Cragrun.Game.QORA;

namespace Cragrun.Tests;

public sealed class AudioTests
{
    [Fact]
    public void ASoundIsRefusedUntilItHasEndedUnlessItMayOverlap()
    {
        using var game = Play.Empty();
        // Folder and extension are dropped, so this path and the bare name on the next line are
        // the same sound, and the second call is refused.
        Assert.Equal("car_gas", Audio.Play("some/folder/car_gas.wav"));
        Assert.Null(Audio.Play("car_gas"));
        game.Wait(1.5);
        Assert.Null(Audio.Play("car_gas"));
        // The clip still holds its name at 1.5 seconds and has let go of it by 1.8 seconds.
        game.Wait(0.3);
        Assert.Equal("car_gas", Audio.Play("car_gas"));

        // PlayAsync may overlap the copy started just above, so two sources exist. Stopping an
        // empty name must leave both of them, which is why the count is still 2.
        Assert.Equal("car_gas", Audio.PlayAsync("car_gas"));
        Audio.Stop("");
        game.Frame();
        Assert.Equal(2, AudioManager.instance.Owner.AllBelow<AudioSource>().Count);
        // One stop by name ends both overlapping copies.
        Audio.Stop("car_gas");
        game.Frame();
        Assert.False(Audio.IsSoundPlaying("car_gas"));
        Assert.Empty(AudioManager.instance.Owner.AllBelow<AudioSource>());
    }

    [Fact]
    public void PausedSoundsWaitAndStoppedOnesDoNotComeBack()
    {
        using var game = Play.Empty();
        Audio.Play("btn_push");
        Audio.Play("fuel", 1, loop: true);
        Audio.Pause();
        // Five seconds is longer than btn_push lasts, as the same wait after Resume shows, so it
        // can only still be playing because the pause held it.
        game.Wait(5);
        Assert.True(Audio.paused && Audio.IsSoundPlaying("btn_push"));

        Audio.Resume();
        game.Wait(5);
        Assert.False(Audio.IsSoundPlaying("btn_push"));
        Assert.True(Audio.IsSoundPlaying("fuel"));

        Audio.Pause();
        // Null stops every sound and also lifts the pause, unlike the empty string, which stops
        // nothing.
        Audio.Stop(null);
        Assert.False(Audio.paused);
        Audio.Resume();
        game.Frame();
        Assert.False(Audio.paused || Audio.IsSoundPlaying("fuel"));
    }

    [Fact]
    public void TheSwitchesSilenceSoundsAndHoldTheMusic()
    {
        using var game = Play.Empty();
        // Started before the switch goes off, so that turning sounds off has to silence a running
        // sound as well as refuse a new one.
        Audio.Play("car_gas");
        (Audio.soundEnabled, Audio.musicEnabled) = (false, false);
        // The track is remembered though music is off: it plays as soon as musicEnabled is set,
        // with no second call.
        Audio.PlayBackgroundMusic("music_interface");
        Audio.Pause();
        game.Frame();
        Assert.Null(Audio.PlayAsync("car_gas"));
        Assert.False(Audio.IsSoundPlaying("car_gas") || Audio.paused || Audio.isBackgroundMusicPlaying);

        Audio.musicEnabled = true;
        // Pause acts on sounds and none is playing, so paused stays false and the music goes on.
        Audio.Pause();
        Assert.False(Audio.paused);
        Assert.True(Audio.isBackgroundMusicPlaying);
        Audio.PauseBackgroundMusic();
        Assert.True(Audio.pausedBackground && !Audio.isBackgroundMusicPlaying);
    }

    [Fact]
    public void ALoopingSoundHoldsItsNameUntilStoppedAndNoTrackCannotBePaused()
    {
        using var game = Play.Empty();
        Audio.PauseBackgroundMusic();
        Assert.False(Audio.pausedBackground);

        Assert.Equal("fuel", Audio.Play("fuel", 1, loop: true));
        game.Wait(5);
        // A looping sound never runs out, so its name stays taken until Stop frees it.
        Assert.Null(Audio.Play("fuel"));
        Audio.Stop("fuel");
        game.Frame();
        Assert.Equal("fuel", Audio.Play("fuel"));
    }

    [Fact]
    public void AnUnknownNameWarnsAndChangesNothing()
    {
        using var game = Play.Empty();
        Audio.PlayBackgroundMusic("music_interface");
        Audio.PlayBackgroundMusic("polka");
        Assert.Equal("", Audio.Play("moo"));
        Assert.True(Audio.isBackgroundMusicPlaying);
        // Each message starts with the missing name, so the text before " was not found." gives
        // the names in the order they were asked for.
        Assert.Equal(["polka", "moo"], game.Logged.Select(entry => entry.Message.Split(" was not found.")[0]));
    }

    /// <summary>
    /// The first row writes an unrelated file, which leaves the horn clip missing; the second gives
    /// it unreadable content; the third overwrites the table written just before with XML that
    /// breaks off.
    /// </summary>
    [Theory]
    [InlineData("sounds/other.sound", "")]
    [InlineData("sounds/horn.sound", "not a recipe")]
    [InlineData(AudioSerialization.ContentPath, "<AudioSerialization><files>")]
    public void AMissingOrBadClipOrTableWarnsAndPlaysNothing(string file, string text)
    {
        var content = Directory.CreateTempSubdirectory("cragrun-");
        content.CreateSubdirectory("sounds");
        var table = new AudioSerialization();
        table.AddAudio("horn", "sounds/");
        File.WriteAllText(Path.Combine(content.FullName, AudioSerialization.ContentPath), AudioManager.Serialize(table));
        File.WriteAllText(Path.Combine(content.FullName, file), text);
        using var game = Play.Empty(new PlayOptions { ContentFolder = content.FullName });

        var id = Audio.Play("horn");
        Audio.PlayBackgroundMusic("horn");
        // Deleted after both calls have looked for the clip but before the assertions, so a failed
        // assertion leaves no folder behind.
        content.Delete(recursive: true);

        Assert.Equal(("", false, false), (id, Audio.IsSoundPlaying("horn"), Audio.isBackgroundMusicPlaying));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void TheSoundTableListsEveryClipFileOnceUnderItsFolderAndAnEmptyTableIsNone()
    {
        var folder = ContentFiles.ShippedFolder;
        // A clip at sounds/cars/horn.wav becomes the pair ("horn", "sounds/cars/"), with
        // backslashes turned round to match the table on Windows. Both sides are sorted with
        // duplicates kept, so a row that is missing, extra or doubled fails the comparison.
        var clips = AudioManager.p_fileTypes
            .SelectMany(pattern => Directory.EnumerateFiles(Path.Combine(folder, "sounds"), pattern, SearchOption.AllDirectories))
            .Select(file => (Path.GetFileNameWithoutExtension(file), Path.GetRelativePath(folder, Path.GetDirectoryName(file)!).Replace('\\', '/') + "/"))
            .Order();
        var table = AudioManager.Deserialize<AudioSerialization>(File.ReadAllText(Path.Combine(folder, AudioSerialization.ContentPath)))!;
        Assert.Equal(clips, table.files.Select(row => (row.fileName, row.fullPath)).Order());

        const string Nil = "<AudioSerialization xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xsi:nil=\"true\" />";
        Assert.Null(AudioManager.Deserialize<AudioSerialization>(Nil));
        Assert.Throws<InvalidDataException>(() => AudioManager.Deserialize<AudioSerialization>("<AudioSerialization><files>"));
    }
}
