namespace Cragrun.Engine;

/// <summary>The rectangle of a widget, in layout units. The object's local position is measured from <see cref="Anchor"/>.</summary>
public class Box : Component
{
    /// <summary>The size; along a stretched axis it follows the parent's box instead.</summary>
    public virtual Vector2 Size
    {
        get
        {
            if (Stretch == Axes.None || Owner.Parent?.Box is not { } parent)
                return field;

            var room = parent.Size - 2 * Margin;
            return new Vector2(Stretch.Has(Axes.Horizontal) ? room.X : field.X, Stretch.Has(Axes.Vertical) ? room.Y : field.Y);
        }

        set;
    }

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
