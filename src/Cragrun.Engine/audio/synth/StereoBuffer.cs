namespace Cragrun.Engine;

/// <summary>Two channels of samples being worked on. Whatever is added past the end is dropped.</summary>
internal sealed class StereoBuffer(int frames)
{
    private const float LoudnessWindow = 0.15f;
    private const float LowestWeightedFrequency = 90;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.9f;

    public float[] Left { get; } = new float[frames];

    public float[] Right { get; } = new float[frames];

    public float[][] Channels => [Left, Right];

    public int Frames => Left.Length;

    /// <summary>Adds a mono signal, placed from -1 (left) to 1 (right).</summary>
    public void Add(float[] samples, int start, float gain, float pan)
    {
        var (right, left) = MathF.SinCos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
        Add(Left, samples, start, gain * left);
        Add(Right, samples, start, gain * right);
    }

    public void Add(StereoBuffer other, int start, float gain)
    {
        Add(Left, other.Left, start, gain);
        Add(Right, other.Right, start, gain);
    }

    /// <summary>Removes any offset, and the rumble too low to hear.</summary>
    public void RemoveRumble()
    {
        const float lowestAudible = 28;
        foreach (var channel in Channels)
        {
            var filter = new SoundFilter(lowestAudible);
            foreach (ref var sample in channel.AsSpan())
                sample = filter.Pass(sample).High;
        }
    }

    /// <summary>Scales the buffer so that its loudest moment has the given level, in decibels below full scale.</summary>
    public void SetLoudness(float decibels)
    {
        var loudness = MathF.Sqrt((LoudestPower(Left) + LoudestPower(Right)) / 2);
        var gain = loudness > 0 ? SynthMaths.Gain(decibels) / loudness : 0;
        foreach (var channel in Channels)
        {
            foreach (ref var sample in channel.AsSpan())
                sample *= gain;
        }
    }

    /// <summary>The finished samples, left and right in turn, with stray peaks rounded off.</summary>
    public short[] Interleave()
    {
        var samples = new short[Frames * 2];
        for (var frame = 0; frame < Frames; frame++)
        {
            samples[frame * 2] = (short)(SynthMaths.SoftClip(Left[frame], Knee, Ceiling) * short.MaxValue);
            samples[frame * 2 + 1] = (short)(SynthMaths.SoftClip(Right[frame], Knee, Ceiling) * short.MaxValue);
        }

        return samples;
    }

    private static void Add(float[] target, float[] source, int start, float gain)
    {
        if (gain == 0)
            return;

        var count = Math.Min(source.Length, target.Length - start);
        for (var frame = 0; frame < count; frame++)
            target[start + frame] += source[frame] * gain;
    }

    // Deep bass counts for less, as it does to the ear.
    private static float LoudestPower(float[] channel)
    {
        var filter = new SoundFilter(LowestWeightedFrequency);
        var window = new float[SynthMaths.Frames(LoudnessWindow)];
        double sum = 0, loudest = 0;
        for (var frame = 0; frame < channel.Length; frame++)
        {
            var weighted = filter.Pass(channel[frame]).High;
            ref var oldest = ref window[frame % window.Length];
            sum += weighted * weighted - oldest;
            oldest = weighted * weighted;
            loudest = Math.Max(loudest, sum);
        }

        return (float)(loudest / window.Length);
    }
}
