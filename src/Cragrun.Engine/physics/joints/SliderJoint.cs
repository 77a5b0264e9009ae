using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Cragrun.Engine;

/// <summary>A rail that the body slides along without turning. Its motor and limits count the body's own travel along the rail.</summary>
public sealed class SliderJoint : Joint
{
    private PrismaticJoint? slider;

    /// <summary>The rail's direction in the frame of the connected body, or in the world.</summary>
    public float Angle { get; init; }

    public JointMotor? Motor { get; set; }

    public JointLimits? Limits { get; set; }

    /// <summary>How far along the rail the body stood at the last step.</summary>
    public float Travel => slider is null
        ? 0
        : Vector2.Dot((slider.WorldAnchorB - slider.WorldAnchorA).ToEngine(), slider.BodyA.GetWorldVector(slider.LocalXAxis).ToEngine());

    private protected override SolverJoint Create(SolverBody other, SolverBody own, SolverVector otherAnchor, SolverVector ownAnchor) =>
        slider = new PrismaticJoint(other, own, otherAnchor, ownAnchor, other.GetWorldVector(Maths.Direction(Angle).ToSolver()));

    // Bodies that are put back by the game may differ by whole turns, which the rail would wind out of them.
    private protected override void Rejoin(SolverJoint joint)
    {
        var twist = joint.BodyB.Rotation - joint.BodyA.Rotation - slider!.ReferenceAngle;
        slider.ReferenceAngle += MathF.Round(twist / MathF.Tau) * MathF.Tau;
    }

    private protected override void Tune(SolverJoint joint, SolverVector ownAnchor)
    {
        slider!.LimitEnabled = Limits.HasValue;
        if (Limits is { } limits)
            slider.SetLimits(limits.Min, limits.Max);
        if (Motor is { } motor)
            (slider.MotorEnabled, slider.MotorSpeed, slider.MaxMotorForce) = (true, motor.Speed, motor.MaxForce);
        else if (slider.MotorEnabled)
            slider.MotorEnabled = false;
    }
}
