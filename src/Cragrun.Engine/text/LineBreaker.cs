using System.Text;

namespace Cragrun.Engine;

/// <summary>Decides where a paragraph's lines end.</summary>
internal static class LineBreaker
{
    // Widths are sums of floats, so a text laid out again at its own width must still fit.
    private const float Tolerance = 0.001f;
    private const string NeverStartALine =
        "、。，．！？：；）」』】》〉〕］｝…‥・ー々ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ!?,.:;)%";

    private const string NeverEndALine = "（「『【《〈〔［｛(";

    // How much wider than its line a name must be before it breaks. A little less would shrink with its text and stay legible.
    private const float LongName = 1.25f;

    // A line that a good break would leave shorter than this share of the width takes a weaker break further on.
    private const float ShortLine = 0.5f;

    private enum Break
    {
        None,

        /// <summary>Inside a run of kana, or between a word and its ending: only where a line would otherwise be short.</summary>
        Weak,
        Good,
    }

    /// <summary>
    /// How many glyphs go on the first line. A word that is wider than the line is kept whole, to be shrunk with its text, unless
    /// it is a name written in one piece of letters and digits, too long to shrink and stay readable: that breaks where a small
    /// letter meets a capital. Japanese breaks where a word meets the next, and inside a run of kana only to keep a line from
    /// being short; a word in katakana stays whole.
    /// </summary>
    public static int FirstLineLength(ReadOnlySpan<Glyph> glyphs, float width)
    {
        var (good, goodWidth, weak, lastCapital, used) = (0, 0f, 0, 0, 0f);
        var isJapanese = HasKana(glyphs);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var kind = i > 0 ? BreakBetween(glyphs[i - 1].Rune, glyphs[i].Rune, isJapanese) : Break.None;
            if (kind == Break.Good)
                (good, goodWidth) = (i, used);
            else if (kind == Break.Weak)
                weak = i;
            else if (i > 0 && StartsCapital(glyphs[i - 1].Rune, glyphs[i].Rune))
                lastCapital = i;

            used += glyphs[i].Advance;
            if (used > width + Tolerance && !IsSpace(glyphs[i].Rune))
            {
                if (weak > good && (good == 0 || goodWidth < width * ShortLine))
                    return weak;
                if (good > 0)
                    return good;
                if (lastCapital > 0 && StartsWithLongName(glyphs, width))
                    return lastCapital;
            }
        }

        return glyphs.Length;
    }

    public static bool IsSpace(Rune rune) => rune.Value is ' ' or '\u3000';

    // Chinese breaks between any two characters; Japanese writes its words in kanji and ends them in kana, so a word meets the
    // next where kana is followed by kanji or katakana.
    private static Break BreakBetween(Rune before, Rune after, bool isJapanese)
    {
        if (IsSpace(after) || IsAmong(after, NeverStartALine) || IsAmong(before, NeverEndALine))
            return Break.None;
        if (IsSpace(before))
            return Break.Good;
        if (IsKatakana(before) && IsKatakana(after))
            return Break.None;
        if (IsHiragana(after) && (IsHiragana(before) || IsKatakana(before) || IsIdeograph(before)))
            return Break.Weak;
        if (isJapanese && IsIdeograph(before) && IsIdeograph(after))
            return Break.Weak;

        return IsUnspacedScript(before) || IsUnspacedScript(after) ? Break.Good : Break.None;
    }

    private static bool HasKana(ReadOnlySpan<Glyph> glyphs)
    {
        foreach (var glyph in glyphs)
        {
            if (IsHiragana(glyph.Rune) || IsKatakana(glyph.Rune))
                return true;
        }

        return false;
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

    private static bool IsHiragana(Rune rune) => rune.Value is >= 0x3041 and <= 0x309F;

    private static bool IsKatakana(Rune rune) => rune.Value is (>= 0x30A0 and <= 0x30FF and not 0x30FB) or (>= 0xFF66 and <= 0xFF9F);

    private static bool IsIdeograph(Rune rune) => rune.Value is (>= 0x3400 and <= 0x9FFF) or 0x3005;

    // Chinese and Japanese. Korean has spaces between its words, and breaks at them.
    private static bool IsUnspacedScript(Rune rune) => rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
