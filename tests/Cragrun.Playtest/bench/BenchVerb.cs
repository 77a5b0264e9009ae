/*
 * Runs the chosen benches one after another, prints their figures and passes only if no figure
 * exceeds its target. With --survey it instead races every level, several at a time, and lists
 * them from the cheapest median frame to the costliest. A bench is a name, a description and a
 * delegate, so building the table measures nothing; the work starts when Print calls the delegate.
 */
using System.Diagnostics;

namespace Cragrun.Playtest;

/// <summary>Measures speed and memory against their targets. Real times mean something only on an otherwise idle machine.</summary>
internal sealed class BenchVerb : IVerb
{
    private const string LoadAverageFile = "/proc/loadavg";

    /// <summary>The level whose frames cost most, as --survey finds it.</summary>
    private static readonly (int Location, int Level) Busiest = (Locations.Antarctica, 8);

    public string Usage => "bench [--only start|window|session|frames|length|save|endurance] [--location N] [--level N] [--program FILE] [--survey]";

    public Verdict Run(Arguments arguments)
    {
        // The survey takes precedence: other options given with it are accepted but not read.
        if (arguments.Has("--survey"))
            return Survey();

        // Each falls back separately, so "--level 3" alone measures level 3 of the busiest
        // location.
        var (location, level) = (arguments.Number("--location", Busiest.Location), arguments.Number("--level", Busiest.Level));

        // The session comes before anything else has run in this process, since it is about first uses.
        (string Name, string About, Func<IEnumerable<Figure>> Measure)[] benches =
        [
            ("start", "the real program and its window", () => StartBench.Measure(StartBench.Program(arguments.Find("--program")))),
            ("window", "the real program, played from its first start through a race to the map", () => WindowSessionBench.Measure(StartBench.Program(arguments.Find("--program")))),
            ("session", $"from the logos through level {location}-{level}, drawn, in real time", () => SessionBench.Measure(location, level)),
            ("frames", $"level {location}-{level} without the GPU, in processor time", () => FrameBench.Measure(location, level)),
            ("length", "the same ground on two tracks", TrackLengthBench.Measure),
            ("save", "with a ghost on every level", SaveBench.Measure),
            ("endurance", $"{EnduranceBench.Races} short races in one run", EnduranceBench.Measure),
        ];
        // Without --only each name is compared with itself, so all benches are chosen. FindAll
        // keeps the table's order, on which the session bench depends.
        var chosen = Array.FindAll(benches, bench => bench.Name == (arguments.Find("--only") ?? bench.Name));
        if (chosen is [])
            throw new UsageException("There is no such bench.");

        var clock = Stopwatch.StartNew();
        // The query is lazy and ToList pulls it through, so one bench is measured and printed
        // before the next begins. Figures without a target are printed but not counted.
        var targets = chosen.SelectMany(bench => Print($"{bench.Name}: {bench.About}", bench.Measure)).Where(figure => figure.Most is not null).ToList();
        var misses = targets.Count(figure => figure.FallsShort);
        return new Verdict(misses == 0, $"{targets.Count - misses} of {targets.Count} targets met, in {clock.Elapsed.TotalSeconds:0} s.");
    }

    private static List<Figure> Print(string heading, Func<IEnumerable<Figure>> measure)
    {
        // The load is read before measuring, so it shows what else kept the machine busy. Where
        // the file does not exist, the heading stands alone.
        var load = File.Exists(LoadAverageFile) ? $" (load average {File.ReadAllText(LoadAverageFile).Split(' ')[0]})" : "";
        Console.WriteLine(heading + load);
        // Some benches return lazy sequences. Collecting them here runs the measurement once and
        // to its end before printing; handing on the sequence itself would measure again in Run.
        var figures = measure().ToList();
        figures.ForEach(Console.WriteLine);
        return figures;
    }

    /// <summary>
    /// Sets no targets, so its verdict passes whatever the races cost.
    /// </summary>
    private static Verdict Survey()
    {
        var levels = from location in Enumerable.Range(1, Locations.Count)
                     from level in Enumerable.Range(1, Locations.LevelCount)
                     select (Location: location, Level: level);

        // Otherwise the first levels would pay for running code that is not optimised yet.
        FrameBench.Race(Busiest.Location, Busiest.Level);
        // Half the processors race at once, but at least one: 8 give 4, and a single one gives
        // Math.Max(1, 0) = 1. Sorting afterwards makes the order of finishing irrelevant and puts
        // the costliest last, where the verdict looks for it.
        var races = levels.AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .Select(at => (Name: $"{at.Location}-{at.Level}", Cost: FrameBench.Race(at.Location, at.Level)))
            .OrderBy(race => race.Cost.Frames.Median()).ToList();
        races.ForEach(race => Console.WriteLine($"{race.Name,-5} {race.Cost}"));
        return new Verdict(true, $"The busiest level is {races[^1].Name}.");
    }
}
