using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Cragrun.Engine;

/// <summary>One named drawing from an art sheet.</summary>
public sealed class Sprite : Picture
{
    private const float DefaultPixelsPerUnit = 100;

    private readonly ArtSheet sheet;
    private readonly XElement symbol;
    private readonly SpriteVariant variant;

    internal Sprite(ArtSheet sheet, XElement symbol, SpriteVariant variant)
    {
        this.sheet = sheet;
        this.symbol = symbol;
        this.variant = variant;

        var box = Numbers("viewBox", 4) ?? throw Malformed("viewBox");
        Size = box[2] > 0 && box[3] > 0 ? new Vector2(box[2], box[3]) : throw Malformed("viewBox");
        Pivot = Numbers("data-pivot", 2) is { } pivot
            ? new Vector2((pivot[0] - box[0]) / Size.X, 1 - (pivot[1] - box[1]) / Size.Y)
            : new Vector2(0.5f);
        PixelsPerUnit = Numbers("data-ppu", 1)?[0] ?? DefaultPixelsPerUnit;
        LocalBounds = new Rect(-Pivot * Size / PixelsPerUnit, (Vector2.One - Pivot) * Size / PixelsPerUnit);
        Slice = Numbers("data-slice", 4) is { } slice ? new Vector4(slice) : Vector4.Zero;
        Tiling = (string?)symbol.Attribute("data-tile") switch
        {
            null => Tiling.None,
            "x" => Tiling.X,
            "xy" => Tiling.XY,
            _ => throw Malformed("data-tile"),
        };
    }

    public string Name => variant.Name;

    /// <summary>The path of the sheet the sprite is drawn in.</summary>
    public string File => sheet.Path;

    /// <summary>The point the sprite is placed and turned by, as fractions of its size from the bottom left.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The area covered, in world units around the pivot.</summary>
    public Rect LocalBounds { get; }

    /// <summary>The borders that do not stretch (left, top, right, bottom) in art pixels; zero if the sprite has none.</summary>
    public Vector4 Slice { get; }

    public override SKPicture Record()
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(sheet.Compose(symbol, variant, Size))
            ?? throw new ContentException($"{sheet.Path}: \"{Name}\" cannot be drawn.");

        // The loader disposes of its picture, so the caller gets one of its own.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)).DrawPicture(drawing);
        return recorder.EndRecording();
    }

    public override string ToString() => Name;

    private float[]? Numbers(string attribute, int count)
    {
        if (symbol.Attribute(attribute) is not { } found)
            return null;

        var words = found.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != count)
            throw Malformed(attribute);

        return Array.ConvertAll(words, word =>
            float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : throw Malformed(attribute));
    }

    private ContentException Malformed(string attribute) => new($"{sheet.Path}: \"{Name}\" has no sound {attribute}.");
}
