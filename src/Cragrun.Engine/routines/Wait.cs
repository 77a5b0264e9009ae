namespace Cragrun.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    // A wait of a whole number of frames must not slip a frame on rounding.
    private const double Tolerance = 1e-4;

    private Wait(FramePhase phase) => Phase = phase;

    public static Wait Frame => Frames(1);

    /// <summary>Ends after the next physics step, so never while the time scale is 0.</summary>
    public static Wait PhysicsStep => new(FramePhase.PhysicsStep);

    public static Wait EndOfFrame => new(FramePhase.EndOfFrame);

    internal FramePhase Phase { get; }

    internal IEnumerator<Wait>? InnerSteps { get; private init; }

    private long DueFrame { get; init; }

    private double DueTime { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait Frames(int count) => new() { DueFrame = Ambient.Clock.Frame + Math.Max(1, count) };

    public static Wait Seconds(double seconds) => Frame with { DueTime = Ambient.Clock.Time + seconds - Tolerance };

    public static Wait RealSeconds(double seconds) => Frames((int)Math.Ceiling((seconds - Tolerance) * FrameClock.FramesPerSecond));

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => Frame with { Condition = condition };

    /// <summary>Waits for a routine that runs on its own.</summary>
    public static Wait For(Routine other) => new() { Condition = () => !other.IsRunning };

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { InnerSteps = steps };

    internal bool IsOver(FrameClock clock) => clock.Frame >= DueFrame && clock.Time >= DueTime && (Condition?.Invoke() ?? true);
}
