namespace Cragrun.Playtest;

/// <summary>Goes round the locations, from the map through a race and its results and back, and looks for what piles up.</summary>
internal static class EnduranceBench
{
    private const int Laps = 9;
    private const int Level = 2;
    private const int SecondsOfDriving = 4;
    private const int SecondsForSoundsToEnd = 3;

    /// <summary>By the end of these laps, everything that is made on first use exists.</summary>
    private const int SettlingLaps = 2;

    public static int Races => Laps * Locations.Count;

    public static IEnumerable<Figure> Measure()
    {
        using var game = Play.Map(() => Saves.Reach(Locations.Necropolis, Locations.BossLevel));
        var finished = new List<WeakReference>();
        var laps = Enumerable.Range(0, Laps).Select(_ => Lap(game, finished)).ToList();
        var (settled, last) = (laps[SettlingLaps - 1], laps[^1]);
        var since = $"since race {SettlingLaps * Locations.Count}";
        var grown = last.Kinds.Where(kind => kind.Value > settled.Kinds.GetValueOrDefault(kind.Key)).Select(kind => kind.Key).ToList();
        if (grown.Count > 0)
            Console.WriteLine($"  more of: {string.Join(", ", grown)}");
        return
        [
            new($"heap growth {since}, on {settled.Megabytes:0} MB", last.Megabytes - settled.Megabytes, "MB", Most: 1),
            new($"more components {since}, on {settled.Components}", last.Components - settled.Components, Most: 0),
            new("finished races still in memory", finished.Count(race => race.IsAlive), Most: 1),
        ];
    }

    private static (double Megabytes, int Components, Dictionary<string, int> Kinds) Lap(Play game, List<WeakReference> finished)
    {
        for (var location = 1; location <= Locations.Count; location++)
            finished.Add(Race(game, location));

        game.Logged.Clear();

        // The last race's crashes and rockets may still ring, each in a source of its own until it ends.
        game.Wait(SecondsForSoundsToEnd);
        var components = TestTrack.All<Component>();
        var kinds = components.GroupBy(component => component.GetType().Name).ToDictionary(kind => kind.Key, kind => kind.Count());
        return (GC.GetTotalMemory(forceFullCollection: true) / Samples.BytesPerMegabyte, components.Count, kinds);
    }

    private static WeakReference Race(Play game, int location)
    {
        Saves.Current.levels.SetActive(location, Level);
        Saves.Current.levels.isTurnire = location == Locations.Nemesis;
        var race = new WeakReference(game.Load(SceneNames.ActiveRace()).StartRace().Manager);
        game.Hold(Key.LeftShift).Press(Key.Space).Wait(SecondsOfDriving).Release(Key.LeftShift);
        game.CrossFinish().WaitForResults().Load(SceneNames.Map);
        return race;
    }
}
