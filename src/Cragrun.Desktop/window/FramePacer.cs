namespace Cragrun.Desktop;

/// <summary>Turns the real time between refreshes of any screen into a number of game frames of fixed length.</summary>
public sealed class FramePacer
{
    /// <summary>The most frames played to catch up. Time beyond that is dropped, so a stall does not snowball.</summary>
    public const int MostFramesAtOnce = 5;

    private const double Jitter = 0.2;

    private double owed;

    public int FramesDue(TimeSpan elapsed)
    {
        var passed = elapsed.TotalSeconds * FrameClock.FramesPerSecond;
        owed += passed;

        // A screen in step with the game gets the same count at every refresh, however its timing wobbles, until a whole frame is owed.
        var steady = Math.Round(passed);
        var isInStep = Math.Abs(passed - steady) < Jitter && Math.Abs(owed - steady) < 1;
        var due = isInStep ? steady : Math.Max(0, Math.Floor(owed));
        owed -= due;
        return (int)Math.Min(due, MostFramesAtOnce);
    }
}
