/*
 * Carries a tint as four floats that nothing here clamps, so the constructor and the product
 * accept channels outside the stated range.
 */
using System.Globalization;

namespace Cragrun.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text)
    {
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"\"{text}\" is not a colour.");

        // Six digits bring no alpha, so they move up a byte and gain a full one: #336699 becomes
        // 0x336699ff, which puts red at bit 24 for both lengths.
        var rgba = text.Length == 7 ? (value << 8) | 0xff : value;
        return new Color(Channel(24), Channel(16), Channel(8), Channel(0));

        float Channel(int shift) => ((rgba >> shift) & 0xff) / 255f;
    }

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>
    /// Maths.Lerp clamps t, so 1.5 gives the same colour as 1.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
