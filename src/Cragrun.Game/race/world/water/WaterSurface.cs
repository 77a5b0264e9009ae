namespace Cragrun.Game;

/// <summary>
/// Shows a pool on the same object, in tones of its colour: a dark outline along the waves, a pale crest and a ripple under it,
/// and a body that darkens down to the bed. The waves flatten towards the banks, so the water meets the ground at its level.
/// </summary>
public sealed class WaterSurface(Water water) : Visual
{
    private const float OutlineAbove = 0.08f;
    private const float OutlineBelow = 0.05f;
    private const float OutlineDarkness = 0.62f;
    private const float CrestWidth = 0.18f;
    private const float CrestPaleness = 0.55f;
    private const float RippleDepth = 0.34f;
    private const float RippleWidth = 0.07f;
    private const float RipplePaleness = 0.45f;
    private const float DepthShade = 0.6f;

    /// <summary>How far from a bank the waves reach their full height.</summary>
    private const float BankCalm = 3;

    public override Rect LocalBounds => water.Box.Grow(1);

    protected override void Draw(DrawList list)
    {
        if (water.xpositions.Length < 2)
            return;

        var solid = Color.WithAlpha(1);
        var outline = Color.Lerp(solid, Color.Black, OutlineDarkness);
        var crest = Color.Lerp(solid, Color.White, CrestPaleness).WithAlpha(MathF.Max(Color.A, 0.9f));
        var ripple = Color.Lerp(Color, Color.White, RipplePaleness);
        var deep = Color.Lerp(Color, Color.Black, DepthShade).WithAlpha(MathF.Min(1, Color.A + 0.15f));
        for (var column = 0; column < water.xpositions.Length - 1; column++)
        {
            Band(list, column, 0, float.PositiveInfinity, Color, deep);
            Band(list, column, RippleDepth, RippleDepth + RippleWidth, ripple, ripple);
            Band(list, column, 0, CrestWidth, crest, crest);
            Band(list, column, -OutlineAbove, OutlineBelow, outline, outline);
        }
    }

    /// <summary>A strip that follows the waves, from one depth under them to another; a negative depth is above.</summary>
    private void Band(DrawList list, int column, float from, float to, Color top, Color bottom) => list.Quad(
        null, Corner(column, to, bottom), Corner(column + 1, to, bottom), Corner(column + 1, from, top), Corner(column, from, top));

    private Vertex Corner(int node, float depth, Color colour) =>
        new(new Vector2(water.xpositions[node], MathF.Max(Surface(node) - depth, water.bed[node])) - Owner.Position, default, colour);

    private float Surface(int node)
    {
        var (x, rest) = (water.xpositions[node], water.bed[0]);
        var fromBank = MathF.Min(x - water.xpositions[0], water.xpositions[^1] - x);
        var calm = Math.Clamp(fromBank / BankCalm, 0, 1);
        return rest + (water.ypositions[node] - rest) * calm * calm * (3 - 2 * calm);
    }
}
