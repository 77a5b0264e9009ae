using System.Runtime.InteropServices;

namespace Cragrun.Game;

/// <summary>
/// Where the place labels go so that none covers another or the race's counters: the labels of bunched cars, and of cars
/// beyond one edge of the screen, stack one above the other in the order of their places.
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

    /// <summary>What rounding may leave between a label that was put just clear of another and that other.</summary>
    private const float Slack = 0.01f;

    /// <summary>A label where it would rest, and its car's health bar where that is on the screen: the label stands above it.</summary>
    public readonly record struct Resting(Rect Bounds, Rect? Bar = null)
    {
        public float Floor => Bar is { } bar ? bar.Max.Y + BarGap : float.NegativeInfinity;
    }

    /// <summary>
    /// How far each label moves from where it rests. Labels come in the order of their places, and each rises above the labels
    /// of the cars ahead that it would meet, lining up with the one it comes to stand on. Two labels side by side meet unless a
    /// full line's height lies between them, for closer than that they read as one. Then, from the top down, a label under a
    /// counter or past the top of the screen comes down below it and takes the labels under it down too, so that a stack keeps
    /// its order and its spacing. A label that comes down onto its car's health bar goes on below it, over the car.
    /// </summary>
    public static Vector2[] Arrange(IReadOnlyList<Resting> labels, IReadOnlyList<Rect> covers, Rect screen)
    {
        var placed = new Rect[labels.Count];
        for (var i = 0; i < labels.Count; i++)
            placed[i] = Rise(labels[i], placed.AsSpan(0, i), screen);

        var top = new Rect(float.NegativeInfinity, screen.Max.Y - Margin + Gap, float.PositiveInfinity, float.PositiveInfinity);
        var (counters, done) = (covers.Select(cover => cover.Grow(CounterGap - Gap)).Append(top).ToList(), new List<Rect>());
        foreach (var i in Enumerable.Range(0, labels.Count).OrderByDescending(i => placed[i].Max.Y).ToList())
        {
            placed[i] = Below(placed[i], labels[i].Bar is { } bar ? [.. counters, bar] : counters, done);
            done.Add(placed[i]);
        }

        return [.. labels.Select((label, i) => placed[i].Min - label.Bounds.Min)];
    }

    private static Rect Rise(Resting label, ReadOnlySpan<Rect> ahead, Rect screen)
    {
        var bounds = label.Bounds;
        var floor = Math.Max(label.Floor, screen.Min.Y + Margin);
        var rect = Moved(bounds, new Vector2(Across(bounds, screen), Math.Max(0, floor - bounds.Min.Y)));
        for (var met = Meeting(rect, ahead); met >= 0; met = Meeting(rect, ahead))
            rect = OnTop(rect, ahead[met], screen);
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

    /// <summary>The label lowered until it clears the counters and the labels above it, each of which it meets only once as it goes down.</summary>
    private static Rect Below(Rect rect, List<Rect> counters, List<Rect> above)
    {
        while (Obstacle() is { } met)
            rect = Moved(rect, new Vector2(0, met.Min.Y - Gap - rect.Max.Y));
        return rect;

        Rect? Obstacle()
        {
            foreach (var counter in counters)
            {
                if (Overlap(rect, counter, 0))
                    return counter;
            }

            var label = Meeting(rect, CollectionsMarshal.AsSpan(above));
            return label >= 0 ? above[label] : null;
        }
    }

    /// <summary>How far the label has to move sideways to lie within the screen's edges.</summary>
    private static float Across(Rect bounds, Rect screen)
    {
        if (bounds.Max.X > screen.Max.X - Margin)
            return screen.Max.X - Margin - bounds.Max.X;
        return bounds.Min.X < screen.Min.X + Margin ? screen.Min.X + Margin - bounds.Min.X : 0;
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
    private static bool Overlap(Rect one, Rect other, float across)
    {
        var (side, up) = (across - Slack, Gap - Slack);
        return one.Min.X < other.Max.X + side && other.Min.X < one.Max.X + side
            && one.Min.Y < other.Max.Y + up && other.Min.Y < one.Max.Y + up;
    }

    private static Rect Moved(Rect rect, Vector2 by) => new(rect.Min + by, rect.Max + by);
}
