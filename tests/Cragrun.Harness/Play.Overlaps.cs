using System.Collections.Concurrent;
using SkiaSharp;

namespace Cragrun.Harness;

public sealed partial class Play
{
    // Letters that only touch, outline to outline, are not yet in each other's way.
    private const float Touch = 1;

    // Two texts on one line read as one unless a gap of about a space, this share of their height, lies between them.
    private const float Spacing = 0.25f;

    // A panel this opaque hides whatever lies below it.
    private const float Opaque = 0.9f;

    // How finely a sprite is looked at for holes, and at how many points across a clash.
    private const int MaskSize = 96;
    private const int Samples = 5;

    private static readonly ConcurrentDictionary<(string File, string Name), SKBitmap> Masks = new();

    /// <summary>
    /// Every two labels of the interface whose letters are drawn over one another, or on one line with less than a space between
    /// them so that they read as one text, the lower first. A label that is faded out or
    /// clipped away does not count, nor does one whose letters under the other are hidden by an opaque image drawn between the
    /// two, nor a copy of a text drawn over the text itself, as a shadow is.
    /// </summary>
    public IEnumerable<(Label Lower, Label Upper)> OverlappingLabels
    {
        get
        {
            var drawn = Run.Widgets.InDrawingOrder();
            var inked = new List<(int Index, Label Label, Rect[] Ink)>();
            for (var index = 0; index < drawn.Count; index++)
            {
                if (drawn[index] is (Label label, var alpha, var shown) && alpha * PaintAlpha(label) > 0 && label.Text.Trim().Length > 0)
                {
                    var ink = label.InkAreas.Select(area => area.Transformed(label.Owner.WorldMatrix).Intersect(shown))
                        .Where(area => area.Width > 0 && area.Height > 0).ToArray();
                    if (ink.Length > 0)
                        inked.Add((index, label, ink));
                }
            }

            for (var upper = 1; upper < inked.Count; upper++)
            {
                for (var lower = 0; lower < upper; lower++)
                {
                    var (below, above) = (inked[lower], inked[upper]);
                    if (IsCopy(below.Label, above.Label))
                        continue;
                    var joined = IsJoint(below.Label) || IsJoint(above.Label);
                    if (Clashes(below.Ink, above.Ink, joined).Any(clash => !Covered(drawn, below.Index, above.Index, clash)))
                        yield return (below.Label, above.Label);
                }
            }
        }
    }

    // A shadow, or a copy lifted above a dimmed screen, is the same text in nearly the same place.
    private static bool IsCopy(Label lower, Label upper) =>
        lower.Text == upper.Text
        && Vector2.Distance(lower.Bounds.Center, upper.Bounds.Center) <= Math.Min(lower.Bounds.Height, upper.Bounds.Height) / 4;

    private static float PaintAlpha(Label label) => Math.Max(Math.Max(label.Paint.Top.A, label.Paint.Bottom.A), label.Paint.Outline.A);

    // A lone mark such as the "/" between a count and its target is set beside its neighbours to be read with them.
    private static bool IsJoint(Label label) => label.Text.Trim() is { Length: > 0 } text && text.All(char.IsPunctuation);

    private static IEnumerable<Rect> Clashes(Rect[] lower, Rect[] upper, bool joined)
    {
        foreach (var a in lower)
        {
            foreach (var b in upper)
            {
                var shared = a.Intersect(b);
                if (shared.Width > Touch && shared.Height > Touch)
                    yield return shared;
                else if (!joined && RunTogether(a, b) is { } between)
                    yield return between;
            }
        }
    }

    // The stretch between two letters side by side on one line that stand closer than a space, if they do.
    private static Rect? RunTogether(Rect a, Rect b)
    {
        var height = Math.Min(a.Height, b.Height);
        var sharedHeight = Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Min.Y, b.Min.Y);
        var (left, right) = a.Center.X <= b.Center.X ? (a, b) : (b, a);
        var gap = right.Min.X - left.Max.X;
        if (sharedHeight < height / 2 || gap < -Touch || gap >= Spacing * height)
            return null;

        var (bottom, top) = (Math.Max(a.Min.Y, b.Min.Y), Math.Min(a.Max.Y, b.Max.Y));
        return new Rect(new Vector2(Math.Min(left.Max.X, right.Min.X), bottom), new Vector2(Math.Max(left.Max.X, right.Min.X), top));
    }

    private static bool Covered(List<(Visual Visual, float Alpha, Rect Shown)> drawn, int lower, int upper, Rect area)
    {
        for (var index = lower + 1; index < upper; index++)
        {
            if (drawn[index] is (Image { FillAmount: >= 1, Blend: Blend.Alpha } image, var alpha, var shown)
                && Contains(image.Bounds.Intersect(shown), area)
                && Hides(image, alpha, area))
                return true;
        }

        return false;
    }

    // A sliced panel stretches its middle over most of its box, so it hides what it covers where its middle is solid; any other
    // sprite hides what lies under the solid parts of its drawing.
    private static bool Hides(Image image, float alpha, Rect area)
    {
        if (alpha < Opaque)
            return false;
        if (image.Sprite is not { } sprite)
            return true;

        var mask = Masks.GetOrAdd((sprite.File, sprite.Name), _ => Mask(sprite));
        if (sprite.Slice != Vector4.Zero)
            return mask.GetPixel(mask.Width / 2, mask.Height / 2).Alpha >= Opaque * 255;

        return SolidAt(image, mask, area) is { } solid && solid.All(isSolid => isSolid);
    }

    /// <summary>Whether the drawing is solid at each of a grid of points over an area, a point off the drawing being clear; none when the image cannot be undone.</summary>
    private static List<bool>? SolidAt(Image image, SKBitmap mask, Rect area)
    {
        if (!Matrix3x2.Invert(image.Owner.WorldMatrix, out var toLocal))
            return null;

        var local = image.LocalBounds;
        var solid = new List<bool>(Samples * Samples);
        for (var i = 0; i < Samples; i++)
        {
            for (var j = 0; j < Samples; j++)
            {
                var point = Vector2.Transform(area.At(new Vector2(i, j) / (Samples - 1)), toLocal);
                var uv = (point - local.Min) / local.Size;
                var (x, y) = ((int)(uv.X * (mask.Width - 1)), (int)((1 - uv.Y) * (mask.Height - 1)));
                solid.Add(x >= 0 && y >= 0 && x < mask.Width && y < mask.Height && mask.GetPixel(x, y).Alpha >= Opaque * 255);
            }
        }

        return solid;
    }

    private static SKBitmap Mask(Sprite sprite)
    {
        var scale = MaskSize / Math.Max(sprite.Size.X, sprite.Size.Y);
        var mask = new SKBitmap(Math.Max(1, (int)(sprite.Size.X * scale)), Math.Max(1, (int)(sprite.Size.Y * scale)));
        using var canvas = new SKCanvas(mask);
        using var picture = sprite.Record();
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(mask.Width / sprite.Size.X, mask.Height / sprite.Size.Y);
        canvas.DrawPicture(picture);
        return mask;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;
}
