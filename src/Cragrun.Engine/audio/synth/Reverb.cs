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

    /// <summary>Adds the reflections of a mono signal, which is used up, to a buffer.</summary>
    public static void Add(float[] mono, StereoBuffer target, float seconds, float gain)
    {
        var filter = new SoundFilter(LowestReflected);
        foreach (ref var sample in mono.AsSpan())
            sample = filter.Pass(sample).High;

        var reflections = new float[mono.Length];
        Reflect(mono, reflections, seconds, 0);
        target.Add(reflections, 0, gain, pan: -1);
        Reflect(mono, reflections, seconds, RightEarOffset);
        target.Add(reflections, 0, gain, pan: 1);
    }

    private static void Reflect(float[] input, float[] output, float seconds, int offset)
    {
        Array.Clear(output);
        foreach (var frames in LoopFrames)
            AddLoop(input, output, frames + offset, seconds);

        foreach (var frames in DiffuserFrames)
            Diffuse(output, frames + offset);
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
