/*
 * Keeps the lost levels as one stored text, such as "1_3|2_5", which is split on reading and
 * joined again on writing. A loss adds the level's entry and a win takes it out, and both first
 * report the end of the race to QelSDK.
 */
namespace Cragrun.Game;

/// <summary>The stored list of the levels whose latest race was lost.</summary>
public static class LevelBooster
{
    public const string KEY = "LEVEL_LOSE";
    public const string separatop = "|";

    public static string[] LosedLevels() => Store.GetText(KEY).Split(separatop, StringSplitOptions.RemoveEmptyEntries);

    public static bool IsPreviousLost(int pack, int level) => LosedLevels().Contains(Entry(pack, level));

    public static void LevelLose(int pack, int level)
    {
        EndRace(isWin: false);
        // Keeps a level lost twice in a row from being listed twice.
        if (!IsPreviousLost(pack, level))
            Write(LosedLevels().Append(Entry(pack, level)));
    }

    public static void LevelWin(int pack, int level)
    {
        EndRace(isWin: true);
        if (IsPreviousLost(pack, level))
            Write(LosedLevels().Where(entry => entry != Entry(pack, level)));
    }

    /// <summary>
    /// The underscore keeps pack 1, level 12 apart from pack 11, level 2.
    /// </summary>
    private static string Entry(int pack, int level) => $"{pack}_{level}";

    private static void EndRace(bool isWin) => (QelSDK.instance.GameStart, QelSDK.instance.IsWin) = (false, isWin);

    private static void Write(IEnumerable<string> entries) => Store.SetText(KEY, string.Join(separatop, entries));
}
