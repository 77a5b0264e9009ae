namespace Cragrun.Game;

/// <summary>Turns a body a step at a time while the player's car is in the area.</summary>
public sealed class StepRotator : Component
{
    /// <summary>Degrees a step.</summary>
    public float dx = 90;

    public float rotateTime = 2;
    public bool Once;

    private Routine? moving;

    /// <summary>The body that turns; by default this object's own.</summary>
    public Body target
    {
        get => field ??= Owner.Get<Body>();
        init;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer == Layers.MainCar && (moving is null || !(Once || moving.IsRunning)))
            moving = Begin(Rotate());
    }

    private IEnumerator<Wait> Rotate()
    {
        for (var left = 1f; left > 0;)
        {
            // The last frame takes only what is left, so that many steps do not add up to a skew.
            var part = MathF.Min(left, Clock.Delta / rotateTime);
            target.Owner.Rotation += dx * part;
            left -= part;
            yield return Wait.Frame;
        }
    }
}
