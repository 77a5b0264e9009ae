namespace Cragrun.Game;

/// <summary>A camera that follows a target, but never looks past the ends of the hills or below zero.</summary>
public sealed class CameraFollow2D : Component
{
    public required SceneObject target;

    /// <summary>How eagerly the camera closes in. The default makes it jump onto the target.</summary>
    public float delay = 10000;

    private Camera cam = null!;
    private float minX;
    private float maxX;

    protected override void OnCreate()
    {
        cam = Owner.Get<Camera>();
        var hills = Stage.FindTagged(Tags.Ground)!.Get<EdgeCollider>().Points;
        (minX, maxX) = (hills[0].X, hills[^1].X);
    }

    protected override void OnPhysicsStep()
    {
        var wanted = Maths.Lerp(Owner.Position, target.Position, Clock.Delta * delay);
        var x = Math.Min(Math.Max(wanted.X, minX + cam.HalfWidth), maxX - cam.HalfWidth);
        Owner.Position = new Vector2(x, Math.Max(wanted.Y, cam.HalfHeight));
    }
}
