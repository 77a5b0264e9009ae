using System.Globalization;

namespace Cragrun.Game;

/// <summary>The upgrades of a recorded car: the header of a <see cref="GhostRecord"/>.</summary>
public sealed record GhostLook(int Engine, int Turbo, int Body, int Wheels, int Absorbers, int[] Tuning, int Decal, int Color)
{
    internal const int FieldCount = 8;

    private const int TuningField = 5;

    // Tuning pieces and the decal are written one higher, so that "none" takes a single digit.
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Engine} {Turbo} {Body} {Wheels} {Absorbers} {string.Concat(Tuning.Select(piece => piece + 1))} {Decal + 1} {Color}");

    internal static GhostLook? Parse(string[] fields)
    {
        var numbers = new int[FieldCount];
        for (var i = 0; i < FieldCount; i++)
        {
            if (i != TuningField && !int.TryParse(fields[i], CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        if (!fields[TuningField].All(char.IsAsciiDigit))
            return null;
        int[] tuning = [.. fields[TuningField].Select(digit => digit - '0' - 1)];
        return new GhostLook(numbers[0], numbers[1], numbers[2], numbers[3], numbers[4], tuning, numbers[6] - 1, numbers[7]);
    }
}
