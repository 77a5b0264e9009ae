using System.Text;

namespace Cragrun.Engine;

/// <summary>Decides where a paragraph's lines end.</summary>
internal static class LineBreaker
{
    // Widths are sums of floats, so a text laid out again at its own width must still fit.
    private const float Tolerance = 0.001f;
    private const string NeverStartALine = "、。，．！？：；）」』】》…・ー々ゃゅょっァィゥェォャュョッ!?,.:;)%";
    private const string NeverEndALine = "（「『【《(";

    // How much wider than its line a name must be before it breaks. A little less would shrink with its text and stay legible.
    private const float LongName = 1.25f;

    /// <summary>
    /// How many glyphs go on the first line. A word that is wider than the line is kept whole, to be shrunk with its text, unless
    /// it is a name written in one piece of letters and digits, too long to shrink and stay readable: that breaks where a small
    /// letter meets a capital.
    /// </summary>
    public static int FirstLineLength(ReadOnlySpan<Glyph> glyphs, float width)
    {
        var (lastBreak, lastCapital, used) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (i > 0 && CanBreakBetween(glyphs[i - 1].Rune, glyphs[i].Rune))
                lastBreak = i;
            else if (i > 0 && StartsCapital(glyphs[i - 1].Rune, glyphs[i].Rune))
                lastCapital = i;

            used += glyphs[i].Advance;
            if (used > width + Tolerance && !IsSpace(glyphs[i].Rune) && (lastBreak > 0 || (lastCapital > 0 && StartsWithLongName(glyphs, width))))
                return lastBreak > 0 ? lastBreak : lastCapital;
        }

        return glyphs.Length;
    }

    public static bool IsSpace(Rune rune) => rune.Value is ' ' or '\u3000';

    private static bool CanBreakBetween(Rune before, Rune after)
    {
        if (IsSpace(after) || IsAmong(after, NeverStartALine) || IsAmong(before, NeverEndALine))
            return false;

        return IsSpace(before) || IsUnspacedScript(before) || IsUnspacedScript(after);
    }

    private static bool StartsWithLongName(ReadOnlySpan<Glyph> glyphs, float width)
    {
        var length = 0f;
        foreach (var glyph in glyphs)
        {
            if (IsSpace(glyph.Rune))
                break;
            if (!Rune.IsLetterOrDigit(glyph.Rune))
                return false;
            length += glyph.Advance;
        }

        return length > width * LongName;
    }

    private static bool StartsCapital(Rune before, Rune after) => Rune.IsLower(before) && Rune.IsUpper(after);

    private static bool IsAmong(Rune rune, string characters) => rune.IsBmp && characters.Contains((char)rune.Value);

    // Chinese and Japanese. Korean has spaces between its words, and breaks at them.
    private static bool IsUnspacedScript(Rune rune) => rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
