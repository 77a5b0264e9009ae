using nkast.Aether.Physics2D.Dynamics;

namespace Cragrun.Engine;

/// <summary>A solver body kept at the same pose as a scene object, whichever of the two moves.</summary>
internal sealed class Carrier(BodyType type)
{
    /// <summary>Inertia for each unit of mass of a body with no shape; with none it would lock whatever is jointed to it.</summary>
    private const float ShapelessInertia = 1;

    private readonly List<Fixture> unwanted = [];
    private Vector2 position;
    private float rotation;
    private bool placed;

    public SolverBody Solid { get; } = new() { BodyType = type };

    /// <summary>How far the game has moved the object since the last step.</summary>
    public Vector2 Jump { get; private set; }

    /// <summary>The solver forgets a body's mass whenever its shapes or its type change.</summary>
    public bool MassIsStale { get; set; } = true;

    public void ShapeChanged()
    {
        (MassIsStale, Solid.Awake) = (true, true);
        WakeNeighbours();
    }

    public void Enter(World world)
    {
        if (Solid.World is not null)
            return;
        world.Add(Solid);
        Solid.Awake = true;
        foreach (var fixture in unwanted)
            Solid.Remove(fixture);
        unwanted.Clear();
    }

    /// <summary>The solver cannot take a shape off a body that is out of the world, so that waits for the body's return.</summary>
    public void Remove(Fixture fixture)
    {
        if (Solid.World is null)
            unwanted.Add(fixture);
        else
            Solid.Remove(fixture);
    }

    public void Leave()
    {
        placed = false;
        if (Solid.World is null)
            return;
        WakeNeighbours();
        Solid.World.Remove(Solid);
    }

    /// <summary>Takes the object's pose if the game has changed it.</summary>
    public void Follow(SceneObject leader)
    {
        var (newPosition, newRotation) = (leader.Position, leader.Rotation);
        Jump = placed ? newPosition - position : Vector2.Zero;
        if (placed && newPosition == position && newRotation == rotation)
            return;

        // The solver counts whole turns, and joints compare those counts, so the body takes the shortest way round.
        var angle = Solid.Rotation + float.DegreesToRadians(Maths.DeltaAngle(float.RadiansToDegrees(Solid.Rotation), newRotation));
        if (Solid.World is null)
            (Solid.Rotation, Solid.Position) = (angle, newPosition.ToSolver());
        else
            Solid.SetTransform(newPosition.ToSolver(), angle);
        (position, rotation, placed) = (newPosition, newRotation, true);
        Solid.Awake = true;
        WakeNeighbours();
    }

    /// <summary>Gives the object the pose that the step has produced.</summary>
    public void Lead(SceneObject follower)
    {
        follower.Position = Solid.Position.ToEngine();
        follower.Rotation = Maths.Repeat(float.RadiansToDegrees(Solid.Rotation), 360);
        (position, rotation) = (follower.Position, follower.Rotation);
    }

    /// <summary>Spreads a mass evenly over the shapes, which gives the inertia that goes with it.</summary>
    public void SpreadMass(float mass, Vector2? center, float? gyrationRadius)
    {
        MassIsStale = false;
        if (Solid.BodyType != BodyType.Dynamic)
            return;
        var area = 0f;
        foreach (var fixture in Solid.FixtureList)
            area += fixture.Shape.MassData.Area;
        foreach (var fixture in Solid.FixtureList)
            fixture.Shape.Density = area > 0 ? mass / area : 0;
        Solid.ResetMassData();
        if (area <= 0)
            (Solid.Mass, Solid.Inertia) = (mass, mass * ShapelessInertia);
        if (center is { } point)
            Solid.LocalCenter = point.ToSolver();

        // The solver takes inertia about the body's origin, not about its balance point.
        if (gyrationRadius is { } radius)
            Solid.Inertia = mass * (radius * radius + Solid.LocalCenter.LengthSquared());
    }

    private void WakeNeighbours()
    {
        for (var edge = Solid.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }
}
