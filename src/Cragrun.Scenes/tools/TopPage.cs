namespace Cragrun.Scenes;

/// <summary>The content of a vertical scroller that hangs what it holds from its top: never shorter than the view, so that a short list
/// starts at the top instead of floating in the middle, and as long as what it holds once that is longer.</summary>
internal sealed class TopPage : Component
{
    public required Box Held { get; init; }

    /// <summary>A page in a scroller's view, with <paramref name="content"/> hung from its top.</summary>
    public static SceneObject In(SceneObject view, float width, Func<SceneObject, SceneObject> content)
    {
        var page = view.Group("Page", width);
        var held = content(page).Box!;
        (held.Anchor, held.Pivot) = (Anchor.Top, Anchor.Top);
        page.Add(new TopPage { Held = held });
        return page;
    }

    protected override void OnFrame() => Owner.Box!.Size = Owner.Box.Size with { Y = Math.Max(Owner.Parent!.Box!.Size.Y, Held.Size.Y) };
}
