namespace Cragrun.Game;

/// <summary>The small body between a car and a wheel: sprung on a rail of the car, and the wheel's axle.</summary>
internal static class WheelHub
{
    public static SceneObject Create(Body body) => body.Owner.Child("Hub").With(new Body());

    /// <summary>Moves a hub to its wheel and joins it to the wheel and the car. Returns its spring.</summary>
    public static SpringJoint Hang(SceneObject hub, Body wheel, Body body, float railAngle, JointLimits travel)
    {
        hub.Position = wheel.Owner.Position;
        var rest = hub.LocalPosition;
        var spring = hub.Add(new SpringJoint { ConnectedBody = body, ConnectedAnchor = rest });
        hub.Add(new SliderJoint { ConnectedBody = body, ConnectedAnchor = rest, Angle = railAngle, Limits = travel });
        hub.Add(new HingeJoint { ConnectedBody = wheel, ConnectedAnchor = Vector2.Zero });
        return spring;
    }
}
