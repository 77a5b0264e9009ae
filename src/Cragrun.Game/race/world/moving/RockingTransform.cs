namespace Cragrun.Game;

/// <summary>Turns a body to and fro for as long as it is active.</summary>
public sealed class RockingTransform : BodyTurner
{
    private float restAngle;

    protected override void OnCreate() => restAngle = Body.Owner.LocalRotation;

    protected override void OnEnable()
    {
        Body.Owner.LocalRotation = restAngle;
        Begin(Rock());
    }

    private IEnumerator<Wait> Rock()
    {
        for (var direction = 1; ; direction = -direction)
        {
            yield return Wait.PhysicsStep;
            yield return Wait.For(Turn(Tilt * direction));
        }
    }
}
