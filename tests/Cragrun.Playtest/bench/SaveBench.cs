/*
 * Records a ghost for every level, then times serialising that save, writing it to the data folder
 * and reading it back. The steps share the folder and run in order, since size and reading need
 * the files already written.
 */
using System.Diagnostics;

namespace Cragrun.Playtest;

/// <summary>What writing the largest save to a real disk costs the frame that changes it.</summary>
internal static class SaveBench
{
    private const int GhostFrames = 60 * FrameClock.FramesPerSecond;
    private const int Writes = 11;

    public static IEnumerable<Figure> Measure()
    {
        using var game = Play.Map(RecordGhosts);
        // Has to precede taking the contents below, which are what the real disk is given.
        ProgressManager.SaveAll();
        var disk = new DiskStoreFile(App.DataFolder);
        var contents = game.Options.Disk.Contents;
        // These hold starting readings until the writes are done, and differences afterwards. They
        // span all the writes, hence the division by Writes in the figures.
        var (bytes, worked) = (GC.GetAllocatedBytesForCurrentThread(), ThreadClock.Milliseconds);
        // Median sorts the lazy query and so performs every write within this statement. Of 11
        // times it takes index 10 * 50 / 100 = 5, so a single slow write barely moves it.
        var write = Enumerable.Range(0, Writes).Select(_ => Time(() => disk.Write(contents))).Median();
        (bytes, worked) = (GC.GetAllocatedBytesForCurrentThread() - bytes, ThreadClock.Milliseconds - worked);
        return
        [
            new("size on disk", new DirectoryInfo(App.DataFolder).GetFiles("*.json").Sum(file => file.Length) / Samples.BytesPerMegabyte, "MB"),
            new("serialising the records", Enumerable.Range(0, Writes).Select(_ => Time(ProgressManager.SaveAll)).Median(), "ms"),
            new("writing the file", write, "ms", SessionBench.StallMilliseconds),
            new("  of which processor time", worked / Writes, "ms"),
            new("  allocating", bytes / Samples.BytesPerKilobyte / Writes, "KB"),
            new("reading it at the start", Time(() => disk.Read(Log)), "ms"),
            new("saves in a minute of resting on the map", SavesWhileResting(game), Most: 1),
        ];
    }

    private static int SavesWhileResting(Play game)
    {
        // Counting from here leaves out the saves made by the measurements before.
        var before = game.Options.Disk.Writes;
        return game.Wait(60).Options.Disk.Writes - before;
    }

    internal static void RecordGhosts()
    {
        // A minute of frames, each half a unit farther on, with heights swinging between -20 and
        // 20.
        var frames = Enumerable.Range(0, GhostFrames).Select(i => new GhostFrame(new Vector2(i * 0.5f, 20 * MathF.Sin(i)), i));
        var record = new GhostRecord(new GhostLook(0, 0, 0, 0, 0, [0, 0, 0, 0], 0, 0), [.. frames]);
        for (var location = 1; location <= Locations.Count; location++)
        {
            // The same record serves every level; only the key differs, as in "2_3_" followed by
            // the starter car.
            for (var level = 1; level <= Locations.LevelCount; level++)
                record.Save($"{location}_{level}_{Cars.Starter}");
        }
    }

    /// <summary>
    /// Measures elapsed time, so waiting for the disk counts here, unlike in the processor time
    /// taken from ThreadClock.
    /// </summary>
    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
