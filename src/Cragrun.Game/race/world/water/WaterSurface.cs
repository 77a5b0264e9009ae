namespace Cragrun.Game;

/// <summary>Shows a pool on the same object: its colour from the waves down to the bed, under a pale crest.</summary>
public sealed class WaterSurface(Water water) : Visual
{
    private const float CrestWidth = 0.2f;
    private const float CrestPaleness = 0.7f;
    private const float DepthShade = 0.7f;

    public override Rect LocalBounds => water.Box.Grow(1);

    protected override void Draw(DrawList list) => UpdateMeshes(list);

    /// <summary>Fits each column between the waves and the bed.</summary>
    private void UpdateMeshes(DrawList list)
    {
        var (crest, deep) = (Color.Lerp(Color, Color.White, CrestPaleness), Color * Color.Grey(DepthShade));
        for (var column = 0; column < water.xpositions.Length - 1; column++)
        {
            Band(list, column, float.PositiveInfinity, Color, deep);
            Band(list, column, CrestWidth, crest, crest);
        }
    }

    private void Band(DrawList list, int column, float depth, Color top, Color bottom) =>
        list.Quad(null, Corner(column, depth, bottom), Corner(column + 1, depth, bottom), Corner(column + 1, 0, top), Corner(column, 0, top));

    private Vertex Corner(int node, float depth, Color colour) =>
        new(new Vector2(water.xpositions[node], MathF.Max(water.ypositions[node] - depth, water.bed[node])) - Owner.Position, default, colour);
}
