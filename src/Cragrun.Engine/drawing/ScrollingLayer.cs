namespace Cragrun.Engine;

/// <summary>A backdrop that fills the screen's height and repeats across it, wherever its object is and whatever the camera does.</summary>
public sealed class ScrollingLayer : Visual
{
    private const float Everywhere = 1e6f;

    public Sprite? Sprite { get; set; }

    /// <summary>How far the picture has slid to the left, in its own widths. At 0 it is centred.</summary>
    public float Offset { get; set; }

    /// <summary>Multiplies the picture's top edge, fading to <see cref="BottomTint"/>.</summary>
    public Color TopTint { get; set; } = Color.White;

    public Color BottomTint { get; set; } = Color.White;

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, new Vector2(Everywhere));

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;

        var screen = Ambient.Screen.Size;
        var widthsShown = screen.X / screen.Y * Sprite.Size.Y / Sprite.Size.X;
        var left = Offset + (1 - widthsShown) / 2;
        var (top, bottom) = (TopTint * Color, BottomTint * Color);
        var toScreen = list.Transform;
        list.Transform = Matrix3x2.CreateScale(screen);
        list.Quad(
            Sprite,
            new Vertex(Vector2.Zero, new Vector2(left, 1), bottom),
            new Vertex(Vector2.UnitX, new Vector2(left + widthsShown, 1), bottom),
            new Vertex(Vector2.One, new Vector2(left + widthsShown, 0), top),
            new Vertex(Vector2.UnitY, new Vector2(left, 0), top));
        list.Transform = toScreen;
    }
}
