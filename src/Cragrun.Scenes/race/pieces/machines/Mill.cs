namespace Cragrun.Scenes;

/// <summary>A cross that turns in steps while the player is near; its lower arm sweeps the way the car is going.</summary>
internal sealed class Mill(Declaration declared) : SetPiece(declared)
{
    private const float ArmThickness = 0.5f;

    /// <summary>Left under the arms, so that they catch a car's roof but cannot press it through the ground.</summary>
    private const float Gap = 2.9f;

    private const float RestAngle = 45;

    private readonly int damage = (int)declared.Line.Number("damage", 4);
    private readonly float height = declared.Line.Size("height", 7);
    private readonly float step = declared.Line.Number("step", 90);
    private readonly float time = declared.Line.Size("time", 0.6f);
    private readonly float reach = declared.Line.Size("reach", 24);

    protected override void Assemble(SceneObject root)
    {
        var span = Math.Clamp(2 * (height - Gap), ArmThickness, Math.Max(Look.Width, ArmThickness));
        var cross = Part(root, "Cross").At(0, height).Turned(RestAngle).With(Blow(damage));
        Look.Hold(cross);
        cross.With(new BoxCollider { Size = new Vector2(span, ArmThickness) }).Add(new BoxCollider { Size = new Vector2(ArmThickness, span) });
        var body = cross.Add(new Body { IsKinematic = true });
        Approach(root, 2 * reach).At(0, 0).Add(new StepRotator { target = body, dx = step, rotateTime = time });
    }
}
