namespace Cragrun.Game;

/// <summary>Turns a target clockwise in sweeps, with a rest after each.</summary>
public sealed class MagicCircle : Component
{
    private const float SweepFrames = 90;
    private const float RestSeconds = 0.4f;

    public required SceneObject Target;

    /// <summary>A larger step makes for a shorter sweep.</summary>
    public float Step = 1;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 75;

    protected override void OnEnable() => Begin(Rotate());

    private IEnumerator<Wait> Rotate()
    {
        while (true)
        {
            for (var t = SweepFrames / Step; t > 0; t -= Step)
            {
                Target.LocalRotation -= Clock.Delta * rotationSpeed;
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(RestSeconds);
        }
    }
}
