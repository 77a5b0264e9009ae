namespace Cragrun.Scenes;

/// <summary>Something lying in the road that floats up as the player nears, and comes down again.</summary>
internal sealed class Lifter(Declaration declared) : LooseHazard(declared, Breakable.Outline.Box, usualReach: 22)
{
    private const float Weight = 0.6f;

    private readonly int frames = declared.Line.Count("frames", 50);

    protected override void Assemble(SceneObject root)
    {
        var slab = Loose(root);
        Approach(root, Reach).Add(new Deblocker { rb2d = slab, Target = slab.Owner, timer = frames, gravity = Weight });
    }
}
