namespace Cragrun.Scenes;

/// <summary>An upright plank that falls away from the player. It turns about its near foot, so its face comes to lie level with the road.</summary>
internal sealed class Drawbridge(Declaration declared) : SetPiece(declared)
{
    private readonly float tilt = declared.Line.Number("tilt", -90);
    private readonly float speed = declared.Line.Size("speed", 150);
    private readonly float reach = declared.Line.Size("reach", 36);

    protected override void Assemble(SceneObject root)
    {
        var plank = Part(root, "Plank").Tagged(Tags.Ground).With(new BoxCollider { Size = Look.Size, Offset = Look.Size / 2 });
        Look.Hold(plank, across: 0, up: 0);
        Approach(root, reach).Add(new CircleRotatorPlayer { Body = plank.Add(new Body { IsKinematic = true }), Tilt = tilt, Speed = speed });
    }
}
