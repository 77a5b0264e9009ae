/*
 * Stores the points that subclasses turn into solver shapes through Outline, which expects a
 * transform with the offset already in it.
 */
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Cragrun.Engine;

/// <summary>A collider drawn through a list of points.</summary>
public abstract class OutlineCollider : Collider
{
    public IReadOnlyList<Vector2> Points
    {
        get;
        // Only assigning a list marks the shape stale; editing one in place does not.
        set => Reshape(ref field, value);
    } = [];

    /// <summary>
    /// Aggregate throws on an empty list, hence the default.
    /// </summary>
    private protected override Rect Extent =>
        Points.Count == 0 ? default : new(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    private protected Vertices Outline(Matrix3x2 transform) => new(Points.Select(point => Vector2.Transform(point, transform).ToSolver()));
}
