namespace Cragrun.Engine;

/// <summary>Shows triangles in the object's own space, covered by a sprite or in flat colour.</summary>
public sealed class MeshRenderer(Vertex[] vertices, ushort[] indices) : Visual
{
    private Rect bounds = BoundsOf(vertices);

    /// <summary>May be moved in place, followed by <see cref="Refit"/>.</summary>
    public Vertex[] Vertices
    {
        get => vertices;
        set => (vertices, bounds) = (value, BoundsOf(value));
    }

    public ushort[] Indices
    {
        get => indices;
        set => indices = value;
    }

    public Sprite? Sprite { get; set; }

    public Blend Blend { get; set; }

    public override Rect LocalBounds => bounds;

    /// <summary>A ribbon whose vertices come in pairs, one from each edge.</summary>
    public static MeshRenderer Strip(Vertex[] pairs, Sprite? sprite = null) =>
        new(pairs, StripIndices(pairs.Length / 2)) { Sprite = sprite };

    internal static ushort[] StripIndices(int pairs) =>
    [
        .. from pair in Enumerable.Range(0, Math.Max(0, pairs - 1))
           from step in new[] { 0, 1, 2, 2, 1, 3 }
           select checked((ushort)(2 * pair + step)),
    ];

    /// <summary>Measures the vertices again once they have moved.</summary>
    public void Refit() => bounds = BoundsOf(vertices);

    protected internal override void Draw(DrawList list)
    {
        var tint = list.Tint;
        list.Tint *= Color;
        list.Triangles(Sprite, vertices, indices, Blend);
        list.Tint = tint;
    }

    private static Rect BoundsOf(Vertex[] corners)
    {
        var bounds = corners is [var first, ..] ? new Rect(first.Position, first.Position) : default;
        foreach (var corner in corners)
            bounds = bounds.Union(new Rect(corner.Position, corner.Position));
        return bounds;
    }
}
