namespace Cragrun.Playtest;

/// <summary>Plays a race's frames, draw lists included, and notes what each costs.</summary>
internal sealed class RaceCost
{
    private const int LongestRace = 300 * FrameClock.FramesPerSecond;

    private readonly DrawList picture = new();
    private long allocated;
    private double stepStart;

    public RaceCost(Play game)
    {
        game.Host = PlayFrame;
        game.Run.Physics.Stepping += () => stepStart = ThreadClock.Milliseconds;
        game.Run.Physics.Stepped += () => Steps.Add(ThreadClock.Milliseconds - stepStart);
    }

    /// <summary>The milliseconds of each frame.</summary>
    public List<double> Frames { get; } = new(LongestRace);

    /// <summary>The milliseconds of each physics step.</summary>
    public List<double> Steps { get; } = new(LongestRace);

    /// <summary>The garbage collections of any generation during the frames.</summary>
    public int Collections { get; private set; }

    public double KilobytesPerFrame => allocated / Samples.BytesPerKilobyte / Frames.Count;

    public override string ToString() => FormattableString.Invariant(
        $"median {Frames.Median():0.000} ms  99th {Frames.Percentile(99):0.00} ms  physics {Steps.Median():0.000} ms  {KilobytesPerFrame:0.00} KB");

    private void PlayFrame(Run run)
    {
        var (bytes, collections, start) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0), ThreadClock.Milliseconds);
        run.Frame(picture);
        Frames.Add(ThreadClock.Milliseconds - start);
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        Collections += GC.CollectionCount(0) - collections;
    }
}
