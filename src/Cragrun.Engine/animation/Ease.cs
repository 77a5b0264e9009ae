namespace Cragrun.Engine;

/// <summary>Ways to get from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Shoots a little past the end and comes back.</summary>
    public static float Overshoot(float t)
    {
        const float Excess = 1.9f;
        var rest = t - 1;
        return 1 + rest * rest * ((Excess + 1) * rest + Excess);
    }

    /// <summary>Goes to 1 and back to 0, smoothly at both ends: for loops and pulses.</summary>
    public static float ThereAndBack(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau);
}
