namespace Cragrun.Playtest;

/// <summary>Each location in the moods of an ordinary level, its boss and its arena, some way into the race.</summary>
internal sealed class LocationsTour : ITour
{
    private const double SecondsIn = 8;

    private static readonly int[] Levels = [2, Locations.BossLevel, Locations.LevelCount];

    public void Walk(Tourist tourist)
    {
        foreach (var location in TrackFiles.ScenesOf(GameCatalog.Create()).Select(TrackFiles.LocationOf).Distinct())
        {
            foreach (var level in Levels)
            {
                using var game = Play.Race(location, level, options: tourist.NewMachine());
                tourist.Snap(game.Wait(SecondsIn), $"race_{Kit.NameOf(location)}_{level}");
            }
        }
    }
}
