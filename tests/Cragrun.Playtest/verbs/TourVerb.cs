namespace Cragrun.Playtest;

/// <summary>Takes a picture of every screen, window and location, and reports each text that does not fit or is drawn over another. A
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
        foreach (var misfit in tourist.Misfits)
            Console.WriteLine(misfit);
        File.WriteAllLines(Path.Combine(folder, "keys.txt"), tourist.Keys);
        var passed = failures == 0 && tourist.Misfits.Count == 0;
        return new Verdict(
            passed,
            $"Saved {tourist.Pictures} pictures in {folder}; {failures} of {tours.Count} tours failed; {tourist.Misfits.Count} texts do not fit.");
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
