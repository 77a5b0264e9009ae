using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cragrun.Desktop;

/// <summary>A picture as premultiplied RGBA pixels, top row first.</summary>
public sealed class Raster : IDisposable
{
    private const uint AlphaMask = 0xff000000;
    private const int LongestPackedSide = 768;
    private const int StripPixels = 128 * 1024;

    // Outside the managed heap, where short-lived large arrays would bring on full collections.
    private readonly SKBitmap bitmap;

    public Raster(Picture picture, SKPicture drawing, float scale)
    {
        Tiling = picture.Tiling;
        Width = Math.Max(1, (int)MathF.Round(picture.Size.X * scale));
        Height = Math.Max(1, (int)MathF.Round(picture.Size.Y * scale));
        IsPacked = Tiling == Tiling.None && Math.Max(Width, Height) <= LongestPackedSide;
        bitmap = new SKBitmap(Width + 2 * Gutter, Height + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);

        var fit = SKMatrix.CreateScaleTranslation(Width / picture.Size.X, Height / picture.Size.Y, Gutter, Gutter);
        var strips = Math.Clamp(Width * Height / StripPixels, 1, Environment.ProcessorCount);
        Parallel.For(0, strips, i => DrawRows(drawing, fit, i * bitmap.Height / strips, (i + 1) * bitmap.Height / strips));
        if (IsPacked)
            FillGutter();
        else
            Bands = FindBands();
    }

    public int Width { get; }

    public int Height { get; }

    public Tiling Tiling { get; }

    /// <summary>Whether the picture shares a texture with others. Large and tiling ones have their own.</summary>
    public bool IsPacked { get; }

    /// <summary>The width of the frame round a packed picture, which repeats its edge so that no neighbour bleeds in.</summary>
    public int Gutter => IsPacked ? 1 : 0;

    /// <summary>The rows that show anything. Packed pictures are too small to be worth dividing.</summary>
    public Band[]? Bands { get; }

    /// <summary>Every pixel, the gutter included.</summary>
    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    public Span<uint> Row(int y) => Pixels.Slice(y * bitmap.Width, bitmap.Width);

    public void Dispose() => bitmap.Dispose();

    private void DrawRows(SKPicture drawing, SKMatrix fit, int first, int end)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0, first, bitmap.Width, end));
        canvas.Clear();
        canvas.DrawPicture(drawing, fit);
    }

    private void FillGutter()
    {
        for (var y = 1; y <= Height; y++)
        {
            var row = Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        Row(1).CopyTo(Row(0));
        Row(Height).CopyTo(Row(Height + 1));
    }

    private Band[] FindBands()
    {
        var (first, last) = (Pixels.IndexOfAnyExcept(0u), Pixels.LastIndexOfAnyExcept(0u));
        if (first < 0)
            return [];

        // Each limit keeps a row in hand, because filtering blends a row with its neighbour.
        var top = Math.Max(0, first / Width - 1) / (float)Height;
        var bottom = Math.Min(Height, last / Width + 2) / (float)Height;
        var lastSeeThrough = Pixels.LastIndexOfAnyExceptInRange(AlphaMask, uint.MaxValue);
        if (lastSeeThrough < 0)
            return [new Band(0, 1, IsOpaque: true)];

        var solid = (lastSeeThrough / Width + 2) / (float)Height;
        return solid < 1
            ? [new Band(top, solid, IsOpaque: false), new Band(solid, 1, IsOpaque: true)]
            : [new Band(top, bottom, IsOpaque: false)];
    }
}
