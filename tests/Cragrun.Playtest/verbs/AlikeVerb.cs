/*
 * Compares the shape of each track's ground with that of the others and fails when the closest
 * pair is too alike. Tracks become normalised profiles, each pair gets one correlation, and the
 * pairs are sorted with the most alike first. The printed list and means are for reading, while
 * the verdict rests on the first pair alone.
 */
namespace Cragrun.Playtest;

/// <summary>
/// Holds every track's height profile against every other's, so that no two feel the same: each is sampled evenly from the start
/// to the finish, scaled to a mean of 0 and a spread of 1, and correlated.
/// </summary>
internal sealed class AlikeVerb : IVerb
{
    private const int Samples = 500;

    /// <summary>The most that two tracks may correlate.</summary>
    private const double MostAlike = 0.8;

    public string Usage => "alike [--top N] [--heights SCENE]";

    public Verdict Run(Arguments arguments)
    {
        using var game = Play.Empty();
        var profiles = TrackFiles.ScenesOf(GameCatalog.Create()).ToDictionary(scene => scene, scene => Profile(TrackFiles.Load(scene)));
        if (arguments.Find("--heights") is { } shown)
        {
            var track = TrackFiles.Load(shown);
            // Prints a sideways chart in steps of a fortieth of the track. A height of 10 gives
            // (10 + 40) / 2 = 25 marks, and heights below -40 give none.
            for (var x = 0f; x <= track.FinishX; x += track.FinishX / 40)
                Console.WriteLine($"{x,6:0} {track.Ground.HeightAt(x),6:0.0} {new string('#', Math.Max(0, (int)(track.Ground.HeightAt(x) + 40) / 2))}");
        }

        // The ordinal comparison keeps each pair once and no track with itself, so 4 tracks give 6
        // pairs. The slot is the name from its third character on: 1_5 and 2_5 share slot 5.
        var pairs = (
            from first in profiles
            from second in profiles
            where string.CompareOrdinal(first.Key, second.Key) < 0
            select (Pair: $"{first.Key}/{second.Key}", Likeness: Correlation(first.Value, second.Value), SameSlot: first.Key[2..] == second.Key[2..]))
            .OrderByDescending(pair => pair.Likeness).ToList();

        foreach (var (pair, likeness, _) in pairs.Take(arguments.Number("--top", 10)))
            Console.WriteLine($"{pair,-9} {likeness,6:0.00}");
        var slots = pairs.ToLookup(pair => pair.SameSlot, pair => pair.Likeness);
        Console.WriteLine($"mean likeness: {slots[true].Average():0.00} between tracks of one slot, {slots[false].Average():0.00} between slots");

        var (worst, most, _) = pairs[0];
        return new Verdict(most <= MostAlike, $"{profiles.Count} tracks; the most alike are {worst} at {most:0.00}, against at most {MostAlike}.");
    }

    /// <summary>
    /// Dividing by Samples - 1 puts the first sample on the start and the last on the finish.
    /// Heights 10 and 20 have mean 15 and spread 5, so they become -1 and 1. A flat track becomes
    /// all zeros, which avoids dividing by zero.
    /// </summary>
    private static double[] Profile(Track track)
    {
        var heights = Enumerable.Range(0, Samples).Select(i => (double)track.Ground.HeightAt(track.FinishX * i / (Samples - 1))).ToArray();
        var mean = heights.Average();
        var spread = Math.Sqrt(heights.Average(height => (height - mean) * (height - mean)));
        return [.. heights.Select(height => spread > 0 ? (height - mean) / spread : 0)];
    }

    /// <summary>
    /// The mean product is the correlation only because both profiles are already normalised: 1
    /// means the same shape, -1 its mirror image.
    /// </summary>
    private static double Correlation(double[] first, double[] second) => first.Zip(second, (a, b) => a * b).Average();
}
