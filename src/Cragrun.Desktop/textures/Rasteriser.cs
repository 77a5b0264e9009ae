using System.Collections.Concurrent;
using SkiaSharp;

namespace Cragrun.Desktop;

/// <summary>Turns pictures into pixels, on any thread. Parsing a picture is the slow step, so it happens only once.</summary>
/// <param name="onError">Hears of a picture that cannot be drawn, which is then left blank.</param>
public sealed class Rasteriser(Action<Exception> onError) : IDisposable
{
    private readonly ConcurrentDictionary<Picture, Lazy<SKPicture>> drawings = new();
    private readonly ConcurrentQueue<Picture> unwarmed = new();

    public Raster Rasterise(Picture picture, int level) => new(picture, DrawingOf(picture), Detail.Scale(level));

    /// <summary>Parses every sprite on spare cores, so that its first appearance does not hold up a frame.</summary>
    public void WarmInBackground(ArtLibrary art)
    {
        foreach (var name in art.Names)
            unwarmed.Enqueue(art.Get(name));
        for (var i = 0; i < Math.Max(1, Environment.ProcessorCount / 4); i++)
            new Thread(Warm) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Art warm-up" }.Start();

        void Warm()
        {
            while (unwarmed.TryDequeue(out var picture))
                DrawingOf(picture);
        }
    }

    /// <summary>Ends the warming.</summary>
    public void Dispose() => unwarmed.Clear();

    private SKPicture DrawingOf(Picture picture) => drawings.GetOrAdd(picture, key => new Lazy<SKPicture>(() => Record(key))).Value;

    private SKPicture Record(Picture picture)
    {
        try
        {
            return picture.Record();
        }
        catch (ContentException error)
        {
            onError(error);
            using var blank = new SKPictureRecorder();
            blank.BeginRecording(SKRect.Empty);
            return blank.EndRecording();
        }
    }
}
