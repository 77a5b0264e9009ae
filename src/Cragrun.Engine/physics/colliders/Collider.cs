using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Cragrun.Engine;

/// <summary>
/// A shape that touches others. It belongs to the nearest body on or above its object, or stands still without one,
/// and follows the object's pose, scale and layer.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The least shift against its body for which a shape is made again; rounding far from the origin stays below it.</summary>
    private const float Tolerance = 0.005f;

    /// <summary>A trigger moved farther than this in one step has been put there, and has not passed what lies between.</summary>
    private const float LongestSweep = 12;

    private readonly List<Fixture> fixtures = [];
    private Carrier? ownCarrier;
    private Carrier? carrier;
    private Matrix3x2 placement;
    private Layer layer;
    private bool isStale = true;

    /// <summary>A trigger stops nothing. It reports the solid colliders inside it, provided that one of the two has a body.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Shifts the shape within its object.</summary>
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public PhysicsMaterial Material { get; set; } = new();

    /// <summary>The body that carries the collider.</summary>
    public Body? Body
    {
        get
        {
            for (var above = Owner; above is not null; above = above.Parent)
            {
                if (above.Find<Body>() is { IsEnabled: true, IsDestroyed: false } body)
                    return body;
            }
            return null;
        }
    }

    /// <summary>The upright rectangle around the shape, in the world.</summary>
    public Rect Bounds => Extent.Transformed(Matrix3x2.CreateTranslation(Offset) * Owner.WorldMatrix);

    internal List<Shape> Shapes { get; } = [];

    /// <summary>The upright rectangle around the shape before its offset.</summary>
    private protected abstract Rect Extent { get; }

    private protected override void LivenessChanged()
    {
        if (IsLive)
        {
            Owner.Run.Physics.Add(this);
            return;
        }

        Owner.Run.Physics.Remove(this);
        if (carrier == ownCarrier)
            ownCarrier?.Leave();
        else
            Dismount();
    }

    internal bool IsOn(LayerMask layers) => layers.Contains(Owner.Layer);

    /// <summary>The carrier's pose part of the way through a step, so that a fast trigger skips nothing.</summary>
    internal SolverTransform PoseAt(float progress)
    {
        var pose = carrier!.Solid.GetTransform();
        if (carrier.Jump.LengthSquared() < LongestSweep * LongestSweep)
            pose.p -= (carrier.Jump * (1 - progress)).ToSolver();
        return pose;
    }

    internal void Follow(World world)
    {
        var body = Body;
        var wanted = body?.Carrier ?? (ownCarrier ??= new Carrier(BodyType.Static));
        if (body is null)
            wanted.Follow(Owner);

        var current = PlacementOn(body?.Owner ?? Owner);
        var isReshaped = isStale || Differs(current, placement);
        if (isReshaped || wanted != carrier || layer != Owner.Layer)
        {
            Dismount();
            if (isReshaped)
                MakeShapes(current);
            layer = Owner.Layer;
            Mount(wanted);
        }
        if (body is not null)
            ownCarrier?.Leave();
        else if (!IsTrigger)
            wanted.Enter(world);
    }

    /// <summary>The convex pieces of the shape after a transform.</summary>
    private protected abstract IEnumerable<Shape> Pieces(Matrix3x2 transform);

    private protected void Reshape<T>(ref T setting, T value) => (setting, isStale) = (value, true);

    private static bool Differs(in Matrix3x2 a, in Matrix3x2 b)
    {
        var change = a - b;
        return (Vector2.Abs(change.X) + Vector2.Abs(change.Y) + Vector2.Abs(change.Z)).Length() > Tolerance;
    }

    /// <summary>From the object's frame to the unscaled frame of the object that carries it.</summary>
    private Matrix3x2 PlacementOn(SceneObject frame)
    {
        var matrix = Owner.WorldMatrix;
        matrix.Translation -= frame.Position;
        return matrix * Matrix3x2.CreateRotation(float.DegreesToRadians(-frame.Rotation));
    }

    private void MakeShapes(in Matrix3x2 current)
    {
        const float leastScale = 1e-4f;
        (placement, isStale) = (current, false);
        Shapes.Clear();
        if (Math.Abs(current.GetDeterminant()) > leastScale)
            Shapes.AddRange(Pieces(Matrix3x2.CreateTranslation(Offset) * current));
    }

    private void Mount(Carrier onto)
    {
        carrier = onto;
        if (IsTrigger)
            return;
        foreach (var shape in Shapes)
        {
            var fixture = new Fixture(shape) { Tag = this };
            fixtures.Add(fixture);
            onto.Solid.Add(fixture);
        }
        onto.ShapeChanged();
    }

    private void Dismount()
    {
        if (fixtures.Count > 0)
            carrier!.ShapeChanged();
        foreach (var fixture in fixtures)
            carrier!.Remove(fixture);
        fixtures.Clear();
        carrier = null;
    }
}
