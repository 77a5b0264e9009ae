using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Cragrun.Engine;

/// <summary>Lays text out in the bundled fonts. All runs in a process share it.</summary>
public sealed class Typesetter
{
    // All of these are fractions of the font size.
    internal const float CapHeight = 0.7f;
    private const float LineHeight = 1.2f;
    private const float OutlineWidth = 0.11f;
    private const float Tracking = 0.015f;
    private const float WordSpacing = 0.07f;
    private const float FallbackEmboldening = 0.035f;

    // Prices are written with the wide yen sign, which only the ideographic font has, set in a whole em with room on both
    // sides. The main font's own sign stands as close to the digits as they stand to each other.
    private static readonly Rune WideYen = new('\uFFE5');
    private static readonly Rune Yen = new('\u00A5');

    // A last line shorter than this share of the longest is a widow, and the lines are evened out.
    private const float Widow = 0.3f;
    private const int BalancingSteps = 10;

    private static readonly ConcurrentDictionary<string, Lazy<Typesetter>> Loaded = new();

    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();
    private readonly Lock fontAccess = new();
    private readonly SKFont main;
    private readonly SKFont ideographic;
    private readonly SKFont fallback;

    private Typesetter(string folder, string region)
    {
        main = Open(Path.Combine(folder, "Rubik-ExtraBold.ttf"));
        ideographic = Open(Path.Combine(folder, $"NotoSansCJK-Black-{region}.otf"));
        fallback = Open(Path.Combine(folder, "DroidSansFallback.ttf"));
    }

    /// <summary>The fonts in a folder, drawing ideographs, kana and Hangul in the forms of <paramref name="region"/>: JP, KR, SC or TC.</summary>
    public static Typesetter Load(string fontFolder, string region = Language.DefaultIdeographs) =>
        Loaded.GetOrAdd(
            $"{Path.GetFullPath(fontFolder)}|{region}",
            _ => new Lazy<Typesetter>(() => new Typesetter(Path.GetFullPath(fontFolder), region))).Value;

    public bool CanShow(Rune rune)
    {
        lock (fontAccess)
            return Rune.IsWhiteSpace(rune) || main.ContainsGlyph(rune.Value) || ideographic.ContainsGlyph(rune.Value) || fallback.ContainsGlyph(rune.Value);
    }

    /// <summary>Whether the heavy ideographic face, rather than the last resort, draws a character that the main font lacks.</summary>
    public bool DrawsHeavy(Rune rune)
    {
        lock (fontAccess)
            return Rune.IsWhiteSpace(rune) || main.ContainsGlyph(rune.Value) || ideographic.ContainsGlyph(rune.Value);
    }

    /// <summary>Breaks a text at its line feeds and wherever it would pass <paramref name="wrapWidth"/>, which may be infinite.</summary>
    public TextBlock Layout(string text, float fontSize, float wrapWidth, TextAlign align)
    {
        var lines = BreakLines(text, wrapWidth / fontSize);
        var size = new Vector2(lines.Max(WidthOf), lines.Count * LineHeight);
        var placed = new List<(Glyph, Vector2)>(text.Length);
        var baseline = (size.Y - LineHeight - CapHeight) / 2;
        foreach (var line in lines)
        {
            var x = align switch
            {
                TextAlign.Left => -size.X / 2,
                TextAlign.Right => size.X / 2 - WidthOf(line),
                _ => -WidthOf(line) / 2,
            };
            foreach (var glyph in line)
            {
                if (!Rune.IsWhiteSpace(glyph.Rune))
                    placed.Add((glyph, new Vector2(x, baseline) * fontSize));
                x += glyph.Advance;
            }

            baseline -= LineHeight;
        }

        return new TextBlock([.. placed], fontSize, size * fontSize, lines.Count);
    }

    private List<ArraySegment<Glyph>> BreakLines(string text, float width)
    {
        var lines = new List<ArraySegment<Glyph>>(1);
        foreach (var paragraph in text.AsSpan().EnumerateLines())
        {
            var glyphs = GlyphsOf(paragraph);
            var broken = Break(glyphs, width);
            if (broken.Count > 1 && WidthOf(broken[^1]) < broken.Max(WidthOf) * Widow)
                broken = Balanced(glyphs, width, broken.Count);
            lines.AddRange(broken);
        }

        return lines;
    }

    private static List<ArraySegment<Glyph>> Break(ArraySegment<Glyph> glyphs, float width)
    {
        var lines = new List<ArraySegment<Glyph>>(1);
        do
        {
            var length = LineBreaker.FirstLineLength(glyphs, width);
            lines.Add(TrimEnd(glyphs[..length]));
            glyphs = glyphs[length..];
        }
        while (glyphs.Count > 0);
        return lines;
    }

    /// <summary>The same number of lines in the narrowest width that holds them, so that none is left nearly empty.</summary>
    private static List<ArraySegment<Glyph>> Balanced(ArraySegment<Glyph> glyphs, float width, int lineCount)
    {
        var (narrow, wide) = (width / lineCount, width);
        for (var step = 0; step < BalancingSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            (narrow, wide) = Break(glyphs, middle).Count > lineCount ? (middle, wide) : (narrow, middle);
        }

        return Break(glyphs, wide);
    }

    private ArraySegment<Glyph> GlyphsOf(ReadOnlySpan<char> paragraph)
    {
        var found = new Glyph[paragraph.Length];
        var count = 0;
        foreach (var rune in paragraph.EnumerateRunes())
            found[count++] = glyphs.GetOrAdd(rune, static (rune, self) => self.Shape(rune), this);
        return new ArraySegment<Glyph>(found, 0, count);
    }

    private Glyph Shape(Rune rune)
    {
        lock (fontAccess)
        {
            var drawn = rune == WideYen && main.ContainsGlyph(Yen.Value) ? Yen : rune;
            var (font, swell) = main.ContainsGlyph(drawn.Value) ? (main, 0f)
                : ideographic.ContainsGlyph(drawn.Value) ? (ideographic, 0f)
                : fallback.ContainsGlyph(drawn.Value) ? (fallback, FallbackEmboldening)
                : (main, 0f);
            var id = font.GetGlyph(drawn.Value);
            var path = font.GetGlyphPath(id) ?? new SKPath();
            var advance = font.MeasureText([id]) / GlyphShape.Em + swell + (LineBreaker.IsSpace(rune) ? WordSpacing : Tracking);
            return new Glyph(rune, advance, new GlyphShape(path, swell), new GlyphShape(path, swell + OutlineWidth));
        }
    }

    private static ArraySegment<Glyph> TrimEnd(ArraySegment<Glyph> line)
    {
        while (line is [.., var last] && LineBreaker.IsSpace(last.Rune))
            line = line[..^1];
        return line;
    }

    private static float WidthOf(ArraySegment<Glyph> line)
    {
        var width = 0f;
        foreach (var glyph in line)
            width += glyph.Advance;
        return width;
    }

    private static SKFont Open(string path)
    {
        var face = SKTypeface.FromFile(path) ?? throw new ContentException($"{path}: the font is missing or cannot be read.");
        return new SKFont(face, GlyphShape.Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
