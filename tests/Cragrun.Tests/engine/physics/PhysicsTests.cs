/*
 * Builds small scenes of colliders, bodies and joints, lets Play run them and compares where
 * things end up with values worked out by hand. Add, Ball and Axle put the pieces together, and
 * Listener records the contact and trigger calls that its object receives. Default boxes are 1
 * wide and default balls have radius 0.5, which the expected heights rely on.
 */
namespace Cragrun.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Play game = Play.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASprungRigCrossesHillsAtSeventyWithoutTunnellingOrStretching()
    {
        static float Height(float x) => 3 * MathF.Sin(x / 14) + 0.8f * MathF.Sin(x / 5);
        // One point per unit from -20 to 1579, so the ground reaches past the end of the run at
        // 1500.
        Add(new EdgeCollider { Points = [.. Enumerable.Range(-20, 1600).Select(x => new Vector2(x, Height(x)))] });
        var chassis = Add(new BoxCollider { Size = new(4, 1) }, y: 5).Owner.Add(new Body { Mass = 400 });
        (Body Hub, Body Wheel)[] axles = [Axle(chassis, -1.6f), Axle(chassis, 1.6f)];
        var bodies = chassis.Owner.AllBelow<Body>();

        while (chassis.Owner.Position.X < 1500)
        {
            // The speed is forced back to 70 each frame, and the climb is capped at 10 so that
            // crests do not throw the rig clear of the ground.
            bodies.ForEach(body => body.Velocity = new Vector2(70, Math.Min(body.Velocity.Y, 10)));
            chassis.AngularVelocity = 0;
            game.Frames(1);
            foreach (var (hub, wheel) in axles)
            {
                // The wheel's radius is 0.9, so a centre at least 0.5 above the ground allows some
                // sinking in but no falling through.
                Assert.True(wheel.Owner.Position.Y > Height(wheel.Owner.Position.X) + 0.5f);
                // The hinge must keep hub and wheel together, and the slider must keep the hub 1.6
                // from the chassis's middle.
                Assert.InRange(Vector2.Distance(hub.Owner.Position, wheel.Owner.Position), 0, 0.05f);
                Assert.InRange(Math.Abs(hub.Owner.LocalPosition.X), 1.55f, 1.65f);
            }
        }
    }

    [Fact]
    public void ALandingIsOneContactWithItsSpeedHoweverFarTheBallRollsOn()
    {
        // The ground has many short edges. Rolling from one to the next must not count as a new
        // landing.
        var ground = Add(new EdgeCollider { Points = [.. Enumerable.Range(-5, 60).Select(x => new Vector2(x, 0))] });
        var ball = Ball(y: 10.5f);
        ball.Velocity = new Vector2(3, 0);
        var heard = ball.Owner.Add<Listener>();

        game.Wait(seconds: 4);

        var landing = Assert.Single(heard.Contacts);
        Assert.Same(ground, landing.Other);
        // The ball's centre starts at 10.5 and its radius is 0.5, so it falls 10 and lands at the
        // square root of 2 * 10 * g.
        Assert.Equal(MathF.Sqrt(2 * 10 * -Physics.Gravity.Y), landing.RelativeVelocity.Y, 0.5f);
        Assert.Equal(1, landing.Normal.Y, 0.01f);
        Assert.True(heard.Stays > 150);
    }

    [Fact]
    public void AColliderWithNoBodyFollowsItsObject()
    {
        var shelf = Add(new BoxCollider()).Owner;
        var ball = Ball(y: 1);
        game.Wait(seconds: 2);
        // The box's top at 0.5 plus the radius gives 1. Doubling the height gives 1.5, moving the
        // box to -2 gives -0.5, and on a layer that does not collide the ball drops through.
        Assert.Equal(1, ball.Owner.Position.Y, 0.05f);

        shelf.Scale = new Vector2(10, 2);
        game.Wait(seconds: 2);
        Assert.Equal(1.5f, ball.Owner.Position.Y, 0.05f);

        shelf.At(0, -2);
        game.Wait(seconds: 2);
        Assert.Equal(-0.5f, ball.Owner.Position.Y, 0.05f);

        shelf.Layer = Layers.NonCollision;
        game.Wait(seconds: 1);
        Assert.True(ball.Owner.Position.Y < -5);
    }

    [Fact]
    public void JointsHoldAgainAfterTheRigIsHiddenAndPutElsewhere()
    {
        Add(new BoxCollider { Size = new(200, 2) }, y: -1);
        var chassis = Add(new BoxCollider { Size = new(4, 1) }, y: 3).Owner.Add(new Body { Mass = 400 });
        var rear = Axle(chassis, -1.6f);
        Axle(chassis, 1.6f);
        game.Wait(seconds: 2);
        var rest = chassis.Owner.Position.Y;

        chassis.Owner.Inactive();
        // A frame passes while the rig is hidden, so that it is really out of the simulation
        // before it is moved.
        game.Frames(1);
        // 365 is a full turn and 5 degrees; the extra turn must not strain the joints. The rig has
        // to settle at its old height with the wheel back in place.
        chassis.Owner.At(50, 6).Turned(365).Active = true;
        game.Wait(seconds: 3);

        Assert.Equal(rest, chassis.Owner.Position.Y, 0.05f);
        Assert.Equal(-1.6f, rear.Wheel.Owner.LocalPosition.X, 0.02f);
    }

    [Fact]
    public void ATriggerMovedFastStillMeetsAThinKinematicWall()
    {
        var wall = Add(new BoxCollider { Size = new(0.1f, 4) }, x: 10).Owner.With(new Body { IsKinematic = true }).Add<Listener>();
        var dart = Add(new CircleCollider { IsTrigger = true }).Owner.Add<Listener>();

        // The dart goes from 8 to 12 in one frame and touches the wall at 10 from neither place,
        // so only a check along its way can find it.
        for (var x = 0; x < 20; x += 4)
        {
            dart.At(x, 0);
            game.Frames(1);
        }

        Assert.Equal((1, 1), (dart.Entries, dart.Exits));
        Assert.Equal((1, 1), (wall.Entries, wall.Exits));
    }

    [Fact]
    public void CastsFindTheNearestSolidOfTheirLayersAndKeepToAHollow()
    {
        Add(new BoxCollider { IsTrigger = true }, y: 8);
        Add(new BoxCollider(), y: 6);
        Add(new PolygonCollider { Points = [new(-2, 0), new(-2, 4), new(0, 1), new(2, 4), new(2, 0)] }).Owner.OnLayer(Layers.Ground);
        var from = new Vector2(0.2f, 10);

        // The trigger at 8 is passed over and the box's top is at 6.5, so the distance is 10 - 6.5
        // = 3.5.
        Assert.Equal(3.5f, Physics.Raycast(from, -Vector2.UnitY)!.Value.Distance, 0.01f);
        // On the ground layer the box is ignored. The edge from (0, 1) to (2, 4) is at 1 + 0.2 *
        // 1.5 = 1.3 here.
        Assert.Equal(1.3f, Physics.Raycast(from, -Vector2.UnitY, layers: Layers.Ground)!.Value.Point.Y, 0.01f);
        // The line ends inside the notch, above its lowest point at 1. A shape filled out to its
        // convex hull would be hit.
        Assert.Null(Physics.Linecast(from, new Vector2(0, 2), Layers.Ground));
    }

    [Fact]
    public void AFrozenBodyDoesNotCreepDownASlope()
    {
        // The slope drops 1 for every 2 across and passes through the origin, under the ball.
        Add(new EdgeCollider { Points = [new(-50, 25), new(50, -25)] });
        var ball = Ball(y: 3);
        ball.FreezeX = true;
        game.Wait(seconds: 5);
        Assert.Equal(0, ball.Owner.Position.X, 0.01f);
        // The ball must still fall onto the slope: only x is frozen.
        Assert.True(ball.Owner.Position.Y < 1);

        ball.FreezeX = false;
        game.Wait(seconds: 2);
        Assert.True(ball.Owner.Position.X > 3);
    }

    [Fact]
    public void ASlidersMotorDrivesAlongItsRailToTheLimit()
    {
        var spike = Ball(y: 5).Owner.Turned(30);
        // The rail points straight up although the spike is turned by 30, so a travel of 2 leads
        // from (0, 5) to (0, 7) without changing the rotation.
        var slider = spike.Add(new SliderJoint { Angle = 90, Limits = new(0, 2), Motor = new(10, 1000) });
        game.Wait(seconds: 1);
        Assert.Equal(2, slider.Travel, 0.02f);
        Assert.InRange(Vector2.Distance(spike.Position, new Vector2(0, 7)), 0, 0.02f);
        Assert.Equal(30, spike.Rotation, 0.5f);
    }

    /// <summary>
    /// The object is placed before the collider is added, so the collider starts out in its final
    /// position.
    /// </summary>
    private static T Add<T>(T collider, float x = 0, float y = 0)
        where T : Collider => new SceneObject(typeof(T).Name).At(x, y).Add(collider);

    private static Body Ball(float y) => Add(new CircleCollider(), y: y).Owner.Add<Body>();

    /// <summary>
    /// The hub has no collider and links the parts: a spring and an upright slider tie it to the
    /// chassis, and a hinge lets the wheel turn on it. Positions are relative to the chassis, with
    /// 0.4 of travel either way.
    /// </summary>
    private static (Body Hub, Body Wheel) Axle(Body chassis, float x)
    {
        var wheel = chassis.Owner.Child("Wheel").At(x, -1.5f).With(new CircleCollider { Radius = 0.9f }).Add(new Body { Mass = 100 });
        var hub = chassis.Owner.Child("Hub").At(x, -1.5f).Add(new Body { Mass = 60 });
        hub.Owner.Add(new SpringJoint { ConnectedBody = chassis, Frequency = 6, Damping = 0.7f });
        hub.Owner.Add(new SliderJoint { ConnectedBody = chassis, Angle = 90, Limits = new(-0.4f, 0.4f) });
        hub.Owner.Add(new HingeJoint { ConnectedBody = wheel });
        return (hub, wheel);
    }

    private sealed class Listener : Component
    {
        public List<Contact> Contacts { get; } = [];

        public int Stays { get; private set; }

        public int Entries { get; private set; }

        public int Exits { get; private set; }

        protected override void OnContactEnter(in Contact contact) => Contacts.Add(contact);

        protected override void OnContactStay(in Contact contact) => Stays++;

        protected override void OnTriggerEnter(Collider other) => Entries++;

        protected override void OnTriggerExit(Collider other) => Exits++;
    }
}
