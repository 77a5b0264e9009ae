/*
 * Places a breakable box on the road, tilted to the slope beneath it.
 */
namespace Cragrun.Scenes;

/// <summary>A loose thing in the road for any car to smash.</summary>
internal sealed class Prop(Declaration declared) : Piece
{
    private const float Clearance = 0.02f;

    private readonly string name = declared.Name;
    private readonly Breakable breakable = new(declared, Breakable.Outline.Box, usualDamage: 0);

    public override float Width => breakable.Size.X;

    public override float Height => breakable.Size.Y + Clearance;

    public override void Build(SceneObject group, Spot spot, HillCurve ground)
    {
        var prop = group.Child(name).Turned(ground.AngleAt(spot.X, Width));
        // Read after the turn, so Up is square to the slope. The box is centred on its body: half
        // of Height lifts its underside 0.02 / 2 = 0.01 clear.
        var body = breakable.Build(prop.At(ground.PointAt(spot.X) + prop.Up * (Height / 2 + spot.Up)), rolls: false);
        prop.Add(new Tumble(body));
    }
}
