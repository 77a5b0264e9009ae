/*
 * Hangs one heavy arm from a motorised hinge with limits, then gives the same arm its blow and a
 * Rotator that takes the swing and speed from the kit line.
 */
namespace Cragrun.Scenes;

/// <summary>A blade that swings across the road, and that a car can knock aside.</summary>
internal sealed class Pendulum(Declaration declared) : SetPiece(declared)
{
    private const float Clearance = 1.8f;
    private const float Mass = 8;
    private const float TorqueToAUnit = 320;
    private const float FarthestKnock = 120;

    private readonly int damage = declared.Line.Count("damage", 8);
    private readonly float swing = declared.Line.Size("swing", 50);
    private readonly float speed = declared.Line.Size("speed", 70);

    protected override void Assemble(SceneObject root)
    {
        var arm = Part(root, "Arm").At(0, Clearance + Look.Height).With(new Body { Mass = Mass });
        Look.Hold(arm, up: 1);
        // The circle's lowest point is exactly the look's height below the pivot, so at rest it
        // clears the root by Clearance: a look 2 wide and 5 high has its pivot at 6.8 and its
        // circle's bottom at 1.8.
        arm.Add(new CircleCollider { Radius = Look.Width / 2, Offset = new Vector2(0, Look.Width / 2 - Look.Height) });
        arm.Add(new HingeJoint
        {
            Motor = new JointMotor(-speed, TorqueToAUnit * Look.Height),
            Limits = new JointLimits(-FarthestKnock, FarthestKnock),
        });
        arm.With(Blow(damage)).Add(new Rotator { dx = swing, motorSpeed = speed });
    }
}
