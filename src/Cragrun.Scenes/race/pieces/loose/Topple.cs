namespace Cragrun.Scenes;

/// <summary>A column that stands until the player nears, and then falls towards the car.</summary>
internal sealed class Topple(Declaration declared) : LooseHazard(declared, Breakable.Outline.Box, usualReach: 32)
{
    private const float Weight = 2;

    protected override void Assemble(SceneObject root)
    {
        // Its weight hangs outside its foot, so it goes over as soon as it is let go.
        var column = Loose(root);
        (column.IsKinematic, column.GravityScale, column.CenterOfMass) = (true, Weight, new Vector2(-Size.X / 2 - Size.Y / 3, 0));
        Approach(root, Reach).Add(new Deblocker_For_Car { Body = column });
    }
}
