namespace Cragrun.Engine;

/// <summary>
/// A text that keeps to its box: at the largest size at which it fits, on one line or wrapped where the box is tall enough.
/// </summary>
public sealed class Label : Visual
{
    private const float ShrinkStep = 0.93f;
    private const float SmallestShare = 0.5f;
    private const int BalanceSteps = 12;
    private const int RefineSteps = 5;

    private string literal = "";
    private (string Text, Vector2 Room, float FontSize, TextAlign Align, bool Balanced, Typesetter? Fonts) laidOut;
    private TextBlock? fitted;
    private TextBlock? block;
    private (string Text, float FontSize, Typesetter? Fonts, float Width) natural = ("", 0, null, 0);

    /// <summary>The text shown. Setting it shows exactly that, whatever the language.</summary>
    public string Text
    {
        get => Key is null ? literal : Owner.Run.Texts.Get(Key);
        set => (literal, Key) = (value, null);
    }

    /// <summary>A key of the text table. While it is set, the label follows the language.</summary>
    public string? Key { get; set; }

    public float FontSize { get; set; } = 28;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public TextPaint Paint { get; set; } = new(Color.White, Color.White, Color.Black);

    /// <summary>Whether a wrapped text evens out its lines, so that no word is left alone on the last one.</summary>
    public bool Balanced { get; set; }

    /// <summary>Labels set side by side at one size, the largest at which each of them fits; null for a label on its own.</summary>
    public LabelSizes? Sizes { get; internal set; }

    /// <summary>Whether the text is too much for its box even at its smallest.</summary>
    public bool Overflows => !Fits(Block, Owner.Box!.Size);

    /// <summary>The size the text is drawn at, as a share of <see cref="FontSize"/>.</summary>
    public float ShownShare => Block.FontSize / FontSize;

    /// <summary>The width of the text on one line at full size, whatever its box.</summary>
    public float NaturalWidth
    {
        get
        {
            var text = Text;
            if (natural.Text != text || natural.FontSize != FontSize || natural.Fonts != Typesetter)
                natural = (text, FontSize, Typesetter, Typesetter.Layout(text, FontSize, float.PositiveInfinity, Align).Size.X);
            return natural.Width;
        }
    }

    /// <summary>The height that the text needs at full size in the width of its box.</summary>
    public float PreferredHeight => Typesetter.Layout(Text, FontSize, Owner.Box!.Size.X, Align).Size.Y;

    /// <summary>The area that the fill of each drawn character covers, in the object's own space.</summary>
    public IEnumerable<Rect> InkAreas
    {
        get
        {
            var (center, text) = (LocalBounds.Center, Block);
            return text.Glyphs.Select(placed => placed.Glyph.Fill.AreaAt(center + placed.Pen, text.FontSize));
        }
    }

    public override Rect LocalBounds
    {
        get
        {
            var (area, size) = (Owner.Box!.LocalArea, Block.Size);
            var slack = (area.Width - size.X) / 2;
            var shift = Align switch { TextAlign.Left => -slack, TextAlign.Right => slack, _ => 0 };
            return Rect.Around(area.Center + new Vector2(shift, 0), size);
        }
    }

    /// <summary>The text at the largest size at which it fits its own box, whatever the labels beside it.</summary>
    internal TextBlock Fitted
    {
        get
        {
            var wanted = (Text, Owner.Box!.Size, FontSize, Align, Balanced, Typesetter);
            if (fitted is null || wanted != laidOut)
            {
                laidOut = wanted;
                fitted = LargestThatFits(FontSize);
                block = null;
            }

            return fitted;
        }
    }

    private TextBlock Block
    {
        get
        {
            var own = Fitted;
            var shared = Sizes?.Size ?? own.FontSize;
            if (shared >= own.FontSize)
                return own;
            if (block is null || block.FontSize != shared)
                block = LargestThatFits(shared);
            return block;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        var tint = list.Tint;
        list.Tint = tint * Color;
        list.Text(Block, LocalBounds.Center, Paint);
        list.Tint = tint;
    }

    // A single line may use the spacing that its box leaves out.
    private static bool Fits(TextBlock text, Vector2 room) =>
        text.Size.X <= room.X + 1 && (text.LineCount > 1 ? text.Size.Y : text.FontSize) <= room.Y + 1;

    private TextBlock LargestThatFits(float largest)
    {
        var (text, room, fontSize, align, balanced, _) = laidOut;
        for (var size = largest; ; size *= ShrinkStep)
        {
            var attempt = Typesetter.Layout(text, size, room.X, align);
            if (Fits(attempt, room) && size < largest)
                attempt = Closer(attempt, Math.Min(largest, size / ShrinkStep));
            if (Fits(attempt, room) || size * ShrinkStep < fontSize * SmallestShare)
                return balanced ? Narrowest(attempt, room.X) : attempt;
        }
    }

    // A text that had to shrink takes the largest size between the step that fits and the one above it that did not.
    private TextBlock Closer(TextBlock fits, float tooLarge)
    {
        var (text, room, _, align, _, _) = laidOut;
        var (best, low, high) = (fits, fits.FontSize, tooLarge);
        for (var step = 0; step < RefineSteps; step++)
        {
            var middle = (low + high) / 2;
            var attempt = Typesetter.Layout(text, middle, room.X, align);
            if (Fits(attempt, room))
                (best, low) = (attempt, middle);
            else
                high = middle;
        }

        return best;
    }

    // The narrowest width that still takes as many lines spreads the words evenly over them.
    private TextBlock Narrowest(TextBlock wrapped, float width)
    {
        if (wrapped.LineCount < 2)
            return wrapped;

        var (best, low, high) = (wrapped, wrapped.Size.X / wrapped.LineCount, Math.Min(width, wrapped.Size.X));
        for (var step = 0; step < BalanceSteps; step++)
        {
            var middle = (low + high) / 2;
            var attempt = Typesetter.Layout(laidOut.Text, wrapped.FontSize, middle, laidOut.Align);
            if (attempt.LineCount == wrapped.LineCount && attempt.Size.X <= middle + 1)
                (best, high) = (attempt, middle);
            else
                low = middle;
        }

        return best;
    }

    private Typesetter Typesetter => Owner.Run.Texts.Typesetter;
}
