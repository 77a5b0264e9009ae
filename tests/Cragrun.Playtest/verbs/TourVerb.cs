namespace Cragrun.Playtest;

/// <summary>Takes a picture of every screen, window and location, and reports each text that does not fit, is shrunk well below its
/// size, or is drawn over another text or over art. A
/// tour that fails does not stop the others. The keys of the text table that the screens hold go to keys.txt.</summary>
internal sealed class TourVerb : IVerb
{
    public string Usage => "tour DIR [--only NAME] [--language CODE] [--size WxH]";

    public Verdict Run(Arguments arguments)
    {
        var folder = arguments.Text("DIR");
        var tourist = new Tourist(folder, arguments.Machine);
        var only = arguments.Find("--only") ?? "";
        var tours = Implementations.Of<ITour>().FindAll(tour => tour.GetType().Name.StartsWith(only, StringComparison.OrdinalIgnoreCase));
        if (tours.Count == 0)
            throw new UsageException($"No tour's name starts with \"{only}\".");

        var failures = tours.Count(tour => !TryWalk(tour, tourist));
        foreach (var line in tourist.Misfits.Concat(tourist.Shrunk).Concat(tourist.Overlaps))
            Console.WriteLine(line);
        File.WriteAllLines(Path.Combine(folder, "keys.txt"), tourist.Keys);
        var passed = failures == 0 && tourist.Misfits.Count + tourist.Shrunk.Count + tourist.Overlaps.Count == 0;
        return new Verdict(
            passed,
            $"Saved {tourist.Pictures} pictures in {folder}; {failures} of {tours.Count} tours failed; {tourist.Misfits.Count} texts do not fit, "
            + $"{tourist.Shrunk.Count} are drawn below {Play.SmallestShare:P0} of their size, {tourist.Overlaps.Count} overlap.");
    }

    private static bool TryWalk(ITour tour, Tourist tourist)
    {
        try
        {
            tour.Walk(tourist);
            return true;
        }
        catch (Exception failure) when (failure is PlayException or ContentException)
        {
            Console.Error.WriteLine($"{tour.GetType().Name}: {failure}");
            return false;
        }
    }
}
