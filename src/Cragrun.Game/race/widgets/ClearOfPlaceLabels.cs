namespace Cragrun.Game;

/// <summary>Marks a widget, such as a lesson's panel, that the place labels go round while it shows.</summary>
public sealed class ClearOfPlaceLabels : Component
{
    /// <summary>The screen rectangles of the marked widgets in view, in the labels' units, each around all that the widget draws.</summary>
    internal static void CollectAreas(List<Rect> into)
    {
        foreach (var mark in PerRun<Shown>().Marks)
        {
            Rect? area = null;
            Gather(mark.Owner, ref area);
            if (area is { } some)
                into.Add(some);
        }
    }

    // Every frame, so it walks the widget without building lists.
    private static void Gather(SceneObject part, ref Rect? all)
    {
        for (var i = 0; i < part.Components.Count; i++)
        {
            if (part.Components[i] is Visual visual)
                all = all is { } some ? some.Union(visual.Bounds) : visual.Bounds;
        }

        for (var i = 0; i < part.Children.Count; i++)
        {
            if (part.Children[i].Active)
                Gather(part.Children[i], ref all);
        }
    }

    protected override void OnEnable() => PerRun<Shown>().Marks.Add(this);

    protected override void OnDisable() => PerRun<Shown>().Marks.Remove(this);

    private sealed class Shown
    {
        public HashSet<ClearOfPlaceLabels> Marks { get; } = [];
    }
}
