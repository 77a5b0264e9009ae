/*
 * Walks the levels in the player's progress afresh on every read, so the cup and star totals
 * follow it with no cache to refresh.
 */
namespace Cragrun.Game;

/// <summary>The cups and stars that the map counts. A location's last bonus level is not among them.</summary>
public static class LevelTotals
{
    public const int Most = Locations.Count * CountedLevels;

    private const int CountedLevels = Locations.LevelCount - 1;

    public static int Cups => Counted.Count(level => level.isFirstPlace);

    public static int Stars => Counted.Count(level => level.isMissionWin);

    public static IEnumerable<ProgressManager.LevelInfo> All => Enumerable.Range(1, Locations.Count).SelectMany(LevelsOf);

    private static IEnumerable<ProgressManager.LevelInfo> Counted => Enumerable.Range(1, Locations.Count).SelectMany(CountedIn);

    /// <summary>
    /// LevelsOf yields levels in ascending number, so stopping one short of LevelCount drops
    /// exactly the bonus level.
    /// </summary>
    public static IEnumerable<ProgressManager.LevelInfo> CountedIn(int location) => LevelsOf(location).Take(CountedLevels);

    /// <summary>
    /// Locations and levels are both numbered from 1.
    /// </summary>
    public static IEnumerable<ProgressManager.LevelInfo> LevelsOf(int location) =>
        Enumerable.Range(1, Locations.LevelCount).Select(ProgressManager.instance.levels.Pack(location).Level);
}
