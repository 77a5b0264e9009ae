namespace Cragrun.Scenes;

/// <summary>An axe that chops down towards the player and stays in the road as a painful bump.</summary>
internal sealed class Axe(Declaration declared) : SetPiece(declared)
{
    private const float HeadRadius = 1;

    /// <summary>How much of the solid head stays above the road when the axe lies flat.</summary>
    private const float BumpHeight = 0.22f;

    private readonly int damage = declared.Line.Count("damage", 5);
    private readonly float tilt = declared.Line.Number("tilt", 90);
    private readonly float speed = declared.Line.Size("speed", 160);
    private readonly float reach = declared.Line.Size("reach", 30);
    private readonly CircleRotator.enSound sound = declared.Line.Member("sound", CircleRotator.enSound.axe_slash_1);

    protected override bool Leans => true;

    protected override void Assemble(SceneObject root)
    {
        var axe = Part(root, "Axe").With(new Damager { damage = damage });
        Look.Hold(axe, up: 0);
        axe.Add(new CircleCollider { Radius = HeadRadius, Offset = new Vector2(BumpHeight - HeadRadius, Look.Height - Look.Width / 2) });
        Approach(root, reach).Add(new CircleRotator
        {
            Body = axe.Add(new Body { IsKinematic = true }),
            Tilt = tilt,
            Speed = speed,
            StartSound = sound,
            FinishSound = CircleRotator.enSound.col_metal,
        });
    }
}
