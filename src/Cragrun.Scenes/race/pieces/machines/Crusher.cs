namespace Cragrun.Scenes;

/// <summary>A block that pounds up and down over the road.</summary>
internal sealed class Crusher(Declaration declared) : SetPiece(declared)
{
    /// <summary>Left under the block at the bottom: it catches a car's roof, but cannot press the car through the ground.</summary>
    private const float Gap = 3.1f;

    private const float KeelDepth = 1;

    private readonly int damage = declared.Line.Count("damage", 8);
    private readonly float travel = declared.Line.Size("travel", 3);
    private readonly float speed = declared.Line.Size("speed", 0.12f);
    private readonly float pause = declared.Line.Size("pause", 0.5f);

    protected override void Assemble(SceneObject root)
    {
        var block = Part(root, "Block").At(0, Gap + travel).With(new Body { IsKinematic = true });
        Look.Hold(block, up: 0);

        // A keel, which presses a car down on its springs where a flat side would stop it dead.
        var keel = new PolygonCollider { Points = [new(-Look.Width / 4, 0), new(Look.Width / 4, 0), Shoulder(1), Shoulder(-1)] };
        block.Add(keel).Material = new PhysicsMaterial(friction: 0);
        block.With(Blow(damage)).Add(new MOVEDOWNUP { MaxPoY = travel, speed = speed, zatrimka = pause });
    }

    private Vector2 Shoulder(int side) => new(side * Look.Width * 0.8f, KeelDepth);
}
