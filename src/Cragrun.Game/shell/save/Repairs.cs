namespace Cragrun.Game;

/// <summary>The steps by which a loaded record keeps what is sound and replaces the rest.</summary>
internal static class Repairs
{
    /// <summary>The value itself when it lies between the bounds, otherwise the lower bound.</summary>
    public static int WithinOrFirst(int value, int first, int last) => value >= first && value <= last ? value : first;

    /// <summary>The stored entries laid over the default ones, so that the result has the default length and no gaps.</summary>
    public static T[] Overlay<T>(T?[]? stored, T[] defaults)
    {
        for (var i = 0; i < defaults.Length && i < stored?.Length; i++) defaults[i] = stored[i] ?? defaults[i];
        return defaults;
    }

    public static T[] WithoutGaps<T>(T?[]? stored) where T : class => [.. (stored ?? []).OfType<T>()];
}
