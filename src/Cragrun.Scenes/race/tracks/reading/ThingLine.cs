/*
 * Turns one line into spots by copying a model spot that holds what they share. An arc sets its
 * spots along a curve above the ground; any other line makes a row, and each place in the row may
 * grow into a pile or a stack. The sequences are lazy and read the line's options as they run, so
 * Place gathers them into a list before it checks that everything was read.
 */
namespace Cragrun.Scenes;

/// <summary>A line of a track that puts things on a stretch: one, a row, a heap or an arc.</summary>
internal sealed class ThingLine(TrackLine line, Stretch stretch, Difficulty group)
{
    private const float UsualArcLength = 36;
    private const float UsualArcHeight = 5;

    public List<Spot> Place(Kit kit, HillCurve ground)
    {
        var name = line.Word is "coins" or "arc" ? "coin" : line.Word;
        var piece = kit.Pieces.GetValueOrDefault(name) ?? throw line.Unknown(name, kit.Pieces.Keys);
        var model = new Spot(piece, 0) { Up = line.Number("up", 0), Level = stretch.Start.Y, Group = group };
        if (piece is Decor)
            model = model with { Scale = line.Size("scale", 1), Flip = line.Flag("flip") };

        List<Spot> spots = [.. line.Word == "arc" ? Arc(model, ground) : Row(model).SelectMany(Heap)];
        line.CheckAllRead();
        return spots;
    }

    /// <summary>
    /// Centres the copies on the middle: three at spacing 2 stand at -2, 0 and 2, and two at -1 and
    /// 1.
    /// </summary>
    private static IEnumerable<Spot> SideBySide(Spot middle, int count) =>
        Enumerable.Range(0, count).Select(i => middle with { X = middle.X + (i - (count - 1) / 2f) * middle.Piece.Spacing * middle.Scale });

    /// <summary>
    /// Runs from 0 to 1 with both ends included; a single thing goes in the middle, which also
    /// avoids dividing by zero.
    /// </summary>
    private static IEnumerable<float> Fractions(int count) => Enumerable.Range(0, count).Select(i => count == 1 ? 0.5f : i / (count - 1f));

    private int Count() => line.Count() ?? (line.Word is "coins" or "arc" ? throw line.Mistake($"\"{line.Word}\" needs its count") : 1);

    private IEnumerable<Spot> Row(Spot model)
    {
        var (from, to) = line.AsRange(line.Option("at") ?? "50%", at => stretch.X(line, at));
        // A single place sets things side by side around it, while a range spreads them evenly
        // from end to end.
        return from == to
            ? SideBySide(model with { X = from }, Count())
            : Fractions(Count()).Select(t => model with { X = Maths.Lerp(from, to, t) });
    }

    private IEnumerable<Spot> Heap(Spot foot)
    {
        var pile = line.Count("pile", 1);
        // A pile of 3 has rows of 3, 2 and 1, and a stack of 3 has one in each row. With a pile
        // above 1, "stack" is not read. Each place in the row gets a heap of its own.
        var rows = pile > 1 ? pile : line.Count("stack", 1);

        // Loose props rest on one another; what floats or stands fixed needs no heap to hold it up.
        var heap = rows > 1 && foot.Piece is Prop ? new object() : null;
        for (var row = 0; row < rows; row++)
        {
            var lift = row * foot.Piece.Height * foot.Scale;
            foreach (var spot in SideBySide(foot with { Up = foot.Up + lift, Heap = heap }, Math.Max(pile - row, 1)))
                yield return spot;
        }
    }

    private IEnumerable<Spot> Arc(Spot model, HillCurve ground)
    {
        var from = ground.PointAt(line.Option("at") is { } at ? stretch.X(line, at) : stretch.Launch);
        var to = ground.PointAt(from.X + line.Size("length", UsualArcLength));
        var height = line.Number("height", UsualArcHeight);
        foreach (var t in Fractions(Count()))
        {
            // The curve is a parabola over the straight line between the two ground points,
            // reaching its full height at the middle: at height 5 it adds 3.75 a quarter of the
            // way and 5 halfway.
            var point = Maths.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t));
            // Up counts from the ground under the spot, so that ground's height is taken off;
            // where the ground rises above the curve, the spot follows the ground.
            yield return model with { X = point.X, Up = model.Up + MathF.Max(point.Y - ground.HeightAt(point.X), 0) };
        }
    }
}
