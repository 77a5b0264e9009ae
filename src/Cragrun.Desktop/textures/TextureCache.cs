using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Cragrun.Desktop;

/// <summary>
/// Keeps pictures on the GPU at the sizes they are shown at. A picture that is new is rasterised before the frame is drawn, so nothing
/// pops in; one that has only changed size is redone in the background. What has not been shown for longest makes room.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device, Rasteriser rasteriser) : IDisposable
{
    private const int MostAtlases = 4;
    private const int ScreensOfBudget = 10;

    private readonly Dictionary<Picture, CachedPicture> pictures = [];
    private readonly List<TexturePage> atlases = [];
    private readonly List<TexturePage> singles = [];
    private readonly HashSet<(CachedPicture Entry, int Level)> urgent = [];
    private readonly ConcurrentQueue<(CachedPicture Entry, int Level, Raster Raster)> finished = new();
    private long frame;

    /// <summary>Whether a frame waits for the exact level of every picture, as a screenshot should.</summary>
    public bool WaitsForDetail { get; set; }

    public TextureRegion White => (atlases.Count > 0 ? atlases[^1] : NewAtlas()).White!;

    public void BeginFrame(int screenPixels)
    {
        if (atlases.Count > MostAtlases)
            EvictOldest(atlases);

        var idlePixels = 0L;
        foreach (var page in singles)
            idlePixels += page.LastUsedFrame < frame ? page.Pixels : 0;
        if (idlePixels > (long)screenPixels * ScreensOfBudget)
            EvictOldest(singles);

        frame++;
        while (finished.TryDequeue(out var done))
        {
            done.Entry.IsBusy = false;
            Upload(done.Entry, done.Level, done.Raster);
        }
    }

    /// <summary>Announces that this frame shows a picture at a level.</summary>
    public void Request(Picture picture, int level)
    {
        var entry = EntryOf(picture);
        var nearest = entry.Nearest(level)?.Level;
        if (nearest == level)
            return;

        if (nearest is null || WaitsForDetail)
            urgent.Add((entry, level));
        else if (!entry.IsBusy)
            RasteriseInBackground(entry, level);
    }

    /// <summary>Announces a picture that is about to be seen, so that it is ready by then.</summary>
    public void Anticipate(Picture picture, int level)
    {
        var entry = EntryOf(picture);
        if (entry.Nearest(level) is { } ready)
            ready.Region.Page.LastUsedFrame = frame;
        else if (!entry.IsBusy)
            RasteriseInBackground(entry, level);
    }

    /// <summary>Rasterises, on every core, the requests that nothing can stand in for.</summary>
    public void FinishRequests()
    {
        if (urgent.Count == 0)
            return;

        var jobs = urgent.ToArray();
        var rasters = new Raster[jobs.Length];
        urgent.Clear();
        RasteriseAll(jobs, rasters);

        // Tallest first, which fills the shelves best.
        foreach (var (job, raster) in jobs.Zip(rasters).OrderByDescending(pair => pair.Second.Height))
            Upload(job.Entry, job.Level, raster);
    }

    /// <summary>The best there is for a request of this frame.</summary>
    public TextureRegion Get(Picture picture, int level)
    {
        var region = pictures[picture].Nearest(level)!.Value.Region;
        region.Page.LastUsedFrame = frame;
        return region;
    }

    public void Dispose()
    {
        foreach (var page in atlases.Concat(singles))
            page.Dispose();
    }

    private CachedPicture EntryOf(Picture picture) =>
        CollectionsMarshal.GetValueRefOrAddDefault(pictures, picture, out _) ??= new CachedPicture(picture);

    private void RasteriseAll((CachedPicture Entry, int Level)[] jobs, Raster[] rasters) =>
        Parallel.For(0, jobs.Length, i => rasters[i] = rasteriser.Rasterise(jobs[i].Entry.Picture, jobs[i].Level));

    private void RasteriseInBackground(CachedPicture entry, int level)
    {
        entry.IsBusy = true;
        Task.Run(() => finished.Enqueue((entry, level, rasteriser.Rasterise(entry.Picture, level))));
    }

    private void Upload(CachedPicture entry, int level, Raster raster)
    {
        using (raster)
        {
            // A frame that could not wait may have overtaken the background.
            if (entry.Has(level))
                return;

            var region = raster.IsPacked ? Pack(raster) : TexturePage.Alone(device, raster);
            if (!region.Page.IsAtlas)
                singles.Add(region.Page);

            region.Page.LastUsedFrame = frame;
            entry.Add(level, region);
        }
    }

    // Only the newest atlas is filled: what is shown together then lies together, and is drawn in one batch.
    private TextureRegion Pack(Raster raster) => atlases.LastOrDefault()?.TryPack(raster) ?? NewAtlas().TryPack(raster)!;

    private TexturePage NewAtlas()
    {
        atlases.Add(new TexturePage(device));
        return atlases[^1];
    }

    private void EvictOldest(List<TexturePage> pages)
    {
        var oldest = pages.MinBy(page => page.LastUsedFrame)!;
        pages.Remove(oldest);
        foreach (var entry in pictures.Values)
            entry.Forget(oldest);
        oldest.Dispose();
    }
}
