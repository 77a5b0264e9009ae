namespace Cragrun.Engine;

/// <summary>
/// A text that keeps to its box: at the largest size at which it fits, on one line or wrapped where the box is tall enough.
/// </summary>
public sealed class Label : Visual
{
    private const float ShrinkStep = 0.93f;
    private const float SmallestShare = 0.5f;

    private string literal = "";
    private (string Text, Vector2 Room, float FontSize, TextAlign Align) laidOut;
    private TextBlock? block;
    private (string Text, float FontSize, float Width) natural = ("", 0, 0);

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

    /// <summary>Whether the text is too much for its box even at its smallest.</summary>
    public bool Overflows => !Fits(Block, Owner.Box!.Size);

    /// <summary>The width of the text on one line at full size, whatever its box.</summary>
    public float NaturalWidth
    {
        get
        {
            var text = Text;
            if (natural.Text != text || natural.FontSize != FontSize)
                natural = (text, FontSize, Typesetter.Layout(text, FontSize, float.PositiveInfinity, Align).Size.X);
            return natural.Width;
        }
    }

    /// <summary>The height that the text needs at full size in the width of its box.</summary>
    public float PreferredHeight => Owner.Run.Content.Typesetter.Layout(Text, FontSize, Owner.Box!.Size.X, Align).Size.Y;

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

    private TextBlock Block
    {
        get
        {
            var wanted = (Text, Owner.Box!.Size, FontSize, Align);
            if (block is null || wanted != laidOut)
            {
                laidOut = wanted;
                block = LargestThatFits();
            }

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

    private TextBlock LargestThatFits()
    {
        var (text, room, fontSize, align) = laidOut;
        for (var size = fontSize; ; size *= ShrinkStep)
        {
            var attempt = Typesetter.Layout(text, size, room.X, align);
            if (Fits(attempt, room) || size * ShrinkStep < fontSize * SmallestShare)
                return attempt;
        }
    }

    private Typesetter Typesetter => Owner.Run.Content.Typesetter;
}
