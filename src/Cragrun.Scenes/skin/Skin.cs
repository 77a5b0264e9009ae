namespace Cragrun.Scenes;

/// <summary>
/// The game's one look. Each method adds a widget to the object it is called on, centred until it is placed with
/// <c>At</c> or <c>Anchored</c>. This file holds boxes and placement.
/// </summary>
public static partial class Skin
{
    /// <summary>Makes a root object the canvas of an interface.</summary>
    public static SceneObject AsCanvas(this SceneObject root, int order) => root.With(new Canvas { Order = order });

    /// <summary>Makes a template's root as large as whatever it is put into.</summary>
    public static SceneObject AsSheet(this SceneObject root) => root.With(new Box { Stretch = Axes.Both });

    /// <summary>An empty box.</summary>
    public static SceneObject Group(this SceneObject parent, string name, float width = 0, float height = 0) =>
        parent.Child(name).With(new Box { Size = new Vector2(width, height) });

    /// <summary>An empty box as large as its parent.</summary>
    public static SceneObject Sheet(this SceneObject parent, string name) => parent.Child(name).AsSheet();

    public static SceneObject Row(this SceneObject parent, float spacing = 16) => parent.Grid(int.MaxValue, spacing);

    public static SceneObject Column(this SceneObject parent, float spacing = 16) => parent.Grid(1, spacing);

    /// <summary>Lines up its active children, so many to a row.</summary>
    public static SceneObject Grid(this SceneObject parent, int columns, float spacing = 16, float padding = 0) =>
        parent.Child("Flow").With(new Flow { Columns = columns, Spacing = new Vector2(spacing), Padding = new Vector2(padding) });

    /// <summary>Puts a widget's middle at an offset from a point of its parent's box, so that it follows the screen's edges.</summary>
    public static SceneObject Anchored(this SceneObject widget, Vector2 anchor, float x = 0, float y = 0)
    {
        widget.Box!.Anchor = anchor;
        return widget.At(x, y);
    }

    /// <inheritdoc cref="Anchored(SceneObject, Vector2, float, float)"/>
    public static T Anchored<T>(this T widget, Vector2 anchor, float x = 0, float y = 0)
        where T : Component
    {
        widget.Owner.Anchored(anchor, x, y);
        return widget;
    }

    /// <summary>Makes a widget follow its parent's size, less a margin on each side.</summary>
    public static T Stretched<T>(this T widget, Axes axes = Axes.Both, float marginX = 0, float marginY = 0)
        where T : Component
    {
        (widget.Owner.Box!.Stretch, widget.Owner.Box.Margin) = (axes, new Vector2(marginX, marginY));
        return widget;
    }

    public static T Tinted<T>(this T visual, Color color)
        where T : Visual
    {
        visual.Color = color;
        return visual;
    }
}
