namespace Cragrun.Game;

/// <summary>Marks a widget, such as a lesson's panel, that the place labels go round while it shows.</summary>
public sealed class ClearOfPlaceLabels : Component
{
    /// <summary>The screen rectangles of the marked widgets in view, in the labels' units, each around all that the widget draws.</summary>
    internal static IEnumerable<Rect> Areas => PerRun<Shown>().Marks.Select(mark => mark.Area()).OfType<Rect>();

    private Rect? Area() => Owner.AllBelow<Visual>().Select(visual => (Rect?)visual.Bounds).Aggregate((Rect?)null, Union);

    private static Rect? Union(Rect? all, Rect? one) => all is { } some && one is { } other ? some.Union(other) : all ?? one;

    protected override void OnEnable() => PerRun<Shown>().Marks.Add(this);

    protected override void OnDisable() => PerRun<Shown>().Marks.Remove(this);

    private sealed class Shown
    {
        public HashSet<ClearOfPlaceLabels> Marks { get; } = [];
    }
}
