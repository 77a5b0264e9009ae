namespace Cragrun.Engine;

/// <summary>Layers that play the notes of a score, each note at the same loudness.</summary>
internal sealed class Instrument
{
    private const int MiddleC = 60;

    private readonly SoundLayer[] layers;
    private readonly float level, ring, gate;

    public Instrument(ScriptLine line)
    {
        layers = [.. line.Children.Select(child => new SoundLayer(child))];
        level = line.Number("level") ?? 0;
        ring = line.Positive("ring") ?? 0.4f;
        gate = line.Positive("gate") ?? 0.9f;
        ReverbSend = line.Positive("reverb") ?? 0;
        EchoSend = line.Positive("echo") ?? 0;
        if (line.Text("root") is { } root)
            LowestRoot = NoteName.TryParse(root, out var key) ? key : throw line.Error($"'{root}' is not a note");
    }

    /// <summary>The lowest key on which the instrument puts a chord's root.</summary>
    public int LowestRoot { get; } = MiddleC;

    public float ReverbSend { get; }

    public float EchoSend { get; }

    public StereoBuffer Play(int key, float seconds)
    {
        var buffer = new StereoBuffer(SynthMaths.Frames(seconds + ring));
        foreach (var layer in layers)
            layer.AddTo(buffer, NoteName.Frequency(key), seconds * gate);

        buffer.SetLoudness(level);
        return buffer;
    }
}
