/*
 * Summarises samples by rank, taking one of the values from a sorted copy rather than averaging
 * two.
 */
namespace Cragrun.Playtest;

/// <summary>Summaries of repeated measurements.</summary>
internal static class Samples
{
    public const double BytesPerKilobyte = 1024;
    public const double BytesPerMegabyte = 1024 * 1024;

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        // Integer division rounds down: the median of 4 values is at 3 * 50 / 100 = 1, the lower
        // middle one. An empty sequence throws.
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
