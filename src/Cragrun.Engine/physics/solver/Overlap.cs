/*
 * Runs a separating-axis test on two posed shapes. Each shape is reduced to world-space points
 * plus a radius, held in stack buffers, and both point sets are projected onto candidate axes
 * taken first from one shape and then from the other. One axis with a gap wider than the combined
 * radii proves them apart; otherwise they overlap.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Cragrun.Engine;

/// <summary>Tells whether two convex shapes share a point. The library's own test allocates on every call.</summary>
internal static class Overlap
{
    /// <summary>
    /// Sizes both stack buffers, so a polygon with more than 8 vertices would throw when its ninth
    /// is written.
    /// </summary>
    private const int MostCorners = 8;

    public static bool Test(Shape first, SolverTransform firstPose, Shape second, SolverTransform secondPose)
    {
        var a = Corners(first, firstPose, stackalloc Vector2[MostCorners]);
        var b = Corners(second, secondPose, stackalloc Vector2[MostCorners]);
        var reach = first.Radius + second.Radius;
        return !Separates(a, b, reach) && !Separates(b, a, reach);
    }

    /// <summary>Looks for a gap across each of our own sides, or from a circle's centre to each of the other's corners.</summary>
    private static bool Separates(ReadOnlySpan<Vector2> own, ReadOnlySpan<Vector2> other, float reach)
    {
        var isCircle = own.Length == 1;
        for (var i = 0; i < (isCircle ? other.Length : own.Length); i++)
        {
            var side = own[(i + 1) % own.Length] - own[i % own.Length];
            // Unit length keeps the projections in world units, so that gaps can be compared with
            // the radii.
            var axis = (isCircle ? other[i] - own[0] : new Vector2(side.Y, -side.X)).Normalized();
            var (ownLow, ownHigh) = Shadow(own, axis);
            var (otherLow, otherHigh) = Shadow(other, axis);
            // Circles of radius 1 with centres 3 apart leave a gap of 3, more than the reach of 2,
            // and are separate; at exactly 2 apart they still count as overlapping.
            if (otherLow - ownHigh > reach || ownLow - otherHigh > reach)
                return true;
        }
        return false;
    }

    private static (float Low, float High) Shadow(ReadOnlySpan<Vector2> corners, Vector2 axis)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            var along = Vector2.Dot(corner, axis);
            (low, high) = (Math.Min(low, along), Math.Max(high, along));
        }
        return (low, high);
    }

    private static Span<Vector2> Corners(Shape shape, SolverTransform pose, Span<Vector2> buffer)
    {
        var count = 0;
        switch (shape)
        {
            case CircleShape circle:
                // A circle is its centre alone; its radius counts only through the reach.
                buffer[count++] = Place(circle.Position);
                break;
            case EdgeShape edge:
                buffer[count++] = Place(edge.Vertex1);
                buffer[count++] = Place(edge.Vertex2);
                break;
            case PolygonShape polygon:
                foreach (var corner in polygon.Vertices)
                    buffer[count++] = Place(corner);
                break;
        }
        return buffer[..count];

        Vector2 Place(SolverVector point) => SolverTransform.Multiply(point, ref pose).ToEngine();
    }
}
