/*
 * Checks the level table against the content it refers to, then drives one level of each location
 * with the skilled driver. The first test compares names only and covers the whole table; the
 * second shows that a location can actually be raced and won.
 */
namespace Cragrun.Tests;

/// <summary>Each location as the level table puts it together: its tracks, its opponents, and a race through it.</summary>
public sealed class LocationTests
{
    /// <summary>A level with a full grid, in the middle of each location.</summary>
    private const int MiddleLevel = 5;

    /// <summary>
    /// Locations count from 1, so the range starts there and includes the last one.
    /// </summary>
    public static TheoryData<int> EveryLocation => [.. Enumerable.Range(1, Locations.Count)];

    [Fact]
    public void EveryNameInTheLevelTableResolves()
    {
        using var game = Play.Empty();
        var scenes = TrackFiles.ScenesOf(GameCatalog.Create()).ToHashSet();
        // Whether a car is a boss is known only to its controller, so each enemy template is
        // spawned once to read isBoss. The resulting set holds template names.
        var bosses = Templates.Names.Where(name => name.StartsWith("Car_Enemy_", StringComparison.Ordinal))
            .Where(name => Templates.Get(name).SpawnAt(Vector2.Zero).Get<Car2DAIController>().isBoss).ToHashSet();
        // Packs lie in a list from 0 while scene and template names use the location number, hence
        // index + 1.
        var levels = Config.Levels().packs.SelectMany((pack, index) => pack.levels.Select(level => (Location: index + 1, level)));

        Assert.All(levels, entry =>
        {
            var (location, level) = entry;
            Assert.Contains($"{location}_{level.baseLevel}", scenes);
            var opponents = OpponentEntry.ParseList(level.enemies);
            Assert.All(opponents, opponent => Assert.Contains(OpponentEntry.TemplateName(location, opponent.Model), Templates.Names));
            Assert.All(opponents, opponent => Assert.InRange(opponent.Difficulty, 1, 3));
            var isBoss = level.mission == SerializableClasses.LevelData.Mission.KillBoss;
            // Works in both directions: a KillBoss level without a boss could not be won by its
            // mission, and a boss must not turn up in a level with another mission.
            Assert.Equal(isBoss, opponents.Any(opponent => bosses.Contains(OpponentEntry.TemplateName(location, opponent.Model))));
        });
    }

    [Theory]
    [MemberData(nameof(EveryLocation))]
    public void AGoodDriverInTheCarEarnedByThenWinsARaceInEveryLocation(int location)
    {
        // The test depends on Play.Race supplying the car a player would own by this location.
        using var game = Play.Race(location, MiddleLevel);
        var report = game.Drive(new SkilledDriver());

        // The report is passed as the message, so a lost race shows how it went.
        Assert.True(report.HasCup, $"{report}");
        // A win is not enough; the drive must also have recorded no faults.
        Assert.Empty(report.Faults);
    }
}
