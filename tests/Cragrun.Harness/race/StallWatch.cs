namespace Cragrun.Harness;

/// <summary>Finds the longest time for which one car made no headway while it was free to drive.</summary>
internal sealed class StallWatch(Car2DBase car, float startX)
{
    private const float Headway = 3;

    private float mark = float.NegativeInfinity;

    /// <summary>The present stall's length.</summary>
    public float Seconds { get; private set; }

    public Stall Longest { get; private set; }

    public void Watch()
    {
        var x = car.Owner.Position.X;
        if (x > mark + Headway || !car.Enabled)
            (mark, Seconds) = (x, 0);
        Seconds += Clock.RealDelta;
        if (Seconds > Longest.Seconds)
            Longest = new Stall(Seconds, x - startX);
    }
}
