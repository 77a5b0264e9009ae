namespace Cragrun.Scenes;

/// <summary>A set piece whose moving part breaks like a prop, so that it never blocks the road.</summary>
internal abstract class LooseHazard(Declaration declared, Breakable.Outline usualShape, float usualReach) : SetPiece(declared)
{
    private const int UsualDamage = 6;

    private readonly Breakable breakable = new(declared, usualShape, UsualDamage);

    protected float Reach { get; } = declared.Line.Size("reach", usualReach);

    protected Vector2 Size => breakable.Size;

    /// <summary>Makes the loose part, with its underside at a height above the ground.</summary>
    /// <param name="root">The set piece.</param>
    /// <param name="lift">The height.</param>
    /// <param name="firstToHear">Is told of a contact before the part can break.</param>
    protected Body Loose(SceneObject root, float lift = 0, Component? firstToHear = null)
    {
        var loose = root.Child("Loose").At(0, lift + Size.Y / 2).OnLayer(Layers.LooseHazard);
        return breakable.Build(firstToHear is null ? loose : loose.With(firstToHear), rolls: true);
    }
}
