namespace Cragrun.Playtest;

/// <summary>Drives every level with all three drivers, several at a time, and holds the results to what the levels promise.</summary>
internal sealed class LevelsVerb : IVerb
{
    /// <summary>The levels that a player who presses nothing may still win: the first race and its lessons, and the two after it.</summary>
    private const int FreeLevels = 3;

    /// <summary>The least share of the first location that a player in the first week wins.</summary>
    private const double FirstWeekEgypt = 0.9;

    /// <summary>The most of the last three numbered levels of the late locations that a player in the first week wins.</summary>
    private const double FirstWeekLate = 0.5;

    private static readonly int[] LateLocations = [Locations.Transylvania, Locations.Necropolis];

    public string Usage => "levels [--location N] [--level N|N..M] [--car N] [--upgrades N] [--seed N] [--threads N]";

    public Verdict Run(Arguments arguments)
    {
        var levels =
            from location in Chosen(arguments, "--location", Locations.Count)
            from level in Chosen(arguments, "--level", Locations.LevelCount)
            select (location, level);
        var threads = Math.Max(1, arguments.Number("--threads", Environment.ProcessorCount));
        var trials = levels.ToList().AsParallel().AsOrdered()
            .WithDegreeOfParallelism(threads)
            .Select(one => LevelTrial.Run(one.location, one.level, arguments.Loadout(one.location, one.level), arguments.Machine()))
            .ToList();
        trials.ForEach(Console.WriteLine);

        // Mission races are for the locations as a whole, so a run of chosen levels leaves them out.
        var missions = arguments.Has("--level") ? [] : MissionTrial.Of(Chosen(arguments, "--location", Locations.Count)).ToList()
            .AsParallel().AsOrdered().WithDegreeOfParallelism(threads)
            .Select(mission => mission.Run(arguments.Machine()))
            .ToList();
        missions.ForEach(Console.WriteLine);

        var shares = trials.GroupBy(trial => trial.Location).OrderBy(group => Locations.ShownOrder(group.Key)).ToList();
        foreach (var location in shares)
        {
            var late = location.Where(trial => trial.Level is >= Locations.BossLevel - 2 and <= Locations.BossLevel).ToList();
            Console.WriteLine(
                $"first week in {Locations.Title(location.Key)}: wins {location.Count(trial => trial.FirstWeek?.IsWon == true)} of {location.Count()}, "
                + $"{late.Count(trial => trial.FirstWeek?.IsWon == true)} of {late.Count} of levels 7 to 9");
        }

        var sound = trials.Count(trial => trial.Faults.Count == 0);
        var later = trials.FindAll(trial => (trial.Location, trial.Level) is not (Locations.Egypt, <= FreeLevels));
        var idleStars = later.Count(trial => trial.Idle?.HasStar == true);
        var idleCups = later.Count(trial => trial.Idle?.HasCup == true);
        var stalled = missions.Count(mission => mission.Fault is not null);
        var curve = shares.TrueForAll(location => FollowsCurve(location.Key, [.. location]));
        return new Verdict(
            sound == trials.Count && idleStars == 0 && idleCups == 0 && curve && stalled == 0,
            $"{sound} of {trials.Count} levels pass; after 1-{FreeLevels} the idle driver meets {idleStars} missions and wins {idleCups} races "
            + $"of {later.Count}; the first week {(curve ? "follows" : "breaks")} the curve; "
            + $"{missions.Count - stalled} of {missions.Count} mission races make progress.");
    }

    /// <summary>The first location is for learning, and the late ones are not won by a beginner without the upgrades of a campaign.</summary>
    private static bool FollowsCurve(int location, List<LevelTrial> trials)
    {
        double Share(IEnumerable<LevelTrial> some) => some.Any() ? some.Average(trial => trial.FirstWeek?.IsWon == true ? 1 : 0) : 0;
        if (location == Locations.Egypt)
            return Share(trials) >= FirstWeekEgypt;
        var late = trials.Where(trial => trial.Level is >= Locations.BossLevel - 2 and <= Locations.BossLevel).ToList();
        return !LateLocations.Contains(location) || late.Count == 0 || Share(late) <= FirstWeekLate;
    }

    private static IEnumerable<int> Chosen(Arguments arguments, string option, int count)
    {
        if (!arguments.Has(option))
            return Enumerable.Range(1, count);
        var range = arguments.Text(option).Split("..");
        var (first, last) = (Parse(range[0]), Parse(range[^1]));
        return range.Length <= 2 && first >= 1 && first <= last && last <= count
            ? Enumerable.Range(first, last - first + 1)
            : throw new UsageException($"{option} runs from 1 to {count}, one number or a range such as 7..9.");

        int Parse(string text) => int.TryParse(text, out var number) ? number : throw new UsageException($"\"{text}\" is not a number.");
    }
}
