using System.Globalization;

namespace Cragrun.Game;

/// <summary>Numbers as the counters and price tags show them: plain digits, whatever the language.</summary>
public static class Numerals
{
    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <param name="absent">What stands in for a number that is not known.</param>
    public static string Digits(int? number, string absent) => number is { } known ? Digits(known) : absent;
}
