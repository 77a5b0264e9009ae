namespace Cragrun.Engine;

/// <summary>The live canvases: lays them out, draws them and finds what lies under a point.</summary>
public sealed class WidgetTree
{
    private readonly List<Canvas> backToFront = [];

    internal WidgetTree()
    {
    }

    /// <summary>The topmost pointer target at a screen point.</summary>
    public PointerTarget? TargetAt(Vector2 point)
    {
        for (var i = backToFront.Count - 1; i >= 0; i--)
        {
            if (!IsClosingOut(backToFront[i].Owner) && TargetWithin(backToFront[i].Owner, point) is { } target)
                return target;
        }

        return null;
    }

    /// <summary>What the next frame draws of the interface, back to front: each visual with the opacity that its fades leave it, and
    /// the part of the screen that it may draw on.</summary>
    public List<(Visual Visual, float Alpha, Rect Shown)> InDrawingOrder()
    {
        var listing = new Listing([]);
        foreach (var canvas in backToFront)
            Walk(canvas.Owner, 1, null, ref listing);
        return listing.Found;
    }

    internal void Add(Canvas canvas) => backToFront.Insert(backToFront.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => backToFront.Remove(canvas);

    internal void Arrange()
    {
        foreach (var canvas in backToFront)
            Arrange(canvas.Owner);
    }

    internal void Paint(DrawList list)
    {
        var painting = new Painting(list, list.Tint);
        var clip = list.Clip;
        foreach (var canvas in backToFront)
            Walk(canvas.Owner, 1, clip, ref painting);

        (list.Tint, list.Clip) = (painting.Tint, clip);
    }

    /// <summary>What is done with each visual that a walk finds. A struct, so that a frame's walk allocates nothing.</summary>
    private interface IVisitor
    {
        void Visit(Visual visual, float alpha, Rect? clip);
    }

    private readonly record struct Listing(List<(Visual Visual, float Alpha, Rect Shown)> Found) : IVisitor
    {
        public void Visit(Visual visual, float alpha, Rect? clip) =>
            Found.Add((visual, alpha * visual.Color.A, clip ?? visual.Owner.Run.Screen.Bounds));
    }

    private readonly record struct Painting(DrawList List, Color Tint) : IVisitor
    {
        public void Visit(Visual visual, float alpha, Rect? clip)
        {
            (List.Tint, List.Clip) = (Tint.WithAlpha(Tint.A * alpha), clip);
            Painter.Draw(List, visual, visual.Owner.WorldMatrix);
        }
    }

    // A canvas inside another takes its own turn, by its order. A window that is closing before it goes inactive still shows.
    private static bool BelongsToParent(SceneObject child) => child.ActiveInScene && child.Box is not Canvas;

    private static void Arrange(SceneObject widget)
    {
        widget.Box?.Place();
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (BelongsToParent(widget.Children[i]))
                Arrange(widget.Children[i]);
        }
    }

    // Visits each live visual that the frame draws, back to front, with the opacity its fades leave it and the clip it draws in.
    private static void Walk<TVisitor>(SceneObject widget, float alpha, Rect? clip, ref TVisitor visitor)
        where TVisitor : struct, IVisitor
    {
        if (widget.Find<FadeGroup>() is { } group)
        {
            if (group.Alpha <= 0)
                return;
            alpha *= Math.Min(group.Alpha, 1);
        }

        if (widget.Box is { Clips: true } box)
            clip = clip?.Intersect(box.ScreenBounds) ?? box.ScreenBounds;

        var shown = clip ?? widget.Run.Screen.Bounds;
        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is Visual { IsLive: true } visual && shown.Overlaps(visual.Bounds))
                visitor.Visit(visual, alpha, clip);
        }

        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (BelongsToParent(widget.Children[i]))
                Walk(widget.Children[i], alpha, clip, ref visitor);
        }
    }

    // A window that is closing out still shows, but the player is already done with it: it neither takes the pointer nor keeps it
    // from what lies below.
    private static bool IsClosingOut(SceneObject widget)
    {
        for (var above = widget; above is not null; above = above.Parent)
        {
            if (!above.Active)
                return true;
        }

        return false;
    }

    private static PointerTarget? TargetWithin(SceneObject widget, Vector2 point)
    {
        if (!widget.Active || widget.Find<FadeGroup>() is { Alpha: <= 0 } or { BlocksPointer: false }
            || (widget.Box is { Clips: true } box && !box.Contains(point)))
            return null;

        for (var i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (BelongsToParent(widget.Children[i]) && TargetWithin(widget.Children[i], point) is { } above)
                return above;
        }

        return widget.Find<PointerTarget>() is { IsLive: true } target && widget.Box?.Contains(point) == true ? target : null;
    }
}
