namespace Cragrun.Engine;

/// <summary>Game time, counted in frames of equal length, and the calendar.</summary>
public sealed class FrameClock(TimeProvider wallClock)
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of every frame, in seconds.</summary>
    public const float FrameLength = 1f / FramesPerSecond;

    /// <summary>How fast scaled time runs. At 0 physics and scaled waits stop; frames and real waits go on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Frames played so far, the current one included.</summary>
    public long Frame { get; private set; }

    /// <summary>Scaled seconds in this frame and in its physics step.</summary>
    public float Delta => FrameLength * Scale;

    /// <summary>Real seconds in this frame.</summary>
    public float RealDelta => FrameLength;

    /// <summary>Scaled seconds since the run began.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the run began.</summary>
    public double RealTime => (double)Frame / FramesPerSecond;

    public DateTime Now => wallClock.GetLocalNow().DateTime;

    public DateTime UtcNow => wallClock.GetUtcNow().UtcDateTime;

    public DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, wallClock.LocalTimeZone);

    /// <summary>The universal time of a local one; a local time that the clocks skip over counts as standard time.</summary>
    public DateTime ToUniversal(DateTime local) => DateTime.SpecifyKind(local - wallClock.LocalTimeZone.GetUtcOffset(local), DateTimeKind.Utc);

    internal void Advance()
    {
        Frame++;
        Time += (double)Scale / FramesPerSecond;
    }
}
