namespace Cragrun.Engine;

/// <summary>The colours of a text: a fill that fades down each line, and an outline, which is left out when it is clear.</summary>
public readonly record struct TextPaint(Color Top, Color Bottom, Color Outline)
{
    /// <summary>The fill at a height above the baseline, given as a fraction of the font size.</summary>
    internal Color FillAt(float height) => Color.Lerp(Bottom, Top, height / Typesetter.CapHeight);
}
