using System.Buffers;
using Microsoft.Xna.Framework.Graphics;

namespace Cragrun.Desktop;

/// <summary>One GPU texture: an atlas of many small rasters, or a single large or tiling one.</summary>
internal sealed class TexturePage : IDisposable
{
    private const int AtlasSide = 4096;
    private const int WhiteSide = 4;
    private const int UploadPixels = 256 * 1024;

    private ShelfPacker? packer;

    /// <summary>Makes an empty atlas. Its corner is white, so flat colour joins the same batch as its sprites.</summary>
    public TexturePage(GraphicsDevice device)
    {
        Texture = new Texture2D(device, AtlasSide, AtlasSide);
        White = new TextureRegion(this, new Vector2(WhiteSide / 2f / AtlasSide), Vector2.Zero, Bands: null);
        Empty();
    }

    private TexturePage(GraphicsDevice device, Raster raster)
    {
        Texture = new Texture2D(device, raster.Width, raster.Height);
        Tiling = raster.Tiling;
        Upload(raster.Pixels, 0, 0, raster.Width);
    }

    public Texture2D Texture { get; }

    public Tiling Tiling { get; }

    public TextureRegion? White { get; }

    public bool IsAtlas => packer is not null;

    public long Pixels => (long)Texture.Width * Texture.Height;

    public long LastUsedFrame { get; set; }

    /// <summary>Gives a raster a page to itself.</summary>
    public static TextureRegion Alone(GraphicsDevice device, Raster raster) =>
        new(new TexturePage(device, raster), Vector2.Zero, Vector2.One, raster.Bands);

    public TextureRegion? TryPack(Raster raster)
    {
        var (width, height) = (raster.Width + 2 * raster.Gutter, raster.Height + 2 * raster.Gutter);
        if (packer?.Place(width, height) is not var (x, y))
            return null;

        Upload(raster.Pixels, x, y, width);
        var origin = new Vector2(x + raster.Gutter, y + raster.Gutter);
        return new TextureRegion(this, origin / AtlasSide, new Vector2(raster.Width, raster.Height) / AtlasSide, Bands: null);
    }

    /// <summary>Makes an atlas as good as new. Making a texture this large takes longer than a frame, so the old one is kept.</summary>
    public void Empty()
    {
        packer = new ShelfPacker(AtlasSide);
        packer.Place(WhiteSide, WhiteSide);
        Upload([.. Enumerable.Repeat(uint.MaxValue, WhiteSide * WhiteSide)], 0, 0, WhiteSide);
        LastUsedFrame = 0;
    }

    public void Dispose() => Texture.Dispose();

    // The device takes only arrays, so the pixels pass through a pooled one, some rows at a time.
    private void Upload(ReadOnlySpan<uint> pixels, int x, int y, int width)
    {
        var buffer = ArrayPool<uint>.Shared.Rent(UploadPixels);
        while (!pixels.IsEmpty)
        {
            var rows = Math.Min(UploadPixels, pixels.Length) / width;
            pixels[..(rows * width)].CopyTo(buffer);
            Texture.SetData(0, new Xna.Rectangle(x, y, width, rows), buffer, 0, rows * width);
            pixels = pixels[(rows * width)..];
            y += rows;
        }

        ArrayPool<uint>.Shared.Return(buffer);
    }
}
