namespace Cragrun.Engine;

/// <summary>Jolts the picture of some cameras. Their objects stay put, so whatever moves or follows them is not disturbed.</summary>
public class CameraShake : Component
{
    // Radians a second on each axis; being unrelated, they never trace the same figure twice.
    private static readonly Vector2 Frequency = new(71, 93);

    private float remaining;

    public List<Camera> Cameras { get; } = [];

    /// <summary>In real seconds, so that a pause never holds the picture askew.</summary>
    public float Duration { get; set; } = 0.4f;

    /// <summary>The widest swing, as a fraction of half the view's height.</summary>
    public float Strength { get; set; } = 0.045f;

    private bool IsShaking => remaining > 0;

    public void Shake() => remaining = Duration;

    protected internal override void OnAfterFrame()
    {
        if (IsShaking)
            SetRemaining(MathF.Max(0, remaining - Ambient.Clock.RealDelta));
    }

    protected override void OnDisable() => SetRemaining(0);

    private void SetRemaining(float seconds)
    {
        remaining = seconds;
        var fade = remaining / Duration;
        var swing = Vector2.Sin(Frequency * remaining) * Strength * fade * fade;
        foreach (var camera in Cameras)
            camera.Jolt = swing * camera.HalfHeight;
    }
}
