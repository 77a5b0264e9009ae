namespace Cragrun.Harness;

/// <summary>For how long a car got no farther, and how far from the start that was.</summary>
public readonly record struct Stall(float Seconds, float Distance)
{
    public override string ToString() => FormattableString.Invariant($"{Seconds:0.0} s at {Distance:0}");
}
