namespace Cragrun.Scenes;

/// <summary>A low bed that hurts each wheel that rolls over it.</summary>
internal sealed class Thorns(Declaration declared) : SetPiece(declared)
{
    private const float BedHeight = 0.15f;

    private readonly int damage = declared.Line.Count("damage", 3);

    protected override bool Leans => true;

    protected override void Assemble(SceneObject root)
    {
        LayOnGround(Look, root);
        root.With(Mound(2 * Look.Width - 2, BedHeight)).Add(new Damager { damage = damage });
    }
}
