using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Cragrun.Engine;

/// <summary>A pin that the body turns on. Its motor and limits count the body's own turn, counter-clockwise.</summary>
public sealed class HingeJoint : Joint
{
    public JointMotor? Motor { get; set; }

    public JointLimits? Limits { get; set; }

    private protected override SolverJoint Create(SolverBody other, SolverBody own, SolverVector otherAnchor, SolverVector ownAnchor) =>
        new RevoluteJoint(other, own, otherAnchor, ownAnchor);

    private protected override void Tune(SolverJoint joint, SolverVector ownAnchor)
    {
        var hinge = (RevoluteJoint)joint;
        hinge.LimitEnabled = Limits.HasValue;
        if (Limits is { } limits)
            hinge.SetLimits(float.DegreesToRadians(limits.Min), float.DegreesToRadians(limits.Max));

        // Every motor setting wakes both bodies, so a joint with no motor is left alone.
        if (Motor is { } motor)
            (hinge.MotorEnabled, hinge.MotorSpeed, hinge.MaxMotorTorque) = (true, float.DegreesToRadians(motor.Speed), motor.MaxForce);
        else if (hinge.MotorEnabled)
            hinge.MotorEnabled = false;
    }
}
