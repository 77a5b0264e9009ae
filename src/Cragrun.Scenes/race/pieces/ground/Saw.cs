/*
 * Spins the blade's art on a child, while the mound and its damage sit on the root and so keep
 * still.
 */
namespace Cragrun.Scenes;

/// <summary>A blade that spins half sunk in the road.</summary>
internal sealed class Saw(Declaration declared) : SetPiece(declared)
{
    private const float BumpHeight = 0.4f;

    private readonly int damage = declared.Line.Count("damage", 4);
    private readonly float speed = declared.Line.Number("speed", 9);

    protected override bool Leans => true;

    protected override void Assemble(SceneObject root)
    {
        // Hold centres the sprite on the child, so it turns about its own middle.
        Look.Hold(root.Child("Blade").With(new Rotate { speed = speed }));
        root.With(Mound(Look.Width, BumpHeight)).Add(new Damager { damage = damage });
    }
}
