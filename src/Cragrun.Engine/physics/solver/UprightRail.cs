using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Cragrun.Engine;

/// <summary>Keeps a body on a vertical line. Zeroing its velocity instead lets it creep down a slope.</summary>
internal sealed class UprightRail
{
    private readonly WheelJoint joint;

    public UprightRail(SolverBody ground, SolverBody body)
    {
        joint = new WheelJoint(ground, body, body.WorldCenter, Vector2.UnitY.ToSolver(), useWorldCoordinates: true) { Frequency = 0 };
        ground.World.Add(joint);
    }

    public void Remove() => joint.World?.Remove(joint);
}
