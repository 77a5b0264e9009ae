namespace Cragrun.Playtest;

/// <summary>Drives every level with both drivers, several at a time, and holds the results to what the levels promise.</summary>
internal sealed class LevelsVerb : IVerb
{
    /// <summary>The most cups after the first location that may fall to a driver who presses nothing.</summary>
    private const double IdleCupShare = 0.25;

    public string Usage => "levels [--location N] [--level N] [--car N] [--upgrades N] [--seed N] [--threads N]";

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

        var sound = trials.Count(trial => trial.Faults.Count == 0);
        var later = trials.FindAll(trial => trial.Location != Locations.Egypt);
        var idleCups = later.Count(trial => trial.Idle?.HasCup == true);
        var stalled = missions.Count(mission => mission.Fault is not null);
        return new Verdict(
            sound == trials.Count && idleCups <= later.Count * IdleCupShare && stalled == 0,
            $"{sound} of {trials.Count} levels pass; the idle driver wins {idleCups} of {later.Count} cups after the first location; "
            + $"{missions.Count - stalled} of {missions.Count} mission races make progress.");
    }

    private static IEnumerable<int> Chosen(Arguments arguments, string option, int count)
    {
        if (!arguments.Has(option))
            return Enumerable.Range(1, count);
        var number = arguments.Number<int>(option);
        return number >= 1 && number <= count ? [number] : throw new UsageException($"{option} runs from 1 to {count}.");
    }
}
