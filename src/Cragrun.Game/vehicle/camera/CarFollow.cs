/*
 * Follows one car with the race camera: StartFollow gives car and camera to the zoom and the
 * offset, which OnAfterFrame then steps in that order.
 */
namespace Cragrun.Game;

/// <summary>The race camera.</summary>
public sealed class CarFollow : FollowSystem
{
    public static CarFollow? instance => Stage.Single<CarFollow>();

    /// <summary>
    /// Null until assigned, so set it before calling StartFollow.
    /// </summary>
    public SceneObject car { get; set; } = null!;

    public Offset offset { get; } = new();

    public Zoom zoom { get; } = new();

    public void StartFollow()
    {
        RaceManager.instance?.onEnemyKilledEvent += Shake;
        var camera = Owner.Get<Camera>();
        offset.Start(car, camera);
        zoom.Start(car, camera);
    }

    /// <summary>Leaves the camera where it is.</summary>
    public void StopFollow() => offset.Enabled = zoom.Enabled = false;

    public void Shake() => shake.Shake();

    protected override void OnAfterFrame()
    {
        // With time stopped, neither zoom nor offset is stepped and T is ignored.
        if (Clock.Scale == 0)
            return;
        zoom.ZoomTool();
        offset.OffsetTool();
        if (Input.IsHeld(Key.T))
            Shake();
    }
}
