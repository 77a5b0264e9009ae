namespace Cragrun.Harness;

public sealed partial class Play
{
    /// <summary>A text drawn smaller than this share of its size reads as an afterthought beside its neighbours.</summary>
    public const float SmallestShare = 0.75f;

    // An image this faint is not in the way of a text. A see-through fill, such as the shade around what a lesson points at,
    // dims what lies below rather than covering it, unless it is opaque.
    private const float Seen = 0.5f;

    // The outer band of a panel that its rim is drawn in, in its own units.
    private const float Rim = 6;

    /// <summary>Every shown label with words in it that had to shrink below <see cref="SmallestShare"/> of its size to fit its box.</summary>
    public IEnumerable<Label> ShrunkLabels =>
        ShownLabels.Where(label => label.Text.Trim().Length > 0 && !label.Overflows && label.ShownShare < SmallestShare);

    /// <summary>
    /// Every label whose letters are drawn over the solid part of an icon or a picture, or across the rim of a panel that they stand
    /// on, with that image. A text that lies wholly within a picture does not count, whether set on it, as a number on a badge is, or
    /// under it, as the screen is under a veil; nor does a clash that an opaque image drawn between the two hides, nor a panel drawn
    /// over a text, as a window is over the screen it opens on.
    /// </summary>
    public IEnumerable<(Label Label, Image Art)> TextOverArt
    {
        get
        {
            var drawn = Run.Widgets.InDrawingOrder();
            for (var at = 0; at < drawn.Count; at++)
            {
                if (drawn[at] is not (Label label, var alpha, var shown) || alpha * PaintAlpha(label) <= 0 || label.Text.Trim().Length == 0)
                    continue;

                var ink = label.InkAreas.Select(area => area.Transformed(label.Owner.WorldMatrix).Intersect(shown))
                    .Where(area => area.Width > Touch && area.Height > Touch).ToArray();
                if (ink.Length == 0)
                    continue;

                // A shadow, or a text that a lifted copy of it stands over, shows only as that copy.
                if (HasCopyAbove(drawn, at, label))
                    continue;

                var whole = ink.Aggregate((a, b) => a.Union(b));
                for (var other = 0; other < drawn.Count; other++)
                {
                    if (drawn[other] is (Image { FillAmount: > 0 } image, var seen, var where) && seen >= (image.Sprite is null ? Opaque : Seen) && !IsInFlight(image)
                        && image.Bounds.Intersect(where) is { Width: > 0, Height: > 0 } visible && visible.Overlaps(whole)
                        && (other < at || !IsVeiled(drawn, at, other, whole))
                        && Clash(image, visible, other < at, whole, ink) is { } clash
                        && !Covered(drawn, Math.Min(at, other), Math.Max(at, other), clash))
                        yield return (label, image);
                }
            }
        }
    }

    // Where the letters meet the image: for a panel below them, a letter that reaches into its rim; for any other image, a letter
    // over its solid drawing, unless the whole text lies within it.
    private static Rect? Clash(Image image, Rect visible, bool below, Rect whole, Rect[] ink)
    {
        if (image.Sprite is { Slice: var slice } && slice != Vector4.Zero)
        {
            // A bar thinner than the letters is drawn across them by design, as a figure over its progress bar.
            if (!below || image.Bounds.Height < whole.Height + 2 * Rim)
                return null;

            var rim = Rim * Vector2.Transform(Vector2.UnitX, image.Owner.WorldMatrix with { Translation = Vector2.Zero }).Length();
            var face = image.Bounds.Grow(-rim);
            foreach (var area in ink)
            {
                var on = area.Intersect(visible).Grow(-Touch);
                if (on.Width > 0 && on.Height > 0 && !Contains(face, on))
                    return on;
            }

            return null;
        }

        // A picture that dwarfs the text and is drawn over it, as the wheel's prize is over its figures, covers it as a window would.
        if (Contains(image.Bounds, whole) || (!below && image.Bounds.Width >= 2 * whole.Width && image.Bounds.Height >= 2 * whole.Height))
            return null;

        foreach (var area in ink)
        {
            var on = area.Intersect(visible).Grow(-Touch);
            if (on.Width > 0 && on.Height > 0 && IsSolidWithin(image, on))
                return on;
        }

        return null;
    }

    // Goods that fly to their counter cross whatever lies on their way for a moment.
    private static bool IsInFlight(Image image) => image.Owner.FindAbove<GoodsFlight>() is not null;

    // A text behind a veil is the screen that a window opened over, and what the window draws on it is in nobody's way.
    private static bool IsVeiled(List<(Visual Visual, float Alpha, Rect Shown)> drawn, int text, int art, Rect whole)
    {
        for (var index = text + 1; index < art; index++)
        {
            if (drawn[index] is (Image { Sprite: null } veil, >= Seen, _) && Contains(veil.Bounds, whole))
                return true;
        }

        return false;
    }

    private static bool HasCopyAbove(List<(Visual Visual, float Alpha, Rect Shown)> drawn, int at, Label label)
    {
        for (var index = at + 1; index < drawn.Count; index++)
        {
            if (drawn[index] is (Label above, > 0, _) && IsCopy(label, above))
                return true;
        }

        return false;
    }

    private static bool IsSolidWithin(Image image, Rect area)
    {
        if (image.Sprite is not { } sprite)
            return true;
        var mask = Masks.GetOrAdd((sprite.File, sprite.Name), _ => Mask(sprite));
        return SolidAt(image, mask, area) is { } solid && solid.Contains(true);
    }
}
