namespace Cragrun.Scenes;

/// <summary>Something that bobs up and down over the road, with its glow.</summary>
internal sealed class Floater(Declaration declared) : LooseHazard(declared, Breakable.Outline.Round, usualReach: 0)
{
    // With no drag, a weight that flips at an even beat would only ever slow the fall.
    private const float Drag = 4;
    private const float Weight = 0.9f;

    private readonly float height = declared.Line.Size("height", 5);
    private readonly int frames = declared.Line.Count("frames", 50);
    private readonly Figure? glow = declared.Extra("glow");

    protected override void Assemble(SceneObject root)
    {
        var orb = Loose(root, height);
        (orb.LinearDamping, orb.GravityScale) = (Drag, Weight);
        orb.Owner.Add(new Reverser { rb2d = orb, time = frames });
        glow?.Hold(root.Child("Glow").With(new PositionRecovery { Obj = orb.Owner })).SortingOrder = -1;
    }
}
