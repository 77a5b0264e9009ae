namespace Cragrun.Game;

/// <summary>
/// The light on a pool, in tones of its colour: a pale crest just under the waves and a ripple below it. It follows the tops of the
/// pool's columns, so it never dips below the ground either.
/// </summary>
public sealed class WaterSurface(Water water) : Visual
{
    private const float CrestWidth = 0.18f;
    private const float CrestPaleness = 0.55f;
    private const float RippleDepth = 0.34f;
    private const float RippleWidth = 0.07f;
    private const float RipplePaleness = 0.45f;

    public override Rect LocalBounds => water.Box.Grow(1);

    protected override void Draw(DrawList list)
    {
        var crest = Color.Lerp(Color.WithAlpha(1), Color.White, CrestPaleness).WithAlpha(MathF.Max(Color.A, 0.9f));
        var ripple = Color.Lerp(Color, Color.White, RipplePaleness);
        foreach (var mesh in water.meshes)
        {
            Band(list, mesh, RippleDepth, RippleDepth + RippleWidth, ripple);
            Band(list, mesh, 0, CrestWidth, crest);
        }
    }

    /// <summary>A strip under a column's top, from one depth to another, cut off by the column's bottom.</summary>
    private void Band(DrawList list, Vertex[] mesh, float from, float to, Color colour) => list.Quad(
        null, Corner(mesh[0], mesh[2], to, colour), Corner(mesh[1], mesh[3], to, colour), Corner(mesh[1], mesh[3], from, colour),
        Corner(mesh[0], mesh[2], from, colour));

    private Vertex Corner(Vertex top, Vertex bottom, float depth, Color colour) =>
        new(new Vector2(top.Position.X, MathF.Max(top.Position.Y - depth, bottom.Position.Y)) - Owner.Position, default, colour);
}
