namespace Cragrun.Engine;

/// <summary>
/// The window in layout units, measured from its bottom left corner. The layout always fits whole, and a window of
/// another shape shows more beside or above it.
/// </summary>
public sealed class ScreenArea
{
    public static Vector2 Layout => new(1280, 720);

    public Vector2 Size { get; private set; } = Layout;

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Pictures drawn so far. A slow screen gets fewer of them than the game plays frames.</summary>
    public long PicturesDrawn { get; internal set; }

    public float Width => Size.X;

    public float Height => Size.Y;

    public Rect Bounds => new(Vector2.Zero, Size);

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = Vector2.Max(Vector2.One, new Vector2(pixelWidth, pixelHeight));
        PixelsPerUnit = Math.Min(pixels.X / Layout.X, pixels.Y / Layout.Y);
        Size = pixels / PixelsPerUnit;
    }

    /// <summary>The screen point under a window pixel, which is counted from the top left.</summary>
    public Vector2 FromPixel(float x, float y) => new(x / PixelsPerUnit, Height - y / PixelsPerUnit);
}
