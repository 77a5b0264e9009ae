namespace Cragrun.Engine;

/// <summary>
/// Ties the body of its object to another body or to the world. It takes hold at the first step with both present,
/// and the two keep from then on the bearing they have to each other.
/// </summary>
public abstract class Joint : Component
{
    private SolverJoint? joint;
    private Body? own;

    /// <summary>The other body; none for the world.</summary>
    public Body? ConnectedBody { get; init; }

    /// <summary>Where the joint holds its own body, in its object's frame.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>Where it holds the other, in that object's frame or in the world; by default wherever the anchor lies at first.</summary>
    public Vector2? ConnectedAnchor { get; init; }

    private protected override void LivenessChanged()
    {
        if (IsLive)
        {
            Owner.Run.Physics.Add(this);
            return;
        }

        Owner.Run.Physics.Remove(this);
        Disconnect();
    }

    internal void Connect(PhysicsWorld physics)
    {
        own ??= Owner.Find<Body>();
        var other = ConnectedBody?.Solid ?? physics.Ground;
        if (own?.Solid.World is null || other.World is null || (own.IsKinematic && ConnectedBody?.IsKinematic != false))
        {
            Disconnect();
            return;
        }

        var anchor = Unscaled(Owner, Anchor);
        joint ??= Create(other, own.Solid, AnchorOn(other, own.Solid.GetWorldPoint(anchor)), anchor);
        if (joint.World is null)
        {
            Rejoin(joint);
            other.World.Add(joint);
        }
        Tune(joint, anchor);
    }

    private protected abstract SolverJoint Create(SolverBody other, SolverBody own, SolverVector otherAnchor, SolverVector ownAnchor);

    /// <summary>Hands the present settings to the solver; runs before every step.</summary>
    private protected abstract void Tune(SolverJoint joint, SolverVector ownAnchor);

    /// <summary>Runs whenever the joint takes hold.</summary>
    private protected virtual void Rejoin(SolverJoint joint)
    {
    }

    private static SolverVector Unscaled(SceneObject frame, Vector2 point) =>
        Vector2.TransformNormal(point, frame.WorldMatrix).Rotated(-frame.Rotation).ToSolver();

    private SolverVector AnchorOn(SolverBody other, SolverVector ownAnchorInWorld) => (ConnectedAnchor, ConnectedBody) switch
    {
        (null, _) => other.GetLocalPoint(ownAnchorInWorld),
        ({ } point, null) => point.ToSolver(),
        ({ } point, { } body) => Unscaled(body.Owner, point),
    };

    private void Disconnect() => joint?.World?.Remove(joint);
}
