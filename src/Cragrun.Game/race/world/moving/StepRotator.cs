namespace Cragrun.Game;

/// <summary>Turns a body a step at a time while the player's car is in the area.</summary>
public sealed class StepRotator : Component
{
    /// <summary>Degrees a step.</summary>
    public float dx = 90;

    public float rotateTime = 2;
    public bool Once;

    /// <summary>Set once the one step of <see cref="Once"/> has started.</summary>
    public bool triggered { get; private set; }

    /// <summary>A step is under way.</summary>
    public bool moving { get; private set; }

    /// <summary>The body that turns; by default this object's own.</summary>
    public Body target
    {
        get => field ??= Owner.Get<Body>();
        init;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer != Layers.MainCar || moving || triggered)
            return;
        Begin(Rotate());
        triggered = Once;
    }

    private IEnumerator<Wait> Rotate()
    {
        if (moving)
            yield break;
        moving = true;
        for (var left = 1f; left > 0;)
        {
            // The last frame takes only what is left, so that many steps do not add up to a skew.
            var part = MathF.Min(left, Clock.Delta / rotateTime);
            target.Owner.Rotation += dx * part;
            left -= part;
            yield return Wait.Frame;
        }

        moving = false;
    }
}
