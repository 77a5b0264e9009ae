namespace Cragrun.Playtest;

/// <summary>One level's test: the skilled driver has three tries at its cup and its star, and the idle driver one race.</summary>
internal sealed class LevelTrial
{
    private const int Tries = 3;
    private const int SeedsApart = 1000;
    private const float ShortestRace = 30;
    private const float LongestRace = 100;

    private readonly List<RaceReport> skilled = [];
    private readonly int level;
    private readonly Loadout loadout;

    private LevelTrial(int location, int level, Loadout loadout) => (Location, this.level, this.loadout) = (location, level, loadout);

    public int Location { get; }

    public RaceReport? Idle { get; private set; }

    /// <summary>The skilled driver's race in a car with nothing bought, at the last boss, which such a car must lose.</summary>
    public RaceReport? Stock { get; private set; }

    private bool IsLastBoss => (Location, level) == (Locations.Necropolis, Locations.BossLevel);

    public List<string> Faults { get; } = [];

    private bool HasCup => skilled.Exists(report => report.HasCup);

    private bool HasStar => skilled.Exists(report => report.HasStar);

    public static LevelTrial Run(int location, int level, Loadout loadout, PlayOptions machine)
    {
        var trial = new LevelTrial(location, level, loadout);
        try
        {
            trial.Drive(machine.Seed);
            trial.Judge();
        }
        catch (Exception failure) when (failure is PlayException or ContentException)
        {
            trial.Faults.Add(failure.Message);
        }

        return trial;
    }

    public override string ToString() => string.Join(
        Environment.NewLine,
        [
            $"{Location}-{level} {loadout}: {(Faults.Count == 0 ? "passes" : $"FAILS: {string.Join("; ", Faults)}")}",
            .. skilled.Select((report, index) => $"  try {index + 1} {report}"),
            .. Idle is null ? [] : new[] { $"  idle  {Idle}" },
            .. Stock is null ? [] : new[] { $"  stock {Stock}" },
        ]);

    private void Drive(int seed)
    {
        // Once the star is won, the next try is for the cup alone.
        while (skilled.Count < Tries && !(HasCup && HasStar))
            skilled.Add(Race(new SkilledDriver(HasStar ? SerializableClasses.LevelData.Mission.Place : null), seed + SeedsApart * skilled.Count));
        Idle = Race(new IdleDriver(), seed);
        for (var tries = 0; IsLastBoss && tries < Tries && Stock?.HasCup != true; tries++)
            Stock = Race(new SkilledDriver(), seed + SeedsApart * tries, new Loadout());
    }

    private RaceReport Race(IDriver driver, int seed, Loadout? car = null)
    {
        using var game = Play.Race(Location, level, car ?? loadout, options: new PlayOptions { Seed = seed });
        return game.Drive(driver);
    }

    private void Judge()
    {
        if (!HasCup)
            Faults.Add("no cup");
        if (!HasStar)
            Faults.Add("no star");
        if (skilled.Exists(report => report is { Outcome: RaceOutcome.Finished, Seconds: < ShortestRace or > LongestRace }))
            Faults.Add($"does not last {ShortestRace} to {LongestRace} s");
        Faults.AddRange(skilled.SelectMany(report => report.Faults));
        Faults.AddRange(Idle!.Faults.Select(fault => $"idle: {fault}"));
        if (Stock?.HasCup == true)
            Faults.Add("a stock car wins the last boss");
    }
}
