using System.Runtime.InteropServices;

namespace Cragrun.Game;

/// <summary>
/// Where the place labels go so that none covers another or the race's counters: the labels of bunched cars, and of cars
/// beyond one edge of the screen, stack one above the other in the order of their places. The pills of cars beyond an edge
/// keep above the cars in sight and stand apart from their labels, so that the two kinds never read as one stack.
/// </summary>
public static class PlaceLabelStack
{
    /// <summary>The room between two labels, one above the other.</summary>
    public const float Gap = 4;

    /// <summary>The room between a label and a counter or panel above it, which would crowd it any closer.</summary>
    public const float CounterGap = 12;

    /// <summary>The least room between a label and the edge of the screen, as the race's buttons and counters keep.</summary>
    public const float Margin = 28;

    /// <summary>The least room between a label and the health bar under it.</summary>
    public const float BarGap = 8;

    /// <summary>The room between the pill of a car beyond an edge and the label of a car in sight under it.</summary>
    public const float Apart = 20;

    /// <summary>The room between a car and a label that stands beside it.</summary>
    public const float BesideGap = 10;

    /// <summary>What rounding may leave between a label that was put just clear of another and that other.</summary>
    private const float Slack = 0.01f;

    /// <summary>
    /// A label where it would rest, its car's health bar where that is on the screen (the label stands above it), all that its
    /// car draws on the screen, and whether the label is the pill of a car beyond an edge.
    /// </summary>
    public readonly record struct Resting(Rect Bounds, Rect? Bar = null, Rect? Car = null, bool AtEdge = false)
    {
        public float Floor => Bar is { } bar ? bar.Max.Y + BarGap : float.NegativeInfinity;

        /// <summary>Where across the screen its car's middle is, which the bar stands over; the label's own middle for a car unseen.</summary>
        public float Middle => (Bar ?? Car ?? Bounds).Center.X;

        /// <summary>The car in sight and its bar together, from the wheels to the top of the bar.</summary>
        public Rect? Column => (Car, Bar) switch
        {
            ({ } car, { } bar) => car.Union(bar),
            (var car, var bar) => car ?? bar,
        };
    }

    /// <summary>
    /// How far each label moves from where it rests. The labels of cars in sight come first, in the order of their places, and
    /// each that would meet the labels of the cars ahead moves over the middle of its own car and rises above them. Two labels
    /// side by side meet unless a full line's height lies between them, for closer than that they read as one. The pills of cars
    /// beyond an edge follow, each rising above the cars in sight that it would cover and, with room to spare, above their labels.
    /// Then, from the top down, a label under a counter or past the top of the screen comes down below it and takes the labels
    /// under it down too, so that a stack keeps its order and its spacing. A label that comes down onto its car's health bar
    /// goes beside its car, where there is room, and below the bar only where there is none.
    /// </summary>
    public static Vector2[] Arrange(IReadOnlyList<Resting> labels, IReadOnlyList<Rect> covers, Rect screen)
    {
        var shifts = new Vector2[labels.Count];
        new Workspace().Arrange(labels, covers, screen, shifts);
        return shifts;
    }

    /// <summary>The storage that arranging needs, kept from one frame to the next so that arranging allocates nothing.</summary>
    public sealed class Workspace
    {
        private readonly List<Rect> placed = [];
        private readonly List<Rect> inSight = [];
        private readonly List<Rect> atEdge = [];
        private readonly List<Rect> cars = [];
        private readonly List<Rect> counters = [];
        private readonly List<Rect> done = [];
        private readonly List<Rect> columns = [];
        private readonly List<int> order = [];

