namespace Cragrun.Engine;

/// <summary>A sound or a piece of music. Its length is known at once; its samples are made only when they are wanted.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<short[]>> rendering;

    private AudioClip(string name, ISoundScript script)
    {
        Name = name;
        Length = script.Length;
        DroneStart = script.DroneStart;

        // A thread of its own, because the pool's are all busy with art while the game starts.
        rendering = new(() => Task.Factory.StartNew(() => script.Render().Interleave(), TaskCreationOptions.LongRunning));
    }

    public string Name { get; }

    /// <summary>Seconds for which one playing counts as under way.</summary>
    public float Length { get; }

    /// <summary>For a drone, which sounds on for as long as it is played again and again, the frame its end leads back to.</summary>
    internal int? DroneStart { get; }

    /// <summary>Reads the text of a <c>.score</c> file as music, and of any other file as a recipe.</summary>
    /// <exception cref="ContentException">The text is malformed; the message gives the file and line.</exception>
    public static AudioClip Parse(string file, string text)
    {
        var lines = ScriptLine.Parse(file, text);
        ISoundScript script = Path.GetExtension(file) == ".score" ? new MusicScore(file, lines) : new SoundRecipe(file, lines);
        lines.ForEach(line => line.RejectUnreadOptions());
        return new AudioClip(Path.GetFileNameWithoutExtension(file), script);
    }

    /// <summary>The samples, left and right in turn. They are synthesised once, in the background.</summary>
    public Task<short[]> Render() => rendering.Value;
}
