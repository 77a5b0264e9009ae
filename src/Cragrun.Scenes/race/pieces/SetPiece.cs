namespace Cragrun.Scenes;

/// <summary>A mechanism with its art. The activation window switches it as one, and only the player's car meets it.</summary>
/// <param name="declared">Its line in the kit.</param>
/// <param name="look">The part that moves.</param>
internal abstract class SetPiece(Declaration declared, Figure look) : Piece
{
    /// <summary>A base no taller than this lies on the ground's edge instead of standing behind it.</summary>
    private const float LowBase = 1.5f;

    private const float AreaHeight = 80;
    private const float MoundSlope = 0.4f;
    private const float SecondsOfABlow = 1;

    private readonly string name = declared.Name;
    private readonly Figure? frame = declared.Extra("frame");
    private readonly Figure? front = declared.Extra("base");

    protected SetPiece(Declaration declared)
        : this(declared, declared.Look())
    {
    }

    public override float Width => Math.Max(Look.Width, Math.Max(frame?.Width ?? 0, front?.Width ?? 0));

    public override float Height => Look.Height;

    protected Figure Look => look;

    protected bool IsFramed => frame is not null || front is not null;

    /// <summary>Whether it tilts with the ground; what hangs or falls stays upright.</summary>
    protected virtual bool Leans => false;

    public sealed override void Build(SceneObject group, Spot spot, HillCurve ground)
    {
        var root = group.Child(name).At(spot.X, Footing(spot, ground) + spot.Up).Turned(Leans ? ground.AngleAt(spot.X, Width) : 0);
        root.OnLayer(Layers.Hazard).Add<ObjectGroup>();
        frame?.Stand(root, SortingLayers.Decor);
        if (front is { Top: <= LowBase })
            LayOnGround(front, root);
        else
            front?.Stand(root, order: 1);

        Assemble(root);
    }

    protected static SceneObject Part(SceneObject root, string name) => root.Child(name).OnLayer(Layers.Hazard);

    /// <summary>The stretch of road, from <paramref name="reach"/> before the piece up to it, in which a car sets it off.</summary>
    protected static SceneObject Approach(SceneObject root, float reach) =>
        Part(root, "Approach").At(-reach / 2, 0).With(new BoxCollider { IsTrigger = true, Size = new Vector2(reach, AreaHeight) });

    /// <summary>A solid hump that a car at any speed rides over.</summary>
    protected static PolygonCollider Mound(float width, float height)
    {
        var (top, foot) = (width / 4, width / 4 + height / MoundSlope);
        return new PolygonCollider { Points = [new(-foot, 0), new(foot, 0), new(top, height), new(-top, height)] };
    }

    /// <summary>Hurts once for each time that a moving part sweeps over the car, and then gives way to it.</summary>
    protected static Damager Blow(int damage) => new() { damage = damage, recovery = SecondsOfABlow };

    protected static SpriteRenderer LayOnGround(Figure figure, SceneObject root) => figure.Stand(root, SortingLayers.Ground, order: 1);

    protected virtual float Footing(Spot spot, HillCurve ground) => ground.HeightAt(spot.X);

    /// <summary>Builds the mechanism on a root that stands on the ground.</summary>
    protected abstract void Assemble(SceneObject root);
}
