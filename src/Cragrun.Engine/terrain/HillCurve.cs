namespace Cragrun.Engine;

/// <summary>
/// The height of the ground along x: a cubic curve through control points that never overshoots them,
/// so level stretches stay level and each crest lies on its point. It is level beyond both ends.
/// </summary>
public sealed class HillCurve
{
    private readonly HillPoint[] points;
    private readonly float[] xs;

    public HillCurve(IEnumerable<HillPoint> controlPoints)
    {
        points = [.. controlPoints];
        xs = [.. points.Select(point => point.X)];
        if (points.Length < 2 || xs.Zip(xs.Skip(1)).Any(pair => pair.First >= pair.Second))
            throw new ArgumentException("A hill needs two or more points, from left to right.", nameof(controlPoints));
    }

    public float Left => xs[0];

    public float Right => xs[^1];

    public float HeightAt(float x)
    {
        var (span, t) = Locate(x);
        var (leaving, arriving) = Tangents(span);
        var mean = MeanSlope(span);
        var bulge = (1 - t) * ((leaving - mean) * (1 - t) - (arriving - mean) * t);
        return points[span].Y + Width(span) * t * (mean + bulge);
    }

    public Vector2 PointAt(float x) => new(x, HeightAt(x));

    /// <summary>The slope in degrees, positive uphill, as a thing of the given width would sit on it.</summary>
    public float AngleAt(float x, float width = 0.2f) => (PointAt(x + width / 2) - PointAt(x - width / 2)).Angle();

    /// <summary>The curve as a line with a vertex on every control point and none further than <paramref name="step"/> apart in x.</summary>
    public Vector2[] Trace(float step)
    {
        var line = new List<Vector2>();
        for (var span = 0; span < points.Length - 1; span++)
        {
            var count = (int)MathF.Ceiling(Width(span) / step);
            for (var i = 0; i < count; i++)
                line.Add(PointAt(xs[span] + Width(span) * i / count));
        }

        line.Add(PointAt(Right));
        return [.. line];
    }

    private (int Span, float T) Locate(float x)
    {
        var found = Array.BinarySearch(xs, x);
        var span = Math.Clamp(found >= 0 ? found : ~found - 1, 0, xs.Length - 2);
        return (span, Maths.InverseLerp(xs[span], xs[span + 1], x));
    }

    private float Width(int span) => xs[span + 1] - xs[span];

    private float MeanSlope(int span) => (points[span + 1].Y - points[span].Y) / Width(span);

    // A span with one corner is a parabola, which gives a ramp its even sweep; between two corners it is straight.
    private (float Leaving, float Arriving) Tangents(int span)
    {
        var mean = MeanSlope(span);
        return (points[span].IsCorner, points[span + 1].IsCorner) switch
        {
            (true, true) => (mean, mean),
            (true, false) => (2 * mean - SmoothSlope(span + 1), SmoothSlope(span + 1)),
            (false, true) => (SmoothSlope(span), 2 * mean - SmoothSlope(span)),
            _ => (SmoothSlope(span), SmoothSlope(span + 1)),
        };
    }

    // The harmonic mean is never more than twice the gentler slope, which is what rules out overshoot.
    private float SmoothSlope(int point)
    {
        if (point == 0 || point == points.Length - 1)
            return 0;

        var (before, after) = (MeanSlope(point - 1), MeanSlope(point));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
