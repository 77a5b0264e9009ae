namespace Cragrun.Scenes;

/// <summary>Keeps its box over a widget of another canvas, wherever that is and however it moves.</summary>
internal sealed class Spotlight : Component
{
    // The frame never runs closer than this to the edge of the room it lights, so a widget at the screen's edge keeps its
    // frame whole, on a narrower margin all round.
    private const float EdgeGap = 6;

    /// <summary>Gives null while the widget is still to be loaded.</summary>
    public required Func<SceneObject?> Target { get; init; }

    /// <summary>How far the frame stands off the widget where there is room for it.</summary>
    public float Margin { get; init; } = 20;

    /// <summary>Whether the frame takes in what hangs out of the widget's box too, such as its key cap and price tag.</summary>
    public bool WithParts { get; init; }

    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        if (Target() is not { Box.ScreenBounds: var area } target) return;
        if (WithParts)
        {
            foreach (var part in target.Children)
                if (part is { Active: true, Box: { } box }) area = area.Union(box.ScreenBounds);
        }

        var room = Owner.Parent!.Box!.ScreenBounds;
        Owner.LocalPosition = area.Center - room.Center;
        Owner.Box!.Size = area.Size + new Vector2(2 * Fit(area, room.Intersect(Screen.Bounds)));
    }

    private float Fit(Rect area, Rect room)
    {
        var before = Vector2.Min(area.Min - room.Min, room.Max - area.Max);
        return Math.Clamp(MathF.Min(before.X, before.Y) - EdgeGap, 0, Margin);
    }
}
