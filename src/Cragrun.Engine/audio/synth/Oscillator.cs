namespace Cragrun.Engine;

/// <summary>Produces one wave, a sample at a time.</summary>
internal sealed class Oscillator(WaveShape shape, Random random, float phase)
{
    private const float PulseWidth = 0.25f;
    private const float PuffSharpness = 12;
    private const float PuffMean = 0.19f;
    private const float PuffRasp = 0.45f;
    private const float Misfire = 0.18f;

    private static ReadOnlySpan<float> Cylinders => [1, 0.62f, 0.95f, 0.78f];

    private int cylinder;
    private float puffStrength = 1;

    /// <param name="step">The share of a cycle that one sample lasts.</param>
    /// <param name="bend">How far frequency modulation pushes a sine, in radians.</param>
    public float Next(float step, float bend)
    {
        phase += step;
        if (phase >= 1)
            StartCycle();

        return shape switch
        {
            WaveShape.Sine => MathF.Sin(MathF.Tau * phase + bend),
            WaveShape.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
            WaveShape.Saw => Saw(phase, step),
            WaveShape.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            WaveShape.Pulse => Saw(phase, step) - Saw((phase + PulseWidth) % 1, step),
            WaveShape.Noise => random.Signed(),
            WaveShape.Crackle => random.NextSingle() < step ? random.Signed() : 0,
            _ => Puff(),
        };
    }

    // The jump is rounded off over two samples, or high notes would alias.
    private static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Squared(1 - phase / step);

        return phase > 1 - step ? ramp - Squared(1 - (1 - phase) / step) : ramp;
    }

    private static float Squared(float value) => value * value;

    private void StartCycle()
    {
        phase %= 1;
        if (shape != WaveShape.Motor)
            return;

        cylinder = (cylinder + 1) % Cylinders.Length;
        puffStrength = Cylinders[cylinder] * (1 + Misfire * random.Signed());
    }

    private float Puff()
    {
        var age = phase * PuffSharpness;
        return puffStrength * age * MathF.Exp(1 - age) * (1 + PuffRasp * random.Signed()) - PuffMean;
    }
}
