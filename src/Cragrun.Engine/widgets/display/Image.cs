/*
 * Draws a sprite or plain colour in a box, showing only the share given by FillAmount. LocalBounds
 * fits the sprite to the box, and Draw cuts that area by the fill. Sliced images are drawn in a
 * shortened rectangle, radial fills as a fan of triangles, and others as one cropped quad.
 */
namespace Cragrun.Engine;

/// <summary>A sprite in a box, nine-sliced if it has slices. With no sprite, the box is filled with the colour.</summary>
public sealed class Image : Visual
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    public string SpriteName
    {
        get => Sprite?.Name ?? "";
        set => Sprite = Ambient.Art.Get(value);
    }

    public ImageFit Fit { get; set; }

    public Blend Blend { get; set; }

    public FillStyle FillStyle { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // NaN would slip past the FillAmount <= 0 test in Draw, so it counts as empty.
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public override Rect LocalBounds
    {
        get
        {
            var area = Owner.Box!.LocalArea;
            if (Sprite is null || IsSliced || Fit == ImageFit.Stretch)
                return area;

            // For a 200 by 100 box and a 50 by 50 sprite the scales are 4 and 2: Contain gives 100
            // by 100, Cover 200 by 200.
            var scales = area.Size / Sprite.Size;
            return Rect.Around(area.Center, Sprite.Size * (Fit == ImageFit.Cover ? Math.Max(scales.X, scales.Y) : Math.Min(scales.X, scales.Y)));
        }
    }

    private bool IsSliced => Sprite is not null && Sprite.Slice != Vector4.Zero;

    protected internal override void Draw(DrawList list)
    {
        if (FillAmount <= 0)
            return;

        var area = LocalBounds;
        var reach = FillStyle == FillStyle.FromBottom ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        // Slices are tested first, so a sliced sprite set to Radial fills from the left.
        if (IsSliced)
            list.Sliced(Sprite!, new Rect(area.Min, area.At(reach)), Color);
        else if (FillStyle == FillStyle.Radial && FillAmount < 1)
            DrawSector(list, area);
        else
            list.Quad(Sprite, Corner(area, default), Corner(area, reach with { Y = 0 }), Corner(area, reach), Corner(area, reach with { X = 0 }), Blend);
    }

    /// <summary>
    /// One fraction sets both position and texture point, so a partial fill crops the sprite
    /// instead of squeezing it.
    /// </summary>
    private Vertex Corner(Rect area, Vector2 fraction) => new(area.At(fraction), new Vector2(fraction.X, 1 - fraction.Y), Color);

    private void DrawSector(DrawList list, Rect area)
    {
        // A fill of 0.3 draws three triangles, the last from 0.25 to 0.3. Splitting at eighths
        // puts the box's corners on triangle edges, so no triangle cuts one off.
        for (var octant = 0; octant < FillAmount * Octants; octant++)
        {
            var (from, to) = ((float)octant / Octants, Math.Min(FillAmount, (octant + 1f) / Octants));
            list.Triangles(Sprite, [Corner(area, Anchor.Center), Corner(area, Rim(from)), Corner(area, Rim(to))], [0, 1, 2], Blend);
        }

        static Vector2 Rim(float turns)
        {
            var direction = Maths.Direction(90 - 360 * turns);
            return Anchor.Center + direction / (2 * Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)));
        }
    }
}
