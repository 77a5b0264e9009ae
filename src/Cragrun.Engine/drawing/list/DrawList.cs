using System.Runtime.InteropServices;

namespace Cragrun.Engine;

/// <summary>One frame's picture as triangles in screen space, back to front. The host turns it into pixels.</summary>
public sealed class DrawList
{
    private const int SliceLines = 4;

    private static readonly ushort[] SliceIndices = GridIndices(SliceLines);

    // Room for a busy race's frame from the start, so that the lists do not grow while it is played.
    private readonly List<DrawCommand> commands = new(2048);
    private readonly List<Vertex> vertices = new(8192);
    private readonly List<ushort> indices = new(16384);

    public Color Background { get; set; } = Color.Black;

    /// <summary>Takes whatever is added to screen space.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the colour of whatever is added.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The area of the screen that whatever is added is cut to.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(indices);

    private static ReadOnlySpan<ushort> QuadIndices => [0, 1, 2, 0, 2, 3];

    public void Reset()
    {
        commands.Clear();
        vertices.Clear();
        indices.Clear();
        Background = Color.Black;
        Transform = Matrix3x2.Identity;
        Tint = Color.White;
        Clip = null;
    }

    /// <summary>Stretches a sprite over an area; with no sprite, fills the area with the colour.</summary>
    public void Sprite(Sprite? sprite, Rect area, Color color, Blend blend = Blend.Alpha) => AddUpright(sprite, area, color, color, blend);

    /// <summary>Draws four corners given in order round the edge.</summary>
    public void Quad(Sprite? sprite, Vertex a, Vertex b, Vertex c, Vertex d, Blend blend = Blend.Alpha) =>
        Add(sprite, [a, b, c, d], QuadIndices, blend);

    public void Triangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices, Blend blend = Blend.Alpha) =>
        Add(sprite, vertices, indices, blend);

    /// <summary>Stretches a sprite's middle over an area. Its borders keep their size, unless the area is too small for them.</summary>
    public void Sliced(Sprite sprite, Rect area, Color color, float borderScale = 1)
    {
        var (slice, size) = (sprite.Slice, sprite.Size);
        var room = Vector2.Max(area.Size, Vector2.Zero) / Vector2.Max(new Vector2(slice.X + slice.Z, slice.Y + slice.W), Vector2.One);
        var border = slice * MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + border.X, area.Max.X - border.Z, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - border.Y, area.Min.Y + border.W, area.Min.Y];
        ReadOnlySpan<float> us = [0, slice.X / size.X, 1 - slice.Z / size.X, 1];
        ReadOnlySpan<float> vs = [0, slice.Y / size.Y, 1 - slice.W / size.Y, 1];

        Span<Vertex> grid = stackalloc Vertex[SliceLines * SliceLines];
        for (var i = 0; i < grid.Length; i++)
        {
            var (row, column) = Math.DivRem(i, SliceLines);
            grid[i] = new Vertex(new Vector2(xs[column], ys[row]), new Vector2(us[column], vs[row]), color);
        }

        Add(sprite, grid, SliceIndices, Blend.Alpha);
    }

    public void Text(TextBlock text, Vector2 center, TextPaint paint)
    {
        // Every outline goes first, or a letter's outline would bite into its neighbour.
        if (paint.Outline.A > 0)
        {
            // It fades ahead of the fill, through which it would otherwise show as dark blotches.
            var outline = paint.Outline.WithAlpha(paint.Outline.A * Tint.A * paint.Top.A);
            foreach (var (glyph, pen) in text.Glyphs)
                AddUpright(glyph.Outline, glyph.Outline.AreaAt(center + pen, text.FontSize), outline, outline, Blend.Alpha);
        }

        foreach (var (glyph, pen) in text.Glyphs)
        {
            var (top, bottom) = (paint.FillAt(glyph.Fill.Bounds.Max.Y), paint.FillAt(glyph.Fill.Bounds.Min.Y));
            AddUpright(glyph.Fill, glyph.Fill.AreaAt(center + pen, text.FontSize), top, bottom, Blend.Alpha);
        }
    }

    private void AddUpright(Picture? picture, Rect area, Color top, Color bottom, Blend blend)
    {
        ReadOnlySpan<Vertex> corners =
        [
            new(area.Min, Vector2.UnitY, bottom),
            new(new Vector2(area.Max.X, area.Min.Y), Vector2.One, bottom),
            new(area.Max, Vector2.UnitX, top),
            new(new Vector2(area.Min.X, area.Max.Y), Vector2.Zero, top),
        ];
        Add(picture, corners, QuadIndices, blend);
    }

    private void Add(Picture? picture, ReadOnlySpan<Vertex> corners, ReadOnlySpan<ushort> order, Blend blend)
    {
        if (Tint.A <= 0 || order.IsEmpty)
            return;

        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        var (transform, tint) = (Transform, Tint);
        foreach (ref readonly var corner in corners)
            vertices.Add(new Vertex(Vector2.Transform(corner.Position, transform), corner.Uv, corner.Color * tint));

        indices.AddRange(order);
        commands.Add(new DrawCommand(picture, blend, Clip, firstVertex..vertices.Count, firstIndex..indices.Count));
    }

    private static ushort[] GridIndices(int lines) =>
    [
        .. from row in Enumerable.Range(0, lines - 1)
           from column in Enumerable.Range(0, lines - 1)
           from step in new[] { 0, 1, lines + 1, 0, lines + 1, lines }
           select (ushort)(row * lines + column + step),
    ];
}
