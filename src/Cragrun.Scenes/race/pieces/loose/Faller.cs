namespace Cragrun.Scenes;

/// <summary>Something that hangs over the road, drops as the player nears, and shatters on the ground.</summary>
internal sealed class Faller(Declaration declared) : LooseHazard(declared, Breakable.Outline.Box, usualReach: 20)
{
    private readonly float height = declared.Line.Size("height", 9);

    protected override void Assemble(SceneObject root)
    {
        var hanging = Loose(root, height - Size.Y / 2);
        hanging.IsKinematic = true;
        hanging.Owner.Add<ResetCollider>();
        Approach(root, Reach).Add(new Freezer { Body = hanging });
    }
}
