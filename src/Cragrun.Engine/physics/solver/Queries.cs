/*
 * Searches the world's fixtures through two delegates that hand their results back in fields. A
 * cast sets the mask and clears the last hit before the ray runs; an overlap search gathers
 * fixtures by bounding box, then tests their exact shapes. Because the fields are shared, one
 * query must finish before another starts on the same instance.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Cragrun.Engine;

/// <summary>Casts and overlap searches over the solid colliders, with the callbacks made once so that none allocates.</summary>
internal sealed class Queries
{
    private readonly World world;
    private readonly RayCastReportFixtureDelegate reportHit;
    private readonly QueryReportFixtureDelegate reportNear;
    private readonly List<Fixture> near = [];
    private LayerMask mask;
    private RayHit? nearest;

    public Queries(World world)
    {
        this.world = world;
        reportHit = KeepNearest;
        reportNear = fixture =>
        {
            near.Add(fixture);
            return true;
        };
    }

    public RayHit? Cast(Vector2 from, Vector2 to, LayerMask layers)
    {
        if (from == to)
            return null;
        (mask, nearest) = (layers, null);
        world.RayCast(reportHit, from.ToSolver(), to.ToSolver());
        // The callback leaves the distance at 0, so it is measured once, for the final hit.
        return nearest is { } hit ? hit with { Distance = Vector2.Distance(from, hit.Point) } : null;
    }

    /// <summary>Adds the colliders that a shape overlaps to <paramref name="found"/>, each once.</summary>
    public void Overlapping(Shape shape, SolverTransform pose, LayerMask layers, List<Collider> found)
    {
        shape.ComputeAABB(out AABB bounds, ref pose, 0);
        near.Clear();
        world.QueryAABB(reportNear, ref bounds);
        foreach (var fixture in near)
        {
            var collider = fixture.Collider();
            // A collider may have several fixtures, so the list check drops repeats and spares
            // them the shape test.
            if (collider.IsOn(layers) && !found.Contains(collider) && Overlap.Test(shape, pose, fixture.Shape, fixture.Body.GetTransform()))
                found.Add(collider);
        }
    }

    private float KeepNearest(Fixture fixture, SolverVector point, SolverVector normal, float fraction)
    {
        const float passThrough = -1;
        if (!fixture.Collider().IsOn(mask))
            return passThrough;
        nearest = new RayHit(fixture.Collider(), point.ToEngine(), normal.ToEngine(), 0);
        // Clips the ray at this hit, so that the last one kept is the nearest: after 0.6, a
        // fixture at 0.8 is out of reach.
        return fraction;
    }
}
