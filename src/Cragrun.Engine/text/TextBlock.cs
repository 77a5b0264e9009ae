namespace Cragrun.Engine;

/// <summary>A text broken into lines and ready to draw, centred on its capitals.</summary>
public sealed class TextBlock
{
    internal TextBlock((Glyph, Vector2)[] glyphs, float fontSize, Vector2 size, int lineCount)
    {
        Glyphs = glyphs;
        FontSize = fontSize;
        Size = size;
        LineCount = lineCount;
    }

    public float FontSize { get; }

    /// <summary>The width of the longest line, and the height of all lines with their spacing.</summary>
    public Vector2 Size { get; }

    public int LineCount { get; }

    /// <summary>What each line shows, top first, without its spaces.</summary>
    public IEnumerable<string> Lines =>
        Glyphs.GroupBy(glyph => glyph.Pen.Y).Select(line => string.Concat(line.Select(glyph => glyph.Glyph.Rune.ToString())));

    /// <summary>Each visible character and where it starts on its baseline, from the centre of the block.</summary>
    internal (Glyph Glyph, Vector2 Pen)[] Glyphs { get; }
}
