namespace Cragrun.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct SoundFilter
{
    /// <summary>The resonance at which the filter has no peak.</summary>
    public const float Flat = 0.707f;

    private const float HighestFrequency = Mixer.SampleRate * 0.45f;

    private float gain, damping, scale, bandState, lowState;

    public SoundFilter(float frequency) => Tune(frequency, Flat);

    public void Tune(float frequency, float resonance)
    {
        gain = MathF.Tan(MathF.PI * Math.Min(frequency, HighestFrequency) / Mixer.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public (float Low, float Band, float High) Pass(float input)
    {
        var high = (input - (damping + gain) * bandState - lowState) * scale;
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        bandState = band + gain * high;
        lowState = low + gain * band;
        return (low, band, high);
    }
}
