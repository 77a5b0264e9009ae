namespace Cragrun.Game;

/// <summary>Shows how the race camera's tools are started. It never runs them, so the view stays where it begins.</summary>
public sealed class CameraExample : FollowSystem
{
    public Offset offset { get; } = new();

    public Zoom zoom { get; } = new();

    protected override void OnCreate()
    {
        if (Stage.FindTagged(Tags.CarMain) is not { } car)
            return;
        offset.Start(car, Owner.Get<Camera>());
        zoom.Start(car, Owner.Get<Camera>());
    }
}
