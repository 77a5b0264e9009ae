namespace Cragrun.Engine;

/// <summary>Unit conversions and small curves of the synthesiser.</summary>
internal static class SynthMaths
{
    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>A random number from -1 to 1.</summary>
    public static float Signed(this Random random) => random.NextSingle() * 2 - 1;

    /// <summary>Leaves a sample alone up to the knee and bends the rest so that it never passes the ceiling.</summary>
    public static float SoftClip(float sample, float knee, float ceiling)
    {
        var excess = Math.Abs(sample) - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + (ceiling - knee) * MathF.Tanh(excess / (ceiling - knee)), sample);
    }
}
