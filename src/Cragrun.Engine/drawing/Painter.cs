/*
 * Keeps the live visuals and cameras, and draws what a camera sees in sorted order. Paint resets
 * the list and draws the main camera's world; PaintWorld can draw any camera's view into a list.
 * Both rely on one shared list of visible items, so PaintWorld must not be entered again from a
 * visual's Draw.
 */
namespace Cragrun.Engine;

/// <summary>Turns the live visuals into a frame's draw list.</summary>
internal sealed class Painter
{
    private readonly List<Visual> visuals = [];
    private readonly List<Visual> inView = [];
    private long sequence;

    public List<Camera> Cameras { get; } = [];

    public Camera? MainCamera => Cameras.Find(static camera => camera.Inset is null);

    public long NextSequence() => ++sequence;

    public void Add(Visual visual)
    {
        visual.PainterIndex = visuals.Count;
        visuals.Add(visual);
    }

    public void Remove(Visual visual)
    {
        var last = visuals[^1];
        // Moves the last visual into the gap, so removal needs no search: taking B from A, B, C, D
        // leaves A, D, C. Storage order therefore says nothing about drawing order.
        visuals[last.PainterIndex = visual.PainterIndex] = last;
        visuals.RemoveAt(visuals.Count - 1);
    }

    public bool IsInView(Visual visual)
    {
        foreach (var camera in Cameras)
        {
            if (Sees(camera, camera.View, visual))
                return true;
        }

        return false;
    }

    public void Paint(DrawList list)
    {
        list.Reset();
        list.Background = MainCamera?.Background ?? Color.Black;
        if (MainCamera is { } camera)
            PaintWorld(list, camera);
    }

    public void PaintWorld(DrawList list, Camera camera)
    {
        var view = camera.View;
        foreach (var visual in visuals)
        {
            if (Sees(camera, view, visual))
                inView.Add(visual);
        }

        // List.Sort does not keep equal items in order, so the sequence number settles ties and
        // stops them from swapping between frames.
        inView.Sort(static (a, b) => (a.SortingRank, a.SortingOrder, a.Sequence).CompareTo((b.SortingRank, b.SortingOrder, b.Sequence)));
        var toScreen = camera.WorldToScreenMatrix;
        foreach (var visual in inView)
            Draw(list, visual, visual.Owner.WorldMatrix * toScreen);
        inView.Clear();
    }

    public static void Draw(DrawList list, Visual visual, in Matrix3x2 toScreen)
    {
        list.Transform = toScreen;
        visual.Owner.Run.Log.Guard((visual, list), static job => job.visual.Draw(job.list));
    }

    private static bool Sees(Camera camera, Rect view, Visual visual) =>
        !visual.Owner.IsInterface && camera.Shows.Contains(visual.Owner.Layer) && view.Overlaps(visual.Bounds);
}
