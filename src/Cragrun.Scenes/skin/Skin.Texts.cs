namespace Cragrun.Scenes;

public static partial class Skin
{
    private const float LineShare = 1.3f;
    private const float RibbonEnds = 110;

    /// <summary>A text of the text table, by its English words. It wraps if given the height, and shrinks to fit.</summary>
    public static Label Caption(this SceneObject parent, string key, float size, float width, float? height = null, TextPaint? paint = null)
    {
        var label = parent.Value("", size, width, height, paint);
        label.Key = key;
        return label;
    }

    /// <summary>A text shown as it is: a number, a name, or something the game fills in.</summary>
    public static Label Value(this SceneObject parent, string text, float size, float width, float? height = null, TextPaint? paint = null) =>
        parent.Group("Label", width, height ?? size * LineShare).Add(new Label { Text = text, FontSize = size, Paint = paint ?? Ink.White });

    /// <summary>Running text on a panel.</summary>
    public static Label Paragraph(this SceneObject parent, string key, float width, float height) => parent.Caption(key, 24, width, height, Ink.Soft);

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>A heading on its ribbon, which grows up to its greatest width for a long heading. Place it by the label's parent.</summary>
    public static Label Ribbon(this SceneObject parent, string key, float width, float widest = 0)
    {
        var ribbon = parent.Picture("panel_title", width, 72).Owner;
        var label = ribbon.Caption(key, 34, width - RibbonEnds).At(0, 4).Stretched(Axes.Horizontal, RibbonEnds / 2);
        if (widest > width)
            ribbon.Box!.Widening = (label, RibbonEnds, widest);
        return label;
    }

    /// <summary>A number in a dark pill, behind its icon. Place it by the label's parent.</summary>
    public static Label Counter(this SceneObject parent, string icon, float width = 170)
    {
        var pill = parent.Picture("panel_pill", width, 48).Owner;
        pill.Icon(icon).Anchored(Anchor.Left, 18);
        return pill.Value("0", 26, width - 66, paint: Ink.Gold).At(17, 0);
    }

    /// <summary>A key of the keyboard with its legend.</summary>
    public static SceneObject KeyCap(this SceneObject parent, string legend)
    {
        var width = Math.Max(36, 20 + 11 * legend.Length);
        var cap = parent.Picture("keycap", width, 32).Owner;
        cap.Value(legend, 15, width - 10, paint: Ink.Dark).At(0, 3);
        return cap;
    }
}
