namespace Cragrun.Engine;

/// <summary>The sound of a room: a bank of damped delay loops, smeared by all-pass stages, a little different for each ear.</summary>
internal static class Reverb
{
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;
    private const float LowestReflected = 220;
    private const int RightEarOffset = 37;

    // Primes, so that the reflections never line up into a tone.
    private static ReadOnlySpan<int> LoopFrames => [1087, 1229, 1361, 1493, 1657, 1811];

    private static ReadOnlySpan<int> DiffuserFrames => [569, 331, 127];

    /// <summary>Adds the reflections of <paramref name="source"/> to <paramref name="target"/>, which may be the same buffer.</summary>
    public static void Add(StereoBuffer source, StereoBuffer target, float seconds, float gain)
    {
        var input = new float[source.Frames];
        var filter = new SoundFilter(LowestReflected);
        for (var frame = 0; frame < input.Length; frame++)
            input[frame] = filter.Pass((source.Left[frame] + source.Right[frame]) / 2).High;

        target.Add(Reflections(input, seconds, 0), 0, gain, pan: -1);
        target.Add(Reflections(input, seconds, RightEarOffset), 0, gain, pan: 1);
    }

    private static float[] Reflections(float[] input, float seconds, int offset)
    {
        var output = new float[input.Length];
        foreach (var frames in LoopFrames)
            AddLoop(input, output, frames + offset, seconds);

        foreach (var frames in DiffuserFrames)
            Diffuse(output, frames + offset);

        return output;
    }

    private static void AddLoop(float[] input, float[] output, int frames, float seconds)
    {
        var feedback = SynthMaths.Gain(-60f * frames / SynthMaths.Frames(seconds));
        var share = 1f / LoopFrames.Length;
        var delay = new float[frames];
        var damped = 0f;
        for (var frame = 0; frame < input.Length; frame++)
        {
            ref var delayed = ref delay[frame % frames];
            damped += (delayed - damped) * Brightness;
            output[frame] += damped * share;
            delayed = input[frame] + damped * feedback;
        }
    }

    private static void Diffuse(float[] samples, int frames)
    {
        var delay = new float[frames];
        for (var frame = 0; frame < samples.Length; frame++)
        {
            ref var delayed = ref delay[frame % frames];
            var fed = samples[frame] + delayed * Diffusion;
            samples[frame] = delayed - fed * Diffusion;
            delayed = fed;
        }
    }
}
