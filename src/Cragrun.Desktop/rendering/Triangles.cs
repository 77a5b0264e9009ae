namespace Cragrun.Desktop;

/// <summary>What the renderer needs to know about a command's geometry.</summary>
internal static class Triangles
{
    private const float LeastArea = 1e-4f;

    /// <summary>The bounds of the vertices; none if they are all clear or enclose nothing.</summary>
    public static Rect? Coverage(ReadOnlySpan<Vertex> vertices)
    {
        var (min, max, alpha) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f);
        foreach (ref readonly var vertex in vertices)
            (min, max, alpha) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position), MathF.Max(alpha, vertex.Color.A));
        return alpha > 0 && min.X < max.X && min.Y < max.Y ? new Rect(min, max) : null;
    }

    /// <summary>Layout units to an art pixel, along the more stretched axis of the first triangle that spans any art.</summary>
    public static float Density(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices, Vector2 artSize)
    {
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var (artB, artC) = ((b.Uv - a.Uv) * artSize, (c.Uv - a.Uv) * artSize);
            var artArea = MathF.Abs(artB.X * artC.Y - artB.Y * artC.X);
            if (artArea < LeastArea)
                continue;

            var (toB, toC) = (b.Position - a.Position, c.Position - a.Position);
            return MathF.Max((toB * artC.Y - toC * artB.Y).Length(), (toC * artB.X - toB * artC.X).Length()) / artArea;
        }

        return 1;
    }

    /// <summary>Whether these are a quad that shows its picture's whole height, bottom edge first.</summary>
    public static bool AreWholeQuad(ReadOnlySpan<Vertex> vertices) =>
        vertices is [{ Uv.Y: 1 }, { Uv.Y: 1 }, { Uv.Y: 0 }, { Uv.Y: 0 }] && vertices[0].Uv.X == vertices[3].Uv.X;

    public static bool AreOpaque(ReadOnlySpan<Vertex> vertices)
    {
        foreach (ref readonly var vertex in vertices)
        {
            if (vertex.Color.A < 1)
                return false;
        }

        return true;
    }

    public static Vertex Between(Vertex from, Vertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Color.Lerp(from.Color, to.Color, t));
}
