using nkast.Aether.Physics2D.Dynamics;

namespace Cragrun.Engine;

/// <summary>
/// Lets the simulation move an object, which takes its shape from the colliders on and below it.
/// Setting the object's pose puts the body there; deactivating it brings the body to rest.
/// </summary>
public sealed class Body : Component
{
    private Vector2 force;
    private float torque;
    private float? rotationGoal;
    private bool steered;
    private UprightRail? rail;

    public float Mass
    {
        get;
        set => (field, Carrier.MassIsStale) = (value, true);
    } = 1;

    /// <summary>The balance point in the body's own frame; by default the middle of its colliders.</summary>
    public Vector2? CenterOfMass
    {
        get;
        set => (field, Carrier.MassIsStale) = (value, true);
    }

    /// <summary>How far from the balance point the mass counts as lying when the body turns; by default what its colliders give.</summary>
    public float? GyrationRadius
    {
        get;
        set => (field, Carrier.MassIsStale) = (value, true);
    }

    /// <summary>A kinematic body pushes others and is moved only by the game. It starts at rest.</summary>
    public bool IsKinematic
    {
        get => Solid.BodyType == BodyType.Kinematic;
        set
        {
            if (value == IsKinematic)
                return;
            Solid.BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
            Carrier.MassIsStale = true;
            if (value)
                Stop();
        }
    }

    public float GravityScale
    {
        get;
        set => (field, Solid.Awake) = (value, true);
    } = 1;

    /// <summary>Holds the body at its x while it still falls and turns.</summary>
    public bool FreezeX { get; set; }

    public bool FreezeRotation
    {
        get => Solid.FixedRotation;
        set => (Solid.FixedRotation, Carrier.MassIsStale) = (value, true);
    }

    public Vector2 Velocity
    {
        get => Solid.LinearVelocity.ToEngine();
        set => Solid.LinearVelocity = value.ToSolver();
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Solid.AngularVelocity);
        set => Solid.AngularVelocity = float.DegreesToRadians(value);
    }

    public float LinearDamping
    {
        get => Solid.LinearDamping;
        set => Solid.LinearDamping = value;
    }

    public float AngularDamping
    {
        get => Solid.AngularDamping;
        set => Solid.AngularDamping = value;
    }

    internal Carrier Carrier { get; } = new(BodyType.Dynamic);

    internal SolverBody Solid => Carrier.Solid;

    /// <summary>How many ancestors the object has; parents are placed before their children.</summary>
    internal int Depth { get; private set; }

    /// <summary>Pushes through the balance point for the length of the next step.</summary>
    public void AddForce(Vector2 push) => force += push;

    /// <summary>Twists counter-clockwise for the length of the next step.</summary>
    public void AddTorque(float twist) => torque += twist;

    public void AddImpulse(Vector2 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>Turns to an angle during the next step, carrying along what rests on the body.</summary>
    public void MoveRotation(float degrees) => rotationGoal = degrees;

    private protected override void LivenessChanged()
    {
        if (IsLive)
        {
            Owner.Run.Physics.Add(this);
            return;
        }

        Owner.Run.Physics.Remove(this);
        ReleaseRail();
        Carrier.Leave();
        Stop();
    }

    internal void Follow(World world)
    {
        Carrier.Follow(Owner);
        Carrier.Enter(world);
        Depth = 0;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    internal void BeforeStep(PhysicsWorld physics, float seconds)
    {
        if (Carrier.MassIsStale)
            Carrier.SpreadMass(Mass, CenterOfMass, GyrationRadius);
        HoldX(physics);
        Steer(seconds);

        // The solver knows one gravity for all, so the difference is a force of ours.
        if (Solid.Awake)
            force += physics.Gravity * ((GravityScale - 1) * Mass);
        if (force != Vector2.Zero)
            Solid.ApplyForce(force.ToSolver());
        if (torque != 0)
            Solid.ApplyTorque(torque);
        (force, torque) = (Vector2.Zero, 0);
    }

    internal void AfterStep()
    {
        // A kinematic body at rest rides with its parent.
        if (!IsKinematic || Velocity != Vector2.Zero || AngularVelocity != 0)
            Carrier.Lead(Owner);
        if (steered)
            Stop();
    }

    private void Steer(float seconds)
    {
        if (rotationGoal is { } rotation)
            AngularVelocity = Maths.DeltaAngle(Owner.Rotation, rotation) / seconds;
        steered = rotationGoal.HasValue;
        rotationGoal = null;
    }

    private void HoldX(PhysicsWorld physics)
    {
        if (!FreezeX || IsKinematic || Carrier.Jump != Vector2.Zero)
            ReleaseRail();
        if (FreezeX && !IsKinematic)
            rail ??= new UprightRail(physics.Ground, Solid);
    }

    private void ReleaseRail()
    {
        rail?.Remove();
        rail = null;
    }

    private void Stop() => (Velocity, AngularVelocity, force, torque) = (Vector2.Zero, 0, Vector2.Zero, 0);
}
