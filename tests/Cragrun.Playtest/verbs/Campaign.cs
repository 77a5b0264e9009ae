namespace Cragrun.Playtest;

/// <summary>
/// A player from the first start on: answers the consent, reads the comic, takes the lessons and the map's tutorial, then wins
/// each level in the order the map opens them, buying the cheapest upgrade it can pay for before every race. It presses keys
/// and clicks only, and when the fuel runs out it waits for it as a player would.
/// </summary>
/// <param name="driver">Makes the driver of each race.</param>
internal sealed class Campaign(PlayOptions machine, Func<int, IDriver> driver) : IDisposable
{
    /// <summary>The races a single level may take before the campaign gives up on it.</summary>
    private const int MostTries = 4;

    private const int LessonCount = 4;
    private const int ComicPages = 5;
    private const int TutorialSteps = 4;
    private const double LoadingSeconds = 30;
    private const double RaceSeconds = 200;

    /// <summary>The keys that end the first race's lessons, in their order.</summary>
    private static readonly Key[] LessonKeys = [Key.A, Key.LeftShift, Key.Space, Key.Right];

    private Play? game;

    public List<LevelRecord> Levels { get; } = [];

    public int Purchases { get; private set; }

    public double HoursWaited { get; private set; }

    /// <summary>The coins held when the campaign stopped.</summary>
    public int CoinsLeft { get; private set; }

