namespace Cragrun.Game;

/// <summary>Turns a body to and fro for as long as it is active.</summary>
public sealed class RockingTransform : BodyTurner
{
    private float restAngle;

    /// <summary>Flips every frame.</summary>
    public int direction = 1;

    protected override void OnCreate() => restAngle = Body.Owner.LocalRotation;

    protected override void OnEnable()
    {
        Body.Owner.LocalRotation = restAngle;
        Begin(Rock());
    }

    protected override void OnFrame() => direction = -direction;

    // Each sweep keeps its own way round: following a sign that flips every frame would only make the body shiver where it stands.
    private IEnumerator<Wait> Rock()
    {
        for (var sweep = 1; ; sweep = -sweep)
        {
            yield return Wait.PhysicsStep;
            yield return Wait.For(Turn(Tilt * sweep));
        }
    }
}
