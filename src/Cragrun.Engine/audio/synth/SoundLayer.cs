/*
 * Reads one layer's options from a script line, then mixes its strikes into a buffer. For each
 * strike the timbre renders fresh samples, the envelope shapes them in place, and they are added
 * at a running time with their own level and pan. One random generator, seeded from the line's
 * text, serves the whole call, so changing the order of its draws changes the sound.
 */
namespace Cragrun.Engine;

/// <summary>One voice of a recipe or instrument: a timbre under an envelope, struck once or many times.</summary>
internal sealed class SoundLayer
{
    private const float StrikeLevel = 0.5f;
    private const float HighestStrikePeak = 2.5f;

    private readonly Timbre timbre;
    private readonly SoundEnvelope envelope;
    private readonly Sweep interval, climb;
    private readonly float[]? notes;
    private readonly float start, gain, pan, spread, scatter, jitter, lastGain, tremoloRate, tremoloDepth;
    private readonly int strikes, seed;

    public SoundLayer(ScriptLine line)
    {
        timbre = new Timbre(line);
        envelope = SoundEnvelope.Read(line);
        start = Math.Max(0, line.Number("at") ?? 0);
        gain = line.Positive("gain") ?? 1;
        pan = line.Number("pan") ?? 0;
        tremoloRate = line.Positive("tremolo") ?? 0;
        tremoloDepth = line.Positive("depth") ?? 0;
        notes = line.Numbers("notes");
        // With no repeat count, a list of notes is played through once. A larger count starts the
        // list again: five strikes over three notes play 0, 1, 2, 0, 1.
        strikes = (int?)line.Positive("repeat") ?? notes?.Length ?? 1;
        interval = line.Sweep("every") ?? new Sweep([0.1f]);
        climb = line.Sweep("climb") ?? new Sweep([1]);
        lastGain = line.Positive("fade") ?? 1;
        scatter = line.Positive("scatter") ?? 0;
        jitter = Maths.Clamp01(line.Positive("jitter") ?? 0);
        spread = line.Positive("spread") ?? 0;
        seed = line.Seed;
    }

    /// <summary>Adds every strike to the buffer. In an instrument, the note being played gives the pitch and how long it is held.</summary>
    public void AddTo(StereoBuffer buffer, float note = 440, float? held = null)
    {
        var random = new Random(seed);
        var shape = envelope with { Hold = held ?? envelope.Hold };
        var time = start;
        for (var strike = 0; strike < strikes; strike++)
        {
            // Runs from 0 to 1, so five strikes give 0, 0.25, 0.5, 0.75 and 1. The divisor of at
            // least 1 keeps a lone strike from dividing zero by zero.
            var progress = strike / Math.Max(1f, strikes - 1);
            var shift = climb.At(progress, 1) * MathF.Pow(2, scatter * random.Signed());
            var samples = timbre.Render(shape.Duration, notes?[strike % notes.Length] ?? note, shift, random);
            var level = Shape(samples, shape) * gain * MathF.Pow(lastGain, progress) * (1 - jitter * random.NextSingle() / 2);
            buffer.Add(samples, SynthMaths.Frames(time), level, pan + spread * random.Signed());
            time += interval.At(progress, 1) * (1 + jitter * random.Signed());
        }
    }

    /// <summary>Applies the envelope, and returns the gain that makes up for whatever the filters took.</summary>
    private float Shape(float[] samples, SoundEnvelope shape)
    {
        float energy = 0, envelopeEnergy = 0, peak = 0;
        for (var frame = 0; frame < samples.Length; frame++)
        {
            var time = frame / (float)Mixer.SampleRate;
            var level = shape.At(time) * (1 - tremoloDepth * (1 - MathF.Cos(MathF.Tau * tremoloRate * time)) / 2);
            var sample = samples[frame] *= level;
            energy += sample * sample;
            envelopeEnergy += level * level;
            peak = Math.Max(peak, Math.Abs(sample));
        }

        // Brings the strike's root mean square to half that of its envelope, whatever the timbre,
        // unless that would lift the peak above 2.5. Silence gets 0, since there is no energy to
        // divide by.
        return energy > 0 ? Math.Min(StrikeLevel * MathF.Sqrt(envelopeEnergy / energy), HighestStrikePeak / peak) : 0;
    }
}
