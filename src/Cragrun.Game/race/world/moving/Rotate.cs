namespace Cragrun.Game;

/// <summary>Spins its object without end.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a frame, whatever the time scale.</summary>
    public float speed = 1.01f;

    protected override void OnFrame() => Owner.LocalRotation = (Owner.LocalRotation + speed) % 360;
}
