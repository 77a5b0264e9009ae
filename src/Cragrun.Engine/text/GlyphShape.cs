using SkiaSharp;

namespace Cragrun.Engine;

/// <summary>A character in white, swollen on every side by a margin.</summary>
public sealed class GlyphShape : Picture
{
    /// <summary>The font size at which shapes are taken from their font, in art pixels.</summary>
    internal const float Em = 64;

    private readonly SKPath path;
    private readonly SKRect box;
    private readonly float swell;

    internal GlyphShape(SKPath path, float margin)
    {
        this.path = path;
        swell = margin * Em;
        box = SKRect.Inflate(path.Bounds, swell + 1, swell + 1);
        Size = new Vector2(box.Width, box.Height);
        Bounds = new Rect(box.Left / Em, -box.Bottom / Em, box.Right / Em, -box.Top / Em);
    }

    /// <summary>The area covered around the pen, in fractions of the font size.</summary>
    internal Rect Bounds { get; }

    public override SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var canvas = recorder.BeginRecording(SKRect.Create(box.Size));
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        if (swell > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * swell);
            canvas.DrawPath(path, paint);
        }

        return recorder.EndRecording();
    }

    internal Rect AreaAt(Vector2 pen, float fontSize) => new(pen + Bounds.Min * fontSize, pen + Bounds.Max * fontSize);
}