        /// <summary>Writes into <paramref name="shifts"/> how far each label moves from where it rests, as <see cref="PlaceLabelStack.Arrange"/> tells.</summary>
        public void Arrange(IReadOnlyList<Resting> labels, IReadOnlyList<Rect> covers, Rect screen, Span<Vector2> shifts)
        {
            foreach (var list in (ReadOnlySpan<List<Rect>>)[placed, inSight, atEdge, cars, counters, done, columns])
                list.Clear();
            order.Clear();

            for (var i = 0; i < labels.Count; i++)
            {
                placed.Add(default);
                if (!labels[i].AtEdge)
                    inSight.Add(placed[i] = Rise(labels[i], CollectionsMarshal.AsSpan(inSight), screen));
            }

            for (var i = 0; i < labels.Count; i++)
            {
                if (!labels[i].AtEdge && labels[i].Column is { } car)
                    cars.Add(car);
            }

            for (var i = 0; i < labels.Count; i++)
            {
                if (labels[i].AtEdge)
                    atEdge.Add(placed[i] = RiseAtEdge(labels[i], cars, inSight, atEdge, screen));
            }

            var top = new Rect(float.NegativeInfinity, screen.Max.Y - Margin + Gap, float.PositiveInfinity, float.PositiveInfinity);
            for (var i = 0; i < covers.Count; i++)
                counters.Add(covers[i].Grow(CounterGap - Gap));
            counters.Add(top);
            for (var i = 0; i < labels.Count; i++)
            {
                if (labels[i].Column is { } column)
                    columns.Add(column);
            }

            // From the top down; labels at the same height keep their order.
            for (var i = 0; i < labels.Count; i++)
            {
                var at = order.Count;
                while (at > 0 && placed[order[at - 1]].Max.Y < placed[i].Max.Y)
                    at--;
                order.Insert(at, i);
            }

            foreach (var i in order)
            {
                placed[i] = Below(placed[i], labels[i], new Surroundings(counters, done, columns, screen));
                done.Add(placed[i]);
            }

            for (var i = 0; i < labels.Count; i++)
                shifts[i] = placed[i].Min - labels[i].Bounds.Min;
        }
    }

    /// <summary>
    /// The label lifted clear of the bottom of the screen and its car's bar. Should it meet a label ahead, it moves over its own
    /// car, and then rises onto each label that it still meets, so that each of two cars side by side keeps its label over it.
    /// </summary>
    private static Rect Rise(Resting label, ReadOnlySpan<Rect> ahead, Rect screen)
    {
        var bounds = label.Bounds;
        var floor = Math.Max(label.Floor, screen.Min.Y + Margin);
        var rect = Moved(bounds, new Vector2(Across(bounds, screen), Math.Max(0, floor - bounds.Min.Y)));
        if (Meeting(rect, ahead) < 0)
            return rect;

        rect = Moved(rect, new Vector2(label.Middle - rect.Center.X, 0));
        rect = Moved(rect, new Vector2(Across(rect, screen), 0));
        for (var met = Meeting(rect, ahead); met >= 0; met = Meeting(rect, ahead))
            rect = Moved(rect, new Vector2(0, ahead[met].Max.Y + Gap - rect.Min.Y));
        return rect;
    }

    /// <summary>
    /// The label stood on another, lined up with it as the labels at an edge line up: by the right edge against the screen's
    /// right edge, else by the left.
    /// </summary>
    private static Rect OnTop(Rect rect, Rect below, Rect screen)
    {
        var across = below.Max.X >= screen.Max.X - Margin - Slack ? below.Max.X - rect.Max.X : below.Min.X - rect.Min.X;
        rect = Moved(rect, new Vector2(across, below.Max.Y + Gap - rect.Min.Y));
        return Moved(rect, new Vector2(Across(rect, screen), 0));
    }

    /// <summary>
    /// The pill of a car beyond an edge, raised above the cars in sight that it would cover, above the labels of cars in sight
    /// that it would meet with room to spare, and onto the pills of the cars ahead beyond the same edge. It keeps to its edge.
    /// </summary>
    private static Rect RiseAtEdge(Resting label, List<Rect> cars, List<Rect> inSight, List<Rect> atEdge, Rect screen)
    {
        var rect = Rise(label, [], screen);
        while (true)
        {
            if (Covering(rect, cars) is var covered and >= 0)
                rect = Moved(rect, new Vector2(0, cars[covered].Max.Y + BarGap - rect.Min.Y));
            else if (WellApartFrom(rect, inSight) is var met and >= 0)
                rect = Moved(rect, new Vector2(0, inSight[met].Max.Y + Apart - rect.Min.Y));
            else if (Meeting(rect, CollectionsMarshal.AsSpan(atEdge)) is var ahead and >= 0)
                rect = OnTop(rect, atEdge[ahead], screen);
            else
                return rect;
        }
    }

    /// <summary>What a label coming down has to keep clear of: the counters, the labels placed above it, and the cars in sight.</summary>
    private readonly record struct Surroundings(List<Rect> Counters, List<Rect> Above, List<Rect> Cars, Rect Screen);

