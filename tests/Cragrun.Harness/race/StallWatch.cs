namespace Cragrun.Harness;

/// <summary>Finds the longest time for which one car made no headway while it was free to drive.</summary>
internal sealed class StallWatch(Car2DBase car, float startX)
{
    private const float Headway = 3;

    private float mark = float.NegativeInfinity;
    private float seconds;

    public Stall Longest { get; private set; }

    public void Watch()
    {
        var x = car.Owner.Position.X;
        if (x > mark + Headway || !car.Enabled)
            (mark, seconds) = (x, 0);
        seconds += Clock.RealDelta;
        if (seconds > Longest.Seconds)
            Longest = new Stall(seconds, x - startX);
    }
}
