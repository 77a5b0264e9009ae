namespace Cragrun.Game;

/// <summary>One column of a pool, which reports the bodies that enter it.</summary>
public sealed class WaterDetector : Component
{
    public required Water water;
    public float Density = 100;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body is { } body)
            water.Splash(Owner.Position.X, body.Velocity.Y / body.Mass / Density);
    }
}
