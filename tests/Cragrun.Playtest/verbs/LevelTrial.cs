namespace Cragrun.Playtest;

/// <summary>
/// One level's test: the skilled driver has three tries at its cup and its star, and the idle and the first-week driver one race each.
/// </summary>
internal sealed class LevelTrial
{
    private const int Tries = 3;
    private const int SeedsApart = 1000;
    private const float ShortestRace = 30;
    private const float LongestRace = 100;

    private readonly List<RaceReport> skilled = [];
    private readonly Loadout loadout;

    private LevelTrial(int location, int level, Loadout loadout) => (Location, Level, this.loadout) = (location, level, loadout);

    public int Location { get; }

    public int Level { get; }

    public RaceReport? Idle { get; private set; }

    public RaceReport? FirstWeek { get; private set; }

    /// <summary>The skilled driver's race in a car with nothing bought, at a later boss, which such a car must lose.</summary>
    public RaceReport? Stock { get; private set; }

    /// <summary>A boss from the third location on, outside the tournament, whose car is lent.</summary>
    private bool IsLaterBoss => Level == Locations.BossLevel && Location != Locations.Nemesis && Locations.ShownOrder(Location) >= Locations.Antarctica;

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
            $"{Location}-{Level} {loadout}: {(Faults.Count == 0 ? "passes" : $"FAILS: {string.Join("; ", Faults)}")}",
            .. skilled.Select((report, index) => $"  try {index + 1} {report}"),
            .. Idle is null ? [] : new[] { $"  idle  {Idle}" },
            .. FirstWeek is null ? [] : new[] { $"  week  {FirstWeek}" },
            .. Stock is null ? [] : new[] { $"  stock {Stock}" },
        ]);

    private void Drive(int seed)
    {
        // Once the star is won, the next try is for the cup alone.
        while (skilled.Count < Tries && !(HasCup && HasStar))
            skilled.Add(Race(new SkilledDriver(HasStar ? SerializableClasses.LevelData.Mission.Place : null), seed + SeedsApart * skilled.Count));
        Idle = Race(new IdleDriver(), seed);
        FirstWeek = Race(new FirstWeekDriver(seed), seed);
        for (var tries = 0; IsLaterBoss && tries < Tries && Stock?.HasCup != true; tries++)
            Stock = Race(new SkilledDriver(), seed + SeedsApart * tries, new Loadout());
    }

    private RaceReport Race(IDriver driver, int seed, Loadout? car = null)
    {
        using var game = Play.Race(Location, Level, car ?? loadout, options: new PlayOptions { Seed = seed });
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
        Faults.AddRange(FirstWeek!.Faults.Select(fault => $"first week: {fault}"));
        if (Stock?.HasCup == true)
            Faults.Add("a stock car wins the boss");
    }
}
