namespace Cragrun.Game;

/// <summary>Reads a per-level table: level 0 is the car as it comes, level n takes row n, and levels past the table its last row.</summary>
public static class UpgradeTable
{
    /// <returns>False at level 0, where the car keeps its own values.</returns>
    public static bool TryAtLevel<T>(T[] rows, int level, out T row)
    {
        row = level < 1 ? default! : rows[Math.Min(level, rows.Length) - 1];
        return level >= 1;
    }

    public static T AtLevel<T>(T[] rows, int level, T stock) => TryAtLevel(rows, level, out var row) ? row : stock;
}
