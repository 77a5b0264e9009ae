using nkast.Aether.Physics2D.Collision.Shapes;

namespace Cragrun.Engine;

/// <summary>A disc. Under an uneven scale it stays round and takes the larger of the two.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Rect Extent => Rect.Around(Vector2.Zero, new Vector2(2 * Radius));

    private protected override IEnumerable<Shape> Pieces(Matrix3x2 transform) =>
        [new CircleShape(Radius * Math.Max(transform.X.Length(), transform.Y.Length()), 1) { Position = transform.Translation.ToSolver() }];
}
