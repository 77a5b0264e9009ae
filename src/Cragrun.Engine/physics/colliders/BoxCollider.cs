using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Cragrun.Engine;

/// <summary>A rectangle centred on the offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    private protected override Rect Extent => Rect.Around(Vector2.Zero, Size);

    private protected override IEnumerable<Shape> Pieces(Matrix3x2 transform)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        return [new PolygonShape(new Vertices(corners.Select(corner => Vector2.Transform(Extent.At(corner), transform).ToSolver())), 1)];
    }
}
