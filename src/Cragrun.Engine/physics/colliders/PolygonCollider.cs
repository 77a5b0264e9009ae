using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Cragrun.Engine;

/// <summary>A filled outline, which may be concave and wound either way but does not cross itself.</summary>
public sealed class PolygonCollider : OutlineCollider
{
    private protected override IEnumerable<Shape> Pieces(Matrix3x2 transform)
    {
        var outline = Outline(transform);
        outline.ForceCounterClockWise();

        // Given a concave outline whole, the solver silently fills in its hollows.
        return Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit).Select(piece => new PolygonShape(piece, 1));
    }
}
