/*
 * Drives a race with a skilled driver while a RaceCost, installed as the game's host, times its
 * frames and physics steps. Measure makes figures of one race, and the survey in BenchVerb
 * compares the races of many levels.
 */
namespace Cragrun.Playtest;

/// <summary>What a race's frame costs before it reaches the GPU, once its code has been compiled.</summary>
internal static class FrameBench
{
    public static IEnumerable<Figure> Measure(int location, int level)
    {
        // The costs of this race are dropped: it gets the code compiled, so that the second is not
        // charged for that.
        Race(location, level);
        var cost = Race(location, level);
        var (frame, step) = (cost.Frames.Median(), cost.Steps.Median());
        return
        [
            new("median frame", frame, "ms", Most: 1),
            new("median physics step", step, "ms"),
            new("frame over physics step", frame / step, "x", Most: 3),
            new("99th percentile frame", cost.Frames.Percentile(99), "ms", Most: 4),
            new("longest frame", cost.Frames.Max(), "ms"),
            new("allocated in a frame, on average", cost.KilobytesPerFrame, "KB", Most: 1),
            new($"collections of any generation in {cost.Frames.Count / FrameClock.FramesPerSecond} s of driving", cost.Collections, Most: 0),
        ];
    }

    public static RaceCost Race(int location, int level)
    {
        using var game = Play.Race(location, level);
        // Must be attached before driving, since only frames played through it are recorded. Its
        // lists outlive the game, which is disposed on return.
        var cost = new RaceCost(game);
        game.Drive(new SkilledDriver());
        return cost;
    }
}
