namespace Cragrun.Engine;

/// <summary>Shows a line of even width through points in the object's own space.</summary>
public sealed class LineRenderer : Visual
{
    private Vertex[] vertices = [];
    private ushort[] indices = [];

    /// <summary>May be changed in place.</summary>
    public Vector2[] Points { get; set; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>Runs along the line: repeated if it tiles, else stretched. With none the line is flat colour.</summary>
    public Sprite? Sprite { get; set; }

    public Blend Blend { get; set; }

    public override Rect LocalBounds
    {
        get
        {
            var bounds = Points is [var first, ..] ? new Rect(first, first) : default;
            foreach (var point in Points)
                bounds = bounds.Union(new Rect(point, point));
            return bounds.Grow(Width / 2);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (vertices.Length != 2 * Points.Length)
            (vertices, indices) = (new Vertex[2 * Points.Length], MeshRenderer.StripIndices(Points.Length));

        var travelled = 0f;
        for (var i = 0; i < Points.Length; i++)
        {
            var (before, after) = (Points[Math.Max(0, i - 1)], Points[Math.Min(Points.Length - 1, i + 1)]);
            var along = (after - before).Normalized();
            var aside = new Vector2(-along.Y, along.X) * Width / 2;
            travelled += Vector2.Distance(before, Points[i]);
            var u = Sprite is { Tiling: not Tiling.None } ? travelled / Width * Sprite.Size.Y / Sprite.Size.X : i / (Points.Length - 1f);
            vertices[2 * i] = new Vertex(Points[i] + aside, new Vector2(u, 0), Color);
            vertices[2 * i + 1] = new Vertex(Points[i] - aside, new Vector2(u, 1), Color);
        }

        list.Triangles(Sprite, vertices, indices, Blend);
    }
}
