namespace Cragrun.Engine;

/// <summary>Two channels of samples being worked on. Whatever is added past the end is dropped.</summary>
internal sealed class StereoBuffer(int frames)
{
    private const float LoudnessWindow = 0.15f;
    private const float LowestWeightedFrequency = 90;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.9f;

    private readonly float[] left = new float[frames];
    private readonly float[] right = new float[frames];

    public int Frames { get; private set; } = frames;

    public ArraySegment<float>[] Channels => [new(left, 0, Frames), new(right, 0, Frames)];

    private Span<float> Left => left.AsSpan(0, Frames);

    private Span<float> Right => right.AsSpan(0, Frames);

    /// <summary>Adds a mono signal, placed from -1 (left) to 1 (right).</summary>
    public void Add(float[] samples, int start, float gain, float pan)
    {
        var (toRight, toLeft) = MathF.SinCos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
        Add(Left, samples, start, gain * toLeft);
        Add(Right, samples, start, gain * toRight);
    }

    public void Add(StereoBuffer other, int start, float gain)
    {
        Add(Left, other.Left, start, gain);
        Add(Right, other.Right, start, gain);
    }

    /// <summary>Adds the mean of the two channels to a mono signal.</summary>
    public void SendTo(float[] mono, int start, float gain)
    {
        Add(mono, Left, start, gain / 2);
        Add(mono, Right, start, gain / 2);
    }

    public float[] ToMono()
    {
        var mono = new float[Frames];
        SendTo(mono, start: 0, gain: 1);
        return mono;
    }

    /// <summary>Cuts the buffer to a loop, laying what rings on past its end over its start, as it would sound the second time round.</summary>
    public void WrapAt(int end)
    {
        foreach (var channel in (float[][])[left, right])
        {
            for (var frame = end; frame < Frames; frame++)
                channel[frame % end] += channel[frame];
        }

        Frames = end;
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
            samples[frame * 2] = (short)(SynthMaths.SoftClip(left[frame], Knee, Ceiling) * short.MaxValue);
            samples[frame * 2 + 1] = (short)(SynthMaths.SoftClip(right[frame], Knee, Ceiling) * short.MaxValue);
        }

        return samples;
    }

    private static void Add(Span<float> target, ReadOnlySpan<float> source, int start, float gain)
    {
        if (gain == 0)
            return;

        var count = Math.Min(source.Length, target.Length - start);
        for (var frame = 0; frame < count; frame++)
            target[start + frame] += source[frame] * gain;
    }

    // Deep bass counts for less, as it does to the ear.
    private static float LoudestPower(ReadOnlySpan<float> channel)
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
