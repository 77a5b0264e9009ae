/*
 * Reads a sound effect's settings and layers from script lines, then renders them into a new
 * stereo buffer on each call. The layers are summed first, and the optional drive, echo and reverb
 * follow in that fixed order, so the reverb also hears the echoes. Rumble removal, the finished
 * end and the loudness come last. A drone also gets a frame to loop from, and its end is blended
 * to meet that frame.
 */
namespace Cragrun.Engine;

/// <summary>A sound effect: layers added together, then driven, echoed and brought to a stated level.</summary>
internal sealed class SoundRecipe : ISoundScript
{
    private const float JoinSeconds = 0.05f;

    private readonly List<SoundLayer> layers = [];
    private readonly float seconds;
    private readonly float level = -18;
    private readonly float drive;
    private readonly float? droneHold;
    private readonly (float Seconds, float Mix)? echo, reverb;

    public SoundRecipe(string file, List<ScriptLine> lines)
    {
        foreach (var line in lines)
        {
            switch (line.Keyword)
            {
                case "length": seconds = line.ToPositive(line.Word(0)); break;
                case "level": level = line.ToNumber(line.Word(0)); break;
                case "drive": drive = line.ToPositive(line.Word(0)); break;
                case "echo": echo = ReadEffect(line); break;
                case "reverb": reverb = ReadEffect(line); break;
                // Checked against the length read so far, which is still 0 if no length line came
                // earlier, so the drone line must follow it.
                case "drone": (droneHold, DroneStart) = ReadDrone(line); break;
                // Any other keyword is taken for a wave, and the layer's timbre throws if it is
                // not one.
                default: layers.Add(new SoundLayer(line)); break;
            }

            if (line.Children is [var indented, ..])
                throw indented.Error("a recipe has no indented lines");
        }

        if (seconds < JoinSeconds || layers.Count == 0)
            throw new ContentException($"{file}: a recipe needs a length and at least one layer");
    }

    public float Length => droneHold ?? seconds;

    public int? DroneStart { get; }

    public StereoBuffer Render()
    {
        var buffer = new StereoBuffer(SynthMaths.Frames(seconds));
        layers.ForEach(layer => layer.AddTo(buffer));
        if (drive > 0)
            Saturate(buffer);
        if (echo is { } repeats)
            Echo.Add(buffer.ToMono(), buffer, repeats.Seconds, repeats.Mix);
        if (reverb is { } room)
            Reverb.Add(buffer.ToMono(), buffer, room.Seconds, room.Mix);

        // The filter must run before the end is joined, or it would alter the matched samples. The
        // loudness may follow because it scales both sides of the join alike.
        buffer.RemoveRumble();
        FinishEnd(buffer);
        buffer.SetLoudness(level);
        return buffer;
    }

    private static (float, float) ReadEffect(ScriptLine line) => (line.ToPositive(line.Word(0)), line.Positive("mix") ?? 0.25f);

    private (float, int) ReadDrone(ScriptLine line)
    {
        var from = line.Positive("from") ?? JoinSeconds;
        // The join reads 0.05 s before the loop point and rewrites the last 0.05 s. These limits
        // keep the read inside the buffer and clear of the rewritten part.
        if (from < JoinSeconds || from > seconds - JoinSeconds)
            throw line.Error("a drone must loop from a point inside the length given above it");

        return (line.ToPositive(line.Word(0)), SynthMaths.Frames(from));
    }

    private void Saturate(StereoBuffer buffer)
    {
        foreach (var channel in buffer.Channels)
        {
            foreach (ref var sample in channel.AsSpan())
                sample = MathF.Tanh(sample * drive);
        }
    }

    /// <summary>Fades the end into silence or, for a drone, into what comes just before the point it loops from.</summary>
    private void FinishEnd(StereoBuffer buffer)
    {
        var frames = SynthMaths.Frames(JoinSeconds);
        foreach (var channel in buffer.Channels)
        {
            for (var back = 1; back <= frames; back++)
            {
                // The squares of the two weights add up to 1, which keeps the power even. At the
                // last frame kept is 0 and joined is 1, so a drone ends on the sample just before
                // its loop point.
                var (kept, joined) = MathF.SinCos(MathF.PI / 2 * (back - 1) / frames);
                channel[^back] = channel[^back] * kept + (DroneStart is { } start ? channel[start - back] * joined : 0);
            }
        }
    }
}
