using SkiaSharp;

namespace Cragrun.Harness;

public sealed partial class Play
{
    /// <summary>Saves the screen as a PNG of the window's size, through the real renderer. No time passes.</summary>
    public Play Screenshot(string path)
    {
        using var picture = Capture();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        return this;
    }

    /// <summary>The screen's pixels, through the real renderer. No time passes.</summary>
    public SKBitmap Capture()
    {
        var list = new DrawList();
        Run.Draw(list);
        ThrowWhatEscaped();
        return OffscreenRenderer.Shared.Capture(list, Run.Screen);
    }
}
