namespace Cragrun.Game;

/// <summary>One column of a pool, which reports the bodies that enter it.</summary>
public sealed class WaterDetector : Component
{
    public float Density = 100;

    private Water? _water;

    /// <summary>The pool whose column this is: the water on the parent, found the first time it is needed.</summary>
    public Water water => _water ??= Owner.Parent!.Get<Water>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body is { } body)
            water.Splash(Owner.Position.X, body.Velocity.Y / body.Mass / Density);
    }
}
