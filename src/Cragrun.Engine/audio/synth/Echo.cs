namespace Cragrun.Engine;

/// <summary>Distinct repeats that bounce between the ears as they die away.</summary>
internal static class Echo
{
    private const int Repeats = 4;
    private const float Falloff = 0.42f;
    private const float Width = 0.7f;

    /// <summary>Adds the repeats of <paramref name="source"/> to <paramref name="target"/>, which may be the same buffer.</summary>
    public static void Add(StereoBuffer source, StereoBuffer target, float delay, float gain)
    {
        var mono = new float[source.Frames];
        for (var frame = 0; frame < mono.Length; frame++)
            mono[frame] = (source.Left[frame] + source.Right[frame]) / 2;

        for (var repeat = 0; repeat < Repeats; repeat++)
            target.Add(mono, SynthMaths.Frames(delay * (repeat + 1)), gain * MathF.Pow(Falloff, repeat), repeat % 2 == 0 ? -Width : Width);
    }
}
