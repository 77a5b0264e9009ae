namespace Cragrun.Playtest;

/// <summary>Checks that a frame of a whole race costs no more on a long track than on a short one, over the same ground.</summary>
internal static class TrackLengthBench
{
    private const string Lap = "use camp\nuse oasis\nhills 120 3 2\ncoins 12\nflat 50\nspears\nuse temple_door\n";
    private const string TrackFile = "tracks/egypt/1_2.track";
    private const int Level = 2;
    private const int ShortLaps = 4;
    private const int Longer = 10;
    private const int Frames = 2400;

    public static IEnumerable<Figure> Measure()
    {
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            using var brief = RaceOver(ShortLaps, scratch);
            using var lengthy = RaceOver(ShortLaps * Longer, scratch);
            return [new($"frame on a track {Longer} times as long", CostRatio(brief, lengthy), "x", Most: 1.2)];
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static double CostRatio(Play brief, Play lengthy)
    {
        var (shortCost, longCost) = (new RaceCost(brief), new RaceCost(lengthy));

        // Taking turns, the two share whatever else the machine is doing.
        for (var frame = 0; frame < Frames; frame++)
        {
            brief.Frame();
            lengthy.Frame();
        }

        return brief.Manager.IsOver || !brief.Manager.car.Active
            ? throw new PlayException("The short race ended before the frames were measured.")
            : longCost.Frames.Median() / shortCost.Frames.Median();
    }

    /// <summary>Starts a race from a copy of the content in which the level's track is so many laps long.</summary>
    private static Play RaceOver(int laps, DirectoryInfo scratch)
    {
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
}
