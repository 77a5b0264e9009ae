namespace Cragrun.Game;

/// <summary>Turns a target clockwise in sweeps, with a rest after each.</summary>
public sealed class MagicCircle : Component
{
    private const float SweepFrames = 90;
    private const float RestSeconds = 0.4f;
    private const float HalfTurn = 180;

    public required SceneObject Target;

    /// <summary>A larger step makes for a shorter sweep.</summary>
    public float Step = 1;

    /// <summary>The target's angle within its half turn.</summary>
    public float RZ = HalfTurn;

    /// <summary>Flipped, with <see cref="Ydir"/>, after each sweep.</summary>
    public int Xdir = -1;

    public int Ydir = 1;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 75;

    // The half turns that RZ has gone through, so that starting it again at 180 does not throw the ring round.
    private float wound;

    protected override void OnEnable() => Begin(Sweeps());

    private IEnumerator<Wait> Sweeps()
    {
        while (true)
        {
            yield return Wait.For(Rotate());
            yield return Wait.Seconds(RestSeconds);
        }
    }

    private IEnumerator<Wait> Rotate()
    {
        for (var t = SweepFrames / Step; t > 0; t -= Step)
        {
            RZ -= Clock.Delta * rotationSpeed;
            Target.LocalRotation = RZ + wound;
            yield return Wait.Frame;
        }

        (Xdir, Ydir) = (-Xdir, -Ydir);
        if (RZ <= 0)
            (wound, RZ) = (wound + RZ - HalfTurn, HalfTurn);
    }
}
