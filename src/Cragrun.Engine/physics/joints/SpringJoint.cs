using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Cragrun.Engine;

/// <summary>A damped spring between the two anchors. Its own anchor may be moved while it works.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>The length at rest.</summary>
    public float Distance { get; set; }

    /// <summary>Swings a second of the two bodies alone on the spring.</summary>
    public float Frequency { get; set; } = 1;

    /// <summary>From 0, which swings for ever, to 1, which just does not overshoot.</summary>
    public float Damping { get; set; }

    private protected override SolverJoint Create(SolverBody other, SolverBody own, SolverVector otherAnchor, SolverVector ownAnchor) =>
        new DistanceJoint(other, own, otherAnchor, ownAnchor);

    private protected override void Tune(SolverJoint joint, SolverVector ownAnchor)
    {
        var spring = (DistanceJoint)joint;
        if (spring.LocalAnchorB != ownAnchor)
            spring.BodyB.Awake = true;
        (spring.LocalAnchorB, spring.Length, spring.Frequency, spring.DampingRatio) = (ownAnchor, Distance, Frequency, Damping);
    }
}
