namespace Cragrun.Engine;

/// <summary>The rectangle of a widget, in layout units. The object's local position is measured from <see cref="Anchor"/>.</summary>
public class Box : Component
{
    /// <summary>
    /// The size; along a stretched axis it follows the parent's box instead. A box that widens for a label is as wide as the
    /// label's text at full size with <see cref="Widening"/>'s margin beside it, if that is wider, up to its greatest width.
    /// </summary>
    public virtual Vector2 Size
    {
        get
        {
            var size = field;
            if (Stretch != Axes.None && Owner.Parent?.Box is { } parent)
            {
                var room = parent.Size - 2 * Margin;
                size = new Vector2(Stretch.Has(Axes.Horizontal) ? room.X : field.X, Stretch.Has(Axes.Vertical) ? room.Y : field.Y);
            }

            if (Widening is ({ } label, var margin, var widest) && label.Owner.Active)
                size.X = Math.Max(size.X, Math.Min(label.NaturalWidth + margin, widest));
            return size;
        }

        set;
    }

    /// <summary>A label inside this box that it widens for, the room it keeps beside the text, and its greatest width.</summary>
    public (Label Label, float Margin, float Widest)? Widening { get; set; }

    public Axes Stretch { get; set; }

    /// <summary>What a stretched box leaves free on each side.</summary>
    public Vector2 Margin { get; set; }

    /// <summary>The point of the parent's box that this one hangs from.</summary>
    public Vector2 Anchor { get; set; } = Engine.Anchor.Center;

    /// <summary>The point of this box that lies on the object.</summary>
    public Vector2 Pivot { get; set; } = Engine.Anchor.Center;

    /// <summary>Cuts off whatever below this object reaches outside the box.</summary>
    public bool Clips { get; set; }

    public Rect LocalArea => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Rect ScreenBounds => LocalArea.Transformed(Owner.WorldMatrix);

    public bool Contains(Vector2 screenPoint) => Owner.WorldMatrix.GetDeterminant() != 0 && LocalArea.Contains(Owner.ToLocal(screenPoint));

    internal virtual void Place()
    {
        if (Owner.Parent?.Box is { } parent and not Flow)
            Owner.Origin = parent.LocalArea.At(Anchor);
    }

    private protected override void Attached() => Owner.Box = this;
}