    /// <summary>
    /// The label lowered until it clears the counters and the labels above it, each of which it meets only once as it goes down.
    /// Lowered past where it would stand above its car's bar, it moves beside the car if it finds room there.
    /// </summary>
    private static Rect Below(Rect rect, Resting label, Surroundings around)
    {
        var beside = false;
        while (Obstacle() is { } met)
        {
            var lowered = Moved(rect, new Vector2(0, met.Min.Y - Gap - rect.Max.Y));
            if (!beside && lowered.Min.Y < label.Floor - Slack && label.Column is { } car
                && Beside(met == label.Bar ? rect : lowered, car, around) is { } room)
                (rect, beside) = (room, true);
            else
                rect = lowered;
        }

        return rect;

        Rect? Obstacle()
        {
            foreach (var counter in around.Counters)
            {
                if (Overlap(rect, counter, 0))
                    return counter;
            }

            if (!beside && label.Bar is { } bar && Overlap(rect, bar, 0))
                return bar;

            var above = Meeting(rect, CollectionsMarshal.AsSpan(around.Above));
            return above >= 0 ? around.Above[above] : null;
        }
    }

    /// <summary>The label at the same height beside its car, on the right or else the left, where it covers nothing and stays on the screen.</summary>
    private static Rect? Beside(Rect rect, Rect car, Surroundings around)
    {
        var right = Moved(rect, new Vector2(car.Max.X + BesideGap - rect.Min.X, 0));
        var left = Moved(rect, new Vector2(car.Min.X - BesideGap - rect.Max.X, 0));
        foreach (var side in (ReadOnlySpan<Rect>)[right, left])
        {
            var clear = Across(side, around.Screen) == 0
                && Covering(side, around.Counters) < 0
                && Covering(side, around.Cars) < 0
                && Meeting(side, CollectionsMarshal.AsSpan(around.Above)) < 0;
            if (clear)
                return side;
        }

        return null;
    }

    /// <summary>How far the label has to move sideways to lie within the screen's edges.</summary>
    private static float Across(Rect bounds, Rect screen)
    {
        if (bounds.Max.X > screen.Max.X - Margin)
            return screen.Max.X - Margin - bounds.Max.X;
        return bounds.Min.X < screen.Min.X + Margin ? screen.Min.X + Margin - bounds.Min.X : 0;
    }

    /// <summary>The first of the others that the rect overlaps, or -1.</summary>
    private static int Covering(Rect rect, List<Rect> others)
    {
        for (var i = 0; i < others.Count; i++)
        {
            if (Overlap(rect, others[i], 0))
                return i;
        }

        return -1;
    }

    /// <summary>The first of the others that the rect comes nearer than the room kept between a pill and the labels in sight, or -1.</summary>
    private static int WellApartFrom(Rect rect, List<Rect> others)
    {
        for (var i = 0; i < others.Count; i++)
        {
            if (Near(rect, others[i], Math.Max(rect.Height, others[i].Height), Apart))
                return i;
        }

        return -1;
    }

    private static int Meeting(Rect rect, ReadOnlySpan<Rect> others)
    {
        for (var i = 0; i < others.Length; i++)
        {
            if (SideBySide(rect, others[i]))
                return i;
        }

        return -1;
    }

    /// <summary>Whether two labels are too close to read apart: less than a line's height side by side, or the gap one above the other.</summary>
    private static bool SideBySide(Rect one, Rect other) => Overlap(one, other, Math.Max(one.Height, other.Height));

    /// <summary>Whether the two come closer than the given room side by side, or the gap one above the other.</summary>
    private static bool Overlap(Rect one, Rect other, float across) => Near(one, other, across, Gap);

    /// <summary>Whether the two come closer than the given room side by side, or the other room one above the other.</summary>
    private static bool Near(Rect one, Rect other, float across, float upright)
    {
        var (side, up) = (across - Slack, upright - Slack);
        return one.Min.X < other.Max.X + side && other.Min.X < one.Max.X + side
            && one.Min.Y < other.Max.Y + up && other.Min.Y < one.Max.Y + up;
    }

    private static Rect Moved(Rect rect, Vector2 by) => new(rect.Min + by, rect.Max + by);
}
