namespace Cragrun.Engine;

/// <summary>Distinct repeats that bounce between the ears as they die away.</summary>
internal static class Echo
{
    private const int Repeats = 4;
    private const float Falloff = 0.42f;
    private const float Width = 0.7f;

    /// <summary>Adds the repeats of a mono signal to a buffer.</summary>
    public static void Add(float[] mono, StereoBuffer target, float delay, float gain)
    {
        for (var repeat = 0; repeat < Repeats; repeat++)
            target.Add(mono, SynthMaths.Frames(delay * (repeat + 1)), gain * MathF.Pow(Falloff, repeat), repeat % 2 == 0 ? -Width : Width);
    }
}
