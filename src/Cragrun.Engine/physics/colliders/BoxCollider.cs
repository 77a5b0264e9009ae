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

    // Boxes are made by the hundred as water and track pieces start, so their corners are placed without queries.
    private protected override IEnumerable<Shape> Pieces(Matrix3x2 transform)
    {
        var (extent, corners) = (Extent, new Vertices(4));
        corners.Add(Vector2.Transform(extent.At(new Vector2(0, 0)), transform).ToSolver());
        corners.Add(Vector2.Transform(extent.At(new Vector2(1, 0)), transform).ToSolver());
        corners.Add(Vector2.Transform(extent.At(new Vector2(1, 1)), transform).ToSolver());
        corners.Add(Vector2.Transform(extent.At(new Vector2(0, 1)), transform).ToSolver());
        return [new PolygonShape(corners, 1)];
    }
}
