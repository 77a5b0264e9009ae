using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Cragrun.Engine;

/// <summary>The simulation of one run: steps the active bodies, reports their touches, and answers casts.</summary>
public sealed class PhysicsWorld
{
    private const int SubSteps = 4;
    private const float DefaultGravity = 26;

    /// <summary>The length of a ray that is given none; longer than any track is high.</summary>
    private const float FarthestCast = 10_000;

    private readonly World world = new(new SolverVector(0, -DefaultGravity));
    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Joint> joints = [];
    private readonly List<Collider> sensed = [];
    private readonly CollisionTable table;
    private readonly Queries queries;
    private readonly TouchLog touches;
    private SolverIterations iterations = new() { VelocityIterations = 12, PositionIterations = 6 };
    private bool hasNewcomers;

    // Continuous collision tears wheels off their hubs and allocates; the sub-steps do its job.
    static PhysicsWorld() => Settings.ContinuousPhysics = false;

    internal PhysicsWorld(CollisionTable table, RunLog log)
    {
        this.table = table;
        queries = new Queries(world);
        touches = new TouchLog(log);
        Ground = world.CreateBody();
        world.ContactManager.ContactFilter = (first, second) => Meet(first.Collider(), second.Collider());
        world.ContactManager.PreSolve = MixMaterials;
        world.ContactManager.BeginContact = contact =>
        {
            touches.NoteContact(contact);
            return true;
        };
    }

    /// <summary>Raised as a step begins, for whoever times it.</summary>
    public event Action? Stepping;

    /// <summary>Raised when a step is done, before any handler hears of its touches.</summary>
    public event Action? Stepped;

    public Vector2 Gravity
    {
        get => world.Gravity.ToEngine();
        set => world.Gravity = value.ToSolver();
    }

    /// <summary>What a joint holds on to when it is connected to no body.</summary>
    internal SolverBody Ground { get; }

    /// <summary>The first solid collider along a ray, if any. Casts never meet triggers.</summary>
    public RayHit? Raycast(Vector2 origin, Vector2 direction, float distance = FarthestCast, LayerMask? layers = null) =>
        Linecast(origin, origin + direction.Normalized() * Math.Min(distance, FarthestCast), layers);

    /// <summary>The first solid collider between two points, if any.</summary>
    public RayHit? Linecast(Vector2 from, Vector2 to, LayerMask? layers = null)
    {
        AdmitNewcomers();
        return queries.Cast(from, to, layers ?? LayerMask.All);
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    internal void Add(Joint joint) => joints.Add(joint);

    internal void Remove(Joint joint) => joints.Remove(joint);

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        hasNewcomers = true;
    }

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void Step(float seconds)
    {
        Stepping?.Invoke();
        FollowScene();
        foreach (var body in bodies)
            body.BeforeStep(this, seconds);
        foreach (var joint in joints)
            joint.Connect(this);

        for (var done = 1; done <= SubSteps; done++)
        {
            world.Step(seconds / SubSteps, ref iterations);
            SenseTriggers((float)done / SubSteps);
        }
        world.ClearForces();

        SortParentsFirst();
        foreach (var body in bodies)
            body.AfterStep();
        touches.NoteLastingContacts(world);
        Stepped?.Invoke();
        touches.Deliver();
    }

    private static void MixMaterials(SolverContact contact, ref Manifold previous)
    {
        var (first, second) = (contact.FixtureA.Collider().Material, contact.FixtureB.Collider().Material);
        contact.Friction = MathF.Sqrt(first.Friction * second.Friction);
        contact.Restitution = first.Bounciness * second.Bounciness;
    }

    private bool Meet(Collider first, Collider second) => table.Meet(first.Owner.Layer, second.Owner.Layer);

    /// <summary>Lets a cast meet colliders that have appeared since the last step.</summary>
    private void AdmitNewcomers()
    {
        if (hasNewcomers)
            FollowScene();
    }

    private void FollowScene()
    {
        hasNewcomers = false;
        foreach (var body in bodies)
            body.Follow(world);
        foreach (var collider in colliders)
            collider.Follow(world);
    }

    /// <summary>The library's sensors miss kinematic bodies and allocate, so triggers search for themselves.</summary>
    private void SenseTriggers(float progress)
    {
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger)
                continue;
            sensed.Clear();
            var pose = trigger.PoseAt(progress);
            foreach (var shape in trigger.Shapes)
                queries.Overlapping(shape, pose, LayerMask.All, sensed);
            foreach (var other in sensed)
            {
                if (other.Body != trigger.Body && Meet(trigger, other))
                    touches.NoteOverlap(trigger, other);
            }
        }
    }

    /// <summary>An insertion sort: stable, and a single pass over a list that is nearly always in order.</summary>
    private void SortParentsFirst()
    {
        for (var i = 1; i < bodies.Count; i++)
        {
            for (var j = i; j > 0 && bodies[j - 1].Depth > bodies[j].Depth; j--)
                (bodies[j - 1], bodies[j]) = (bodies[j], bodies[j - 1]);
        }
    }
}