    /// <summary>How many times the tank ran too low for a race.</summary>
    public int FuelWaits { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>The level before which the garage last had something to sell that the coins could pay for.</summary>
    public (int Location, int Level) LastPurchase { get; private set; }

    private Play Game => game ?? throw new PlayException("The campaign has not started.");

    public void Play()
    {
        game = Harness.Play.Scene(SceneNames.Consent, options: machine);
        Game.Wait(1).Click("YES").WaitForScene(SceneNames.Comic, LoadingSeconds);
        for (var page = 0; page < ComicPages; page++)
            Game.Wait(0.3).Press(Key.Enter);
        Game.WaitForScene($"{Locations.Egypt}_1", LoadingSeconds);
        Record(Locations.Egypt, 1, TakeLessons());

        Game.WaitForScene(SceneNames.Map, LoadingSeconds).Wait(1);
        for (var step = 0; step < TutorialSteps; step++)
            Game.Click("Spotlight");
        Record(Locations.Egypt, 2, Race());

        while (NextLevel() is { } next)
        {
            var record = Levels.Find(level => (level.Location, level.Level) == next);
            if (record?.Races.Count >= MostTries)
                throw new PlayException($"{next.Location}-{next.Level} is not won in {MostTries} races: {record.Races[^1]}");
            OpenBriefing(next.Location, next.Level);
            Equip(next);
            Refuel();
            Game.Click("RACE");
            Record(next.Location, next.Level, Race());
        }

        var save = ProgressManager.instance;
        if (save.review.atLeastOnePurchase || save.game.useBoosterVideo)
            throw new PlayException("The save holds a purchase or a watched video.");
        IsComplete = Levels.Count == Locations.Count * Locations.LevelCount && Levels.TrueForAll(level => level.IsWon);
    }

    public void Dispose() => game?.Dispose();

    /// <summary>The first level, in the order the player meets them, whose cup the map does not show yet.</summary>
    private (int Location, int Level)? NextLevel()
    {
        var cells = Game.Run.Stage.Find<GalleryCanvasView>()?.cells ?? throw new PlayException("The map shows no levels.");
        var order = Enumerable.Range(1, Locations.Count).OrderBy(Locations.ShownOrder);
        foreach (var location in order)
        {
            foreach (var level in Enumerable.Range(1, Locations.LevelCount))
            {
                if (cells[location, level].opened.Active && !cells[location, level].cup.Active)
                    return (location, level);
            }
        }

        return null;
    }

    private void Record(int location, int level, RaceReport report)
    {
        var record = Levels.Find(one => (one.Location, one.Level) == (location, level));
        if (record is null)
            Levels.Add(record = new LevelRecord(location, level));
        record.Races.Add(report);
        CoinsLeft = Wallet.Coins;
        Console.Error.WriteLine($"{location}-{level} race {record.Races.Count}: {report}  coins {Wallet.Coins}");
    }

    /// <summary>The first race stops for each lesson until its key is pressed; after the last it is an ordinary race.</summary>
    private RaceReport TakeLessons()
    {
        foreach (var key in LessonKeys)
            Game.WaitForLesson().Wait(0.5).Press(key);
        return Finish(Game.Drive(driver(machine.Seed)));
    }

    private RaceReport Race()
    {
        Game.WaitUntil(() => Game.Run.Stage.Single<RaceManager>() is not null, LoadingSeconds, "a race").Frames(2);
        return Finish(Game.StartRace().Drive(driver(machine.Seed + Levels.Sum(level => level.Races.Count))));
    }

    /// <summary>Turns down a revive, gives up a race that cannot go on, and leaves the results for the map.</summary>
    private RaceReport Finish(RaceReport report)
    {
        if (report.Outcome is RaceOutcome.Wrecked)
            Game.WaitUntil(() => Game.State == GameManager.gameState.Finish, seconds: 10);
        else if (report.Outcome is not RaceOutcome.Finished)
        {
            Game.Press(Key.Escape).Click("LEVELS");
            return report;
        }

        Game.WaitForResults().WaitUntil(() => Game.FindButton("NEXT") is not null, seconds: 15).Press(Key.Enter);
        Game.WaitForScene(SceneNames.Map, LoadingSeconds).Wait(1);
        return report;
    }

    /// <summary>Closes whatever the map has opened by itself, and clicks the level.</summary>
    private void OpenBriefing(int location, int level)
    {
        Game.WaitForScene(SceneNames.Map, LoadingSeconds).Wait(1);
        var gallery = Game.Run.Stage.Find<GalleryCanvasView>()!;
        gallery.AutoScroll(location, level);
        var button = Game.Frame().Run.Stage.Find<GalleryCanvasView>()!.cells[location, level].Owner.FindBelow<Button>()!;
        Game.Uncover(() => button.IsReachable).Click(button).WaitUntil(() => Game.Briefing.IsOpen);
    }

    /// <summary>Opens the garage and buys the cheapest thing on sale, again and again, while the coins last.</summary>
    private void Equip((int Location, int Level) level)
    {
        Game.Click("GARAGE").Wait(0.8);
        var garage = Game.Garage;
        while (Affordable(garage).MinBy(Price) is { } item)
        {
            var coins = Wallet.Coins;
            Game.Click(item._btnBuy).Wait(0.6);
            if (Wallet.Coins >= coins)
                throw new PlayException($"Buying \"{item.Owner.Name}\" for {item._txtPrice.Text} took no coins.");
            Purchases++;
            LastPurchase = level;
        }
    }

    private static IEnumerable<GarageItem> Affordable(NewGarageController garage) =>
        ((IEnumerable<GarageItem>)[garage._itemEngine, garage._itemNitro, garage._itemArmor, garage._itemWheels, garage._itemRocket, garage._itemAbsorbers])
        .Concat(garage._itemsTuning)
        .Where(item => item.Owner.Active && item._btnBuy.IsReachable && item._txtPrice.Owner.Parent!.Active && Price(item) <= Wallet.Coins);

    private static int Price(GarageItem item) => int.TryParse(item._txtPrice.Text, out var price) ? price : int.MaxValue;

    /// <summary>Waits, with the game in the background, until the tank holds enough for a race.</summary>
    private void Refuel()
    {
        var fuel = GameEnergyLogic.instance;
        if (fuel.isEnoughForRace)
            return;

        var wait = TimeSpan.FromSeconds(fuel.restoreTime * ((fuel.GetEachStart() - fuel.Energy)) + 1);
        Game.Run.SetFocus(false);
        Game.Skip(wait);
        Game.Run.SetFocus(true);
        Game.Wait(1.5);
        HoursWaited += wait.TotalHours;
        FuelWaits++;
        if (!fuel.isEnoughForRace)
            throw new PlayException($"The fuel is still {fuel.Energy} after waiting {wait}.");
    }

    /// <summary>The races of one level, in the order they were run.</summary>
    public sealed record LevelRecord(int Location, int Level)
    {
        public List<RaceReport> Races { get; } = [];

        public bool IsWon => Races.Exists(race => race.HasCup);

        public override string ToString() => $"{Location}-{Level}: {Races.Count} race{(Races.Count == 1 ? "" : "s")}, "
            + $"{(IsWon ? "won" : "not won")}{(Races.Exists(race => race.HasStar) ? " with the star" : "")}";
    }
}
