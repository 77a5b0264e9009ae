namespace Cragrun.Engine;

/// <summary>A box that lines up its active children in centred rows, and is just as large as they need.</summary>
public sealed class Flow : Box
{
    /// <summary>Children to a row: 1 makes a column.</summary>
    public int Columns { get; set; } = int.MaxValue;

    /// <summary>The widest a row may grow: a child that would pass it starts the next row.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public Vector2 Spacing { get; init; }

    public Vector2 Padding { get; init; }

    internal override void Place()
    {
        base.Place();
        Size = Measure();

        var area = LocalArea;
        var top = area.Max.Y - Padding.Y;
        for (var first = 0; MeasureRow(first) is ({ } row, var next); first = next)
        {
            PlaceRow(first, next, new Vector2(area.Center.X - row.X / 2, top - row.Y / 2));
            top -= row.Y + Spacing.Y;
        }
    }

    private static Vector2 SizeOf(Box box) => box is Flow flow ? flow.Measure() : box.Size;

    private Vector2 Measure()
    {
        var total = new Vector2(0, -Spacing.Y);
        for (var first = 0; MeasureRow(first) is ({ } row, var next); first = next)
            total = new Vector2(Math.Max(total.X, row.X), total.Y + row.Y + Spacing.Y);
        return Vector2.Max(total, Vector2.Zero) + 2 * Padding;
    }

    /// <summary>The size of the row that starts at a child, if there is one, and the child after it.</summary>
    private (Vector2? Size, int Next) MeasureRow(int first)
    {
        var (size, count, next) = (new Vector2(-Spacing.X, 0), 0, first);
        for (; next < Owner.Children.Count && count < Columns; next++)
        {
            if (Owner.Children[next] is not { Active: true, Box: { } box })
                continue;

            var cell = SizeOf(box);
            if (count > 0 && size.X + Spacing.X + cell.X > MaxWidth)
                break;

            size = new Vector2(size.X + cell.X + Spacing.X, Math.Max(size.Y, cell.Y));
            count++;
        }

        return (count > 0 ? size : null, next);
    }

    private void PlaceRow(int first, int end, Vector2 leftMiddle)
    {
        for (var i = first; i < end; i++)
        {
            if (Owner.Children[i] is not { Active: true, Box: { } box })
                continue;

            var cell = SizeOf(box);
            box.Owner.Origin = leftMiddle + (box.Pivot - Engine.Anchor.Left) * cell;
            leftMiddle.X += cell.X + Spacing.X;
        }
    }
}
