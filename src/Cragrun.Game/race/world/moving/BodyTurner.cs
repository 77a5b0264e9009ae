namespace Cragrun.Game;

/// <summary>Turns a kinematic body by a fixed angle, carrying along whatever rests on it.</summary>
public abstract class BodyTurner : Component
{
    public required Body Body;

    /// <summary>Degrees a second.</summary>
    public float Speed = 30;

    /// <summary>Degrees counter-clockwise.</summary>
    public float Tilt = 120;

    /// <summary>Degrees still to turn.</summary>
    public float t { get; private set; }

    protected IEnumerator<Wait> Turn(float degrees)
    {
        for (t = MathF.Abs(degrees); t > 0; t -= MathF.Abs(Speed) * Clock.Delta)
        {
            Body.MoveRotation(Body.Owner.Rotation + MathF.Sign(degrees) * Speed * Clock.Delta);
            yield return Wait.PhysicsStep;
        }
    }
}
