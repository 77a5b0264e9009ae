namespace Cragrun.Game;

/// <summary>Swings a hinged body between two angles by reversing the hinge's motor.</summary>
public sealed class Rotator : Component
{
    private const float LowestNextAngle = 3;
    private const float AlmostAFullTurn = 359;

    /// <summary>Degrees to each side of where it starts.</summary>
    public float dx = 30;

    /// <summary>Degrees a second.</summary>
    public float motorSpeed = 20;

    private HingeJoint joint = null!;

    /// <summary>The motor it gives the hinge at each reversal: the hinge's own, at <see cref="motorSpeed"/>.</summary>
    private JointMotor motor;
    private float startAngle;
    private bool isLeft;

    public float NextAngle { get; private set; }

    /// <summary>Steps <see cref="NextAngle"/> back by one swing, keeping it clear of the seam at 0.</summary>
    public void CalculateNextAngle() => NextAngle = Maths.Repeat(NextAngle - dx, 360) is >= LowestNextAngle and var angle ? angle : AlmostAFullTurn;

    protected override void OnCreate()
    {
        (joint, startAngle) = (Owner.Get<HingeJoint>(), Owner.Rotation);
        motor = joint.Motor.GetValueOrDefault() with { Speed = motorSpeed };
    }

    protected override void OnFrame()
    {
        // Measured the short way round, since a swing through 0 would otherwise never reach its bound.
        var swing = Maths.DeltaAngle(startAngle, Owner.Rotation);
        if (isLeft ? swing <= dx : swing >= -dx)
            return;

        isLeft = !isLeft;
        motor = motor with { Speed = isLeft ? motorSpeed : -motorSpeed };
        joint.Motor = motor;
    }
}
