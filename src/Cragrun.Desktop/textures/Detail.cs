namespace Cragrun.Desktop;

/// <summary>The ladder of sizes at which pictures are rasterised. Level 0 is the drawn size, and every four levels double it.</summary>
public static class Detail
{
    private const int LevelsPerDoubling = 4;
    private const float LargePixels = 320 * 320;
    private const float ShortestSide = 12;
    private const float LongestSide = 8192;
    private const float MostPixels = 4096 * 4096;
    private const float Slack = 0.05f;

    /// <summary>The level to draw a picture from when one of its art pixels covers <paramref name="density"/> screen pixels.</summary>
    public static int LevelFor(Vector2 size, float density)
    {
        var (longest, area) = (MathF.Max(size.X, size.Y), size.X * size.Y);
        var exact = Level(MathF.Max(density, ShortestSide / longest));
        var highest = MathF.Floor(Level(MathF.Min(LongestSide / longest, MathF.Sqrt(MostPixels / area))));

        // Small pictures get up to twice the pixels they cover, the most that bilinear filtering averages without shimmer,
        // so they stay crisp between pixels and when turned. Large ones get no more than they need.
        var level = IsLarge(size, density) ? MathF.Ceiling(exact - Slack) : MathF.Floor(exact / 2 + Slack) * 2 + LevelsPerDoubling;
        return (int)MathF.Min(level, highest);
    }

    public static bool IsLarge(Vector2 size, float density) => size.X * size.Y * density * density >= LargePixels;

    public static float Scale(int level) => MathF.Pow(2, (float)level / LevelsPerDoubling);

    /// <summary>The level that is quickest to make of those that can stand in for another.</summary>
    public static int StandIn(int wanted) => wanted - LevelsPerDoubling;

    /// <summary>Whether one level can be shown for the few frames it takes to rasterise another.</summary>
    public static bool CanStandIn(int level, int wanted) => level >= wanted - LevelsPerDoubling;

    private static float Level(float scale) => MathF.Log2(scale) * LevelsPerDoubling;
}
