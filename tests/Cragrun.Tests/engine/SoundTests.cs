/*
 * Checks the game's sound from recipe text to mixed output. Some tests render the clips listed in
 * the audio table and measure their samples, and others feed the parser malformed text. The rest
 * give a game a mixer and let Record gather what it puts out frame by frame. Clips for those are
 * rendered beforehand with Prepare, so that the sound is ready when it is first played.
 */
using Cragrun.Game.QORA;

namespace Cragrun.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Two channels, whose samples alternate, for the length of one frame.
    /// </summary>
    private const int SamplesPerFrame = 2 * Mixer.SampleRate / FrameClock.FramesPerSecond;

    // Music that peaks above this has its drums rounded off by the synthesiser, and pushes every effect played over it into the limiter.
    private const double MusicHeadroom = 0.6;

    private static readonly ContentFiles Files = new(Path.Combine(AppContext.BaseDirectory, "content"));
    /// <summary>
    /// Reads through Files, so it must stay below it: static fields are initialised in the order
    /// they are written.
    /// </summary>
    private static readonly List<AudioFile> Table =
        XML.Deserialize<AudioSerialization>(Files.ReadText(AudioSerialization.ContentPath)).files;

    [Fact]
    public async Task Every_clip_is_in_the_table_and_renders_within_level_without_a_click_at_its_end()
    {
        // Both sides are sorted and compared whole, so a clip without a row fails as well as a row
        // without a clip.
        Assert.Equal(Files.Sounds.Paths.Order(), Table.Select(row => row.fullPath + row.fileName).Order());
        Assert.True(Clip("music_gameplay").Length >= 45 && Clip("music_interface").Length >= 45);
        await Files.Sounds.WarmUp();
        foreach (var row in Table)
        {
            var samples = await Clip(row.fileName).Render();
            // A clip whose samples run on for more than a frame past its stated length is taken
            // for a drone and excused from the click check.
            var isDrone = Clip(row.fileName).Length * Mixer.SampleRate * 2 < samples.Length - SamplesPerFrame;
            var isMusic = row.fullPath.EndsWith("/music/");
            // What is heard after the last sample: music goes round to its own first sample,
            // anything else falls silent.
            var follower = isMusic ? samples[0] : 0;
            Assert.True(Peak(samples) is > 0.15 and < 0.91, $"{row.fileName} peaks at {Peak(samples)}");
            Assert.True(!isMusic || Peak(samples) < MusicHeadroom, $"{row.fileName} peaks at {Peak(samples)}, leaving no room for the effects");
            Assert.True(Math.Abs(samples.Average(sample => (double)sample)) < 30, $"{row.fileName} has an offset");
            // The last sample but one belongs to the same channel as the first, so the two can be
            // compared. The step may be at most a tenth of full scale, about 3276.
            Assert.True(isDrone || Math.Abs(samples[^2] - follower) < 0.1 * short.MaxValue, $"{row.fileName} ends in a click");
        }
    }

    [Theory]
    [InlineData("a.sound", "length 1\n\nwhistle pitch=400", "a.sound, line 3: 'whistle'")]
    [InlineData("a.sound", "length 1\nsine pich=400", "a.sound, line 2: 'sine' has no option 'pich'")]
    [InlineData("a.sound", "length 1\nsine pitch=400>0", "a.sound, line 2: '0'")]
    [InlineData("a.sound", "sine pitch=400", "a.sound: a recipe needs a length")]
    [InlineData("a.sound", "length 6\nnoise attack=3.6 hold=0.6", "a.sound, line 2: a layer held for less than its attack")]
    [InlineData("a.score", "instrument lead\n  saw\nphrase tune lead\n  C4:8 D4:7 | E4:16", "a.score, line 4: a bar ends 15")]
    [InlineData("a.score", "section verse Em\n  tune", "a.score, line 2: 'tune' is not defined")]
    public void A_malformed_text_is_reported_with_its_file_and_line(string file, string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => AudioClip.Parse(file, text)).Message);

    [Fact]
    public void An_engine_restarted_whenever_it_ends_is_heard_as_one_unbroken_sound_and_then_dies_away()
    {
        var whole = Prepare("loop_long");
        using var game = Play.Empty();
        game.Run.Mixer = new Mixer();

        // Play is called in every frame, yet the result must match a single rendering to within 1,
        // which leaves room for rounding but not for a second copy on top.
        var heard = Record(game, seconds: 3, () => Audio.Play("loop_long"));
        Assert.All(Enumerable.Range(0, heard.Length), index => Assert.InRange(heard[index] - whole[index], -1, 1));

        // Gives the sound a second to die away unmeasured; the samples after it must be exactly 0.
        Record(game, seconds: 1);
        Assert.Equal(0, Peak(Record(game, seconds: 0.1)));
    }

    [Fact]
    public void Everything_at_once_does_not_clip_and_the_switches_bring_silence()
    {
        var names = Table.Select(row => row.fileName).Where(name => name.StartsWith("car_") || name.StartsWith("crash_")).ToList();
        names.ForEach(name => Prepare(name));
        Prepare("music_gameplay");
        using var game = Play.Empty();
        game.Run.Mixer = new Mixer();

        Audio.PlayBackgroundMusic("music_gameplay");
        // The lower bound shows that the effects really do pile up, and the upper one is the same
        // ceiling that a single clip has to keep.
        Assert.InRange(Peak(Record(game, seconds: 1, () => names.ForEach(name => Audio.PlayAsync(name)))), 0.8, 0.91);

        (Audio.soundEnabled, Audio.musicEnabled) = (false, false);
        // Lets what is still sounding fade before silence is measured.
        Record(game, seconds: 0.3);
        Assert.Equal(0, Peak(Record(game, seconds: 0.1)));
    }

    /// <summary>
    /// Single throws if the table has no row of that name or more than one.
    /// </summary>
    private static AudioClip Clip(string name) => Files.Sounds.Get(Table.Single(row => row.fileName == name).fullPath + name);

    // Waits on this thread, which is the one the run belongs to.
    private static short[] Prepare(string name) => Clip(name).Render().Result;

    /// <summary>
    /// The cast comes before Abs because Math.Abs throws on the lowest short, -32768, which has no
    /// positive counterpart.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue;

    private static short[] Record(Play game, double seconds, Action? eachFrame = null)
    {
        // The time is cut down to whole frames, so the loop below fills the array exactly.
        var heard = new short[(int)(seconds * FrameClock.FramesPerSecond) * SamplesPerFrame];
        for (var start = 0; start < heard.Length; start += SamplesPerFrame)
        {
            // Runs before the frame, so a sound started here can be heard in that same frame's
            // samples.
            eachFrame?.Invoke();
            game.Frame().Run.Mixer!.Fill(heard.AsSpan(start, SamplesPerFrame));
        }

        return heard;
    }
}
