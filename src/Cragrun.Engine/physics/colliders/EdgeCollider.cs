using nkast.Aether.Physics2D.Collision.Shapes;

namespace Cragrun.Engine;

/// <summary>An open line with no inside, such as the top of a hill.</summary>
public sealed class EdgeCollider : OutlineCollider
{
    // The library's chain shape is not safe with two runs in one process. Edges that know their neighbours roll as smoothly.
    private protected override IEnumerable<Shape> Pieces(Matrix3x2 transform)
    {
        var line = Outline(transform);
        for (var i = 0; i + 1 < line.Count; i++)
        {
            yield return new EdgeShape(line[i], line[i + 1])
            {
                HasVertex0 = i > 0,
                Vertex0 = line[Math.Max(i - 1, 0)],
                HasVertex3 = i + 2 < line.Count,
                Vertex3 = line[Math.Min(i + 2, line.Count - 1)],
            };
        }
    }
}
