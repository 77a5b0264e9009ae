namespace Cragrun.Engine;

/// <summary>Shows a short run of a hill, so that the rest of a long one can be switched off.</summary>
public sealed class HillPiece : Visual
{
    private readonly HillSkin skin;
    private readonly Vertex[] fill;
    private readonly Vertex[] edge;
    private readonly ushort[] indices;

    internal HillPiece(HillSkin skin, Vertex[] fill, Vertex[] edge)
    {
        (this.skin, this.fill, this.edge) = (skin, fill, edge);
        indices = MeshRenderer.StripIndices(fill.Length / 2);
        SortingLayer = skin.SortingLayer;
        LocalBounds = fill.Concat(edge).Select(corner => new Rect(corner.Position, corner.Position)).Aggregate((a, b) => a.Union(b));
    }

    public override Rect LocalBounds { get; }

    protected internal override void Draw(DrawList list)
    {
        list.Triangles(skin.Fill, fill, indices);
        list.Triangles(skin.Edge, edge, indices);
    }
}
