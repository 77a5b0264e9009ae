namespace Cragrun.Game;

/// <summary>A camera that follows a target, but never looks past the ends of the hills or below zero.</summary>
public sealed class CameraFollow2D : Component
{
    public required SceneObject target;

    /// <summary>How eagerly the camera closes in. The default makes it jump onto the target.</summary>
    public float delay = 10000;

    /// <summary>How far the camera stands back from the target; a flat view has no depth, so it changes nothing seen.</summary>
    public float distance = 40;

    private Camera cam = null!;
    private float minX;
    private float maxX;

    /// <summary>The view's size in world units.</summary>
    private float height;
    private float width;

    protected override void OnCreate()
    {
        cam = Owner.Get<Camera>();
        var hills = Stage.FindTagged(Tags.Ground)!.Get<EdgeCollider>().Points;
        (minX, maxX) = (hills[0].X, hills[^1].X);
        height = 2 * cam.HalfHeight;
        width = height * cam.Aspect;
    }

    protected override void OnPhysicsStep()
    {
        var wanted = Maths.Lerp(Owner.Position, target.Position, Clock.Delta * delay);
        var x = Math.Min(Math.Max(wanted.X, minX + width / 2), maxX - width / 2);
        Owner.Position = new Vector2(x, wanted.Y < height / 2 ? cam.HalfHeight : wanted.Y);
    }
}
