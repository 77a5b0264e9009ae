namespace Cragrun.Engine;

/// <summary>
/// A component that draws. In the world, cameras draw visuals by sorting layer and order; under a canvas they are drawn in
/// hierarchy order, in layout units.
/// </summary>
public abstract class Visual : Component
{
    public const string DefaultSortingLayer = "Default";

    private int? sortingRank;

    public string SortingLayer
    {
        get;
        set => (field, sortingRank) = (value, null);
    } = DefaultSortingLayer;

    /// <summary>Within a sorting layer, higher orders are drawn on top; of equals, the one created last.</summary>
    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The area drawn on, in the object's own space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The area drawn on, in the world.</summary>
    public virtual Rect Bounds => LocalBounds.Transformed(Owner.WorldMatrix);

    /// <summary>Whether any camera has this in view. That needs no window.</summary>
    public bool IsVisible => IsLive && Owner.Run.Painter.IsInView(this);

    internal int PainterIndex { get; set; }

    internal long Sequence { get; private set; }

    internal int SortingRank => sortingRank ??= Owner.Run.Catalog.SortingRank(SortingLayer);

    /// <summary>Adds this visual's shapes. The list's transform leads from the object's own space to the screen.</summary>
    protected internal abstract void Draw(DrawList list);

    private protected override void LivenessChanged()
    {
        var painter = Owner.Run.Painter;
        if (Sequence == 0)
            Sequence = painter.NextSequence();

        if (IsLive)
            painter.Add(this);
        else
            painter.Remove(this);
    }
}
