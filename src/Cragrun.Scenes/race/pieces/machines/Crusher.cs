namespace Cragrun.Scenes;

/// <summary>A block that pounds up and down over the road.</summary>
internal sealed class Crusher(Declaration declared) : SetPiece(declared)
{
    /// <summary>Left under the block at the bottom: it catches a car's roof, but cannot press the car through the ground.</summary>
    private const float Gap = 2.9f;

    private readonly int damage = declared.Line.Count("damage", 8);
    private readonly float travel = declared.Line.Size("travel", 4);
    private readonly float speed = declared.Line.Size("speed", 0.12f);
    private readonly float pause = declared.Line.Size("pause", 0.4f);

    protected override void Assemble(SceneObject root)
    {
        var block = Part(root, "Block").At(0, Gap + travel).With(new Body { IsKinematic = true });
        Look.Hold(block, up: 0);
        block.Add(new CircleCollider { Radius = Look.Width / 2, Offset = new Vector2(0, Look.Width / 2) });
        block.With(new Damager { damage = damage }).Add(new MOVEDOWNUP { MaxPoY = travel, speed = speed, zatrimka = pause });
    }
}
