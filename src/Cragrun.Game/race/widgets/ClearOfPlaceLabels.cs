namespace Cragrun.Game;

/// <summary>Marks a widget, such as a lesson's panel, that the place labels go round while it shows.</summary>
public sealed class ClearOfPlaceLabels : Component
{
    /// <summary>The screen rectangles of the marked widgets in view, in the labels' units.</summary>
    internal static IEnumerable<Rect> Areas =>
        PerRun<Shown>().Marks.Select(mark => mark.Owner.Find<Visual>()?.Bounds).OfType<Rect>();

    protected override void OnEnable() => PerRun<Shown>().Marks.Add(this);

    protected override void OnDisable() => PerRun<Shown>().Marks.Remove(this);

    private sealed class Shown
    {
        public HashSet<ClearOfPlaceLabels> Marks { get; } = [];
    }
}
