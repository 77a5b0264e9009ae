/*
 * Renders the raw samples of one strike, before any envelope. Each partial is played by one
 * oscillator, or by three when detuned, and all are summed into one array that is then driven and
 * filtered. Pitch, level, modulation depth and filter tuning are worked out anew every 16 samples
 * and held in between. The shared random generator is drawn from along the way, so the number of
 * oscillators affects what later draws return.
 */
namespace Cragrun.Engine;

/// <summary>The colour of a layer: a bank of oscillators, driven and then filtered.</summary>
internal sealed class Timbre
{
    /// <summary>Sweeps move once in this many samples, which is too often to hear and saves most of the work.</summary>
    private const int ControlFrames = 16;
    private const float CentsPerOctave = 1200;
    /// <summary>
    /// In cycles per sample. A partial at or above this is muted, as half a cycle per sample is the
    /// most that sampling can carry.
    /// </summary>
    private const float HighestStep = 0.45f;

    private readonly WaveShape shape;
    private readonly Sweep? pitch, ratio, low, band, high, modulationDepth;
    private readonly float resonance, damping, modulationRatio, drive, vibratoRate, vibratoDepth;
    private readonly float[] partials, unison;

    public Timbre(ScriptLine line)
    {
        // TryParse also accepts bare numbers, so IsDefined is needed to turn away one that matches
        // no wave.
        if (!Enum.TryParse(line.Keyword, ignoreCase: true, out shape) || !Enum.IsDefined(shape))
            throw line.Error($"'{line.Keyword}' is neither a setting nor a wave");

        pitch = line.Sweep("pitch");
        ratio = line.Sweep("ratio");
        low = line.Sweep("low");
        band = line.Sweep("band");
        high = line.Sweep("high");
        resonance = line.Positive("q") ?? SoundFilter.Flat;
        partials = line.Numbers("partials") ?? [1];
        damping = line.Positive("damp") ?? 0;
        modulationRatio = line.Positive("fm") ?? 1;
        modulationDepth = line.Sweep("index");
        drive = line.Positive("drive") ?? 0;
        vibratoRate = line.Positive("vibrato") ?? 0;
        vibratoDepth = (line.Positive("cents") ?? 0) / CentsPerOctave;
        // A detune of 12 cents is 0.01 octave, giving ratios of 1, about 1.007 and about 0.994.
        // The uneven steps up and down keep the two outer voices from beating against the middle
        // one at the same rate.
        unison = line.Positive("detune") / CentsPerOctave is { } octaves ? [1, MathF.Pow(2, octaves), MathF.Pow(2, -0.8f * octaves)] : [1];
    }

    /// <param name="note">The frequency of a layer that names no pitch of its own.</param>
    /// <param name="shift">Multiplies the pitch and the band filter's frequency.</param>
    public float[] Render(float duration, float note, float shift, Random random)
    {
        var samples = new float[SynthMaths.Frames(duration)];
        foreach (var (rank, partial) in partials.Index())
        {
            foreach (var detune in unison)
            {
                // The undetuned voice starts at phase 0; the others start anywhere, so that the
                // three do not all begin in step.
                var oscillator = new Oscillator(shape, random, phase: detune == 1 ? 0 : random.NextSingle());
                AddPartial(samples, duration, oscillator, note, shift * partial * detune, rank);
            }
        }

        // Comes before the filters so that they also shape the overtones that the drive adds.
        if (drive > 0)
        {
            foreach (ref var sample in samples.AsSpan())
                sample = MathF.Tanh(sample * drive);
        }

        Filter(samples, duration, shift);
        return samples;
    }

    private static float Seconds(int frame) => frame / (float)Mixer.SampleRate;

    private void AddPartial(float[] samples, float duration, Oscillator oscillator, float note, float multiple, int rank)
    {
        float step = 0, level = 0, depth = 0, modulatorPhase = 0;
        for (var frame = 0; frame < samples.Length; frame++)
        {
            if (frame % ControlFrames == 0)
            {
                var time = Seconds(frame);
                step = Frequency(time, duration, note) * multiple / Mixer.SampleRate;
                // Rank is the place in the partials list, not the frequency ratio. Ranks 0, 1 and
                // 2 start at 1, 0.67 and 0.5, and damping fades later ranks faster while leaving
                // rank 0 alone.
                level = step < HighestStep ? MathF.Exp(-damping * rank * time) / (1 + rank / 2f) : 0;
                depth = modulationDepth?.At(time, duration) ?? 0;
            }

            modulatorPhase = (modulatorPhase + step * modulationRatio) % 1;
            samples[frame] += level * oscillator.Next(step, depth == 0 ? 0 : depth * MathF.Sin(MathF.Tau * modulatorPhase));
        }
    }

    private float Frequency(float time, float duration, float note) =>
        (pitch?.At(time, duration) ?? note) * (ratio?.At(time, duration) ?? 1)
        * MathF.Pow(2, vibratoDepth * MathF.Sin(MathF.Tau * vibratoRate * time));

    private void Filter(float[] samples, float duration, float shift)
    {
        SoundFilter lowPass = default, bandPass = default, highPass = default;
        for (var frame = 0; frame < samples.Length; frame++)
        {
            if (frame % ControlFrames == 0)
            {
                var time = Seconds(frame);
                // The q option goes to the band filter if there is one, else to the low-pass.
                // Tuning leaves the filters' stored state alone, so a sweep carries on without a
                // restart.
                lowPass.Tune(low?.At(time, duration) ?? 0, band is null ? resonance : SoundFilter.Flat);
                bandPass.Tune(band?.At(time, duration) * shift ?? 0, resonance);
                highPass.Tune(high?.At(time, duration) ?? 0, SoundFilter.Flat);
            }

            var sample = samples[frame];
            sample = low is null ? sample : lowPass.Pass(sample).Low;
            sample = band is null ? sample : bandPass.Pass(sample).Band;
            samples[frame] = high is null ? sample : highPass.Pass(sample).High;
        }
    }
}
