/*
 * Measures whether the cost of a frame grows with the length of the track. Run builds two copies
 * of the shipped content in a scratch folder, whose track for one level repeats the same lap 4 and
 * 40 times, and starts a race on each. Compare then steps both races frame by frame and sets their
 * median costs against each other. The races are disposed before the scratch folder is deleted,
 * since they live inside the try block.
 */
using System.Diagnostics;

namespace Cragrun.Playtest;

/// <summary>Checks that a frame of a whole race costs no more on a long track than on a short one, over the same ground.</summary>
internal sealed class LengthVerb : IVerb
{
    private const string Lap = "use camp\nuse oasis\nhills 120 3 2\ncoins 12\nflat 50\nspears\nuse temple_door\n";
    private const string TrackFile = "tracks/egypt/1_2.track";
    /// <summary>
    /// RaceOver replaces TrackFile and then races this level, so the two must change together.
    /// </summary>
    private const int Level = 2;
    private const int ShortLaps = 4;
    private const int Longer = 10;
    private const int Frames = 2400;
    /// <summary>
    /// A ratio: with a short median of 0.500 ms, the long one passes up to 0.600 ms.
    /// </summary>
    private const double Allowance = 1.2;

    public string Usage => "length";

    public Verdict Run(Arguments arguments)
    {
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            using var brief = RaceOver(ShortLaps, scratch);
            using var lengthy = RaceOver(ShortLaps * Longer, scratch);
            return Compare(brief, lengthy);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static Verdict Compare(Play brief, Play lengthy)
    {
        // Taking turns, the two share whatever else the machine is doing.
        var picture = new DrawList();
        // The list runs the frames once; left lazy, each median below would step both races
        // through another 2400 frames.
        var costs = Enumerable.Range(0, Frames).Select(_ => (Short: Cost(brief, picture), Long: Cost(lengthy, picture))).ToList();
        var (shortCost, longCost) = (Median(costs.Select(cost => cost.Short)), Median(costs.Select(cost => cost.Long)));
        if (brief.Manager.IsOver || !brief.Manager.car.Active)
            return new Verdict(Passed: false, "The short race ended before the frames were measured.");

        return new Verdict(
            longCost <= shortCost * Allowance,
            $"A frame takes {shortCost:0.000} ms on {brief.Manager.finish.Position.X:0} units and {longCost:0.000} ms on "
            + $"{lengthy.Manager.finish.Position.X:0} ({longCost / shortCost - 1:+0%;-0%}), over the first {brief.Manager.car.Position.X:0}.");
    }

    /// <summary>Starts a race from a copy of the content in which the level's track is so many laps long.</summary>
    private static Play RaceOver(int laps, DirectoryInfo scratch)
    {
        // One folder for each length, because File.Copy throws if the target already exists.
        var folder = Path.Combine(scratch.FullName, $"{laps} laps");
        foreach (var file in Directory.EnumerateFiles(ContentFiles.ShippedFolder, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(ContentFiles.ShippedFolder, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        File.WriteAllText(Path.Combine(folder, TrackFile), string.Concat(Enumerable.Repeat(Lap, laps)));
        return Play.Race(Locations.Egypt, Level, options: new PlayOptions { ContentFolder = folder });
    }

    private static double Cost(Play game, DrawList picture)
    {
        var start = Stopwatch.GetTimestamp();
        game.Frame(picture);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes the element at index 1200 of the sorted costs, so a few slow frames barely move it; it
    /// needs more than 1200 values.
    /// </summary>
    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Frames / 2);
}
