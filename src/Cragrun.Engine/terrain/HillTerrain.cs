namespace Cragrun.Engine;

/// <summary>Makes solid, textured ground of a <see cref="HillCurve"/>.</summary>
public static class HillTerrain
{
    private const float Step = 0.8f;
    private const int StepsInPiece = 48;
    private const float FillDepth = 80;
    private const float SlopeSpan = 2;
    private const float ThickestEdge = 1.5f;

    /// <summary>
    /// Gives an object one collider for the whole hill, so that nothing falls through a piece that is switched off,
    /// and a child for each <see cref="HillPiece"/>. Neighbours share their border vertices, which leaves no seam.
    /// Where <paramref name="edgeShare"/> gives less than 1 for a point of the surface, its strip is that much thinner there,
    /// down to none at 0, as under water.
    /// </summary>
    public static void Build(SceneObject ground, HillCurve curve, HillSkin skin, Func<Vector2, float>? edgeShare = null)
    {
        var line = curve.Trace(Step);
        ground.Add(new EdgeCollider { Points = line });

        Vertex[] fill = [.. line.SelectMany(point => FillColumn(point, skin.Fill))];
        Vertex[] edge = [.. EdgeStrip(line, curve, skin, edgeShare ?? (_ => 1))];
        for (var first = 0; first < line.Length - 1; first += StepsInPiece)
        {
            var pairs = (2 * first)..(2 * Math.Min(first + StepsInPiece + 1, line.Length));
            ground.Child("Hill piece").Add(new HillPiece(skin, fill[pairs], edge[pairs]));
        }
    }

    private static IEnumerable<Vertex> FillColumn(Vector2 surface, Sprite fill) =>
        new[] { surface, surface - new Vector2(0, FillDepth) }
            .Select(point => new Vertex(point, new Vector2(point.X, -point.Y) / fill.LocalBounds.Size, Color.White));

    // The strip is sheared rather than bent, so that it cannot fold over itself at a corner.
    private static IEnumerable<Vertex> EdgeStrip(Vector2[] line, HillCurve curve, HillSkin skin, Func<Vector2, float> share)
    {
        var size = skin.Edge.LocalBounds.Size;
        var (travelled, previous) = (0f, line[0]);
        foreach (var point in line)
        {
            travelled += Vector2.Distance(previous, point);
            previous = point;
            var full = size.Y * MathF.Min(1 / Maths.Direction(curve.AngleAt(point.X, SlopeSpan)).X, ThickestEdge);
            var thickness = new Vector2(0, full * Math.Clamp(share(point), 0, 1));
            yield return new Vertex(point + thickness * skin.EdgeAbove, new Vector2(travelled / size.X, 0), Color.White);
            yield return new Vertex(point - thickness * (1 - skin.EdgeAbove), new Vector2(travelled / size.X, 1), Color.White);
        }
    }
}
