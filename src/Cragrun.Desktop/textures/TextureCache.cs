using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Cragrun.Desktop;

/// <summary>
/// Keeps pictures on the GPU at the sizes they are shown at. A picture that is new is rasterised at half its size before the frame is
/// drawn, so nothing pops in and little holds the frame up, and sharp in the background, as is one that has only changed size. Only the
/// newest atlas is filled, and a picture shown from an older one moves to it, so that what is drawn together lies together. What has
/// not been shown for longest makes room.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device, Rasteriser rasteriser) : IDisposable
{
    private const int MostAtlases = 2;

    // As many as are in use for the moment between filling the last and letting the oldest go.
    private const int KeptAtlases = MostAtlases + 1;

    // An older atlas is emptied once nothing has been drawn from it for this long, since what is still shown has moved on.
    private const int IdleAtlasFrames = 120;
    private const int ScreensOfBudget = 2;

    // The rasters that a frame waits for are made on every core, but never more pixels at once than this many screens' worth.
    private const int ScreensAtOnce = 2;

    private readonly Dictionary<Picture, CachedPicture> pictures = [];
    private readonly List<TexturePage> atlases = [];
    private readonly List<TexturePage> singles = [];
    private readonly HashSet<(CachedPicture Entry, int Level)> urgent = [];
    private readonly ConcurrentQueue<(CachedPicture Entry, int Level, Raster Raster)> finished = new();
    private static readonly int MostInBackground = Math.Max(1, Environment.ProcessorCount / 2);

    // Atlases let go, kept for the next.
    private readonly Stack<TexturePage> spares = [];
    private long frame;
    private int screenPixels;
    private bool hasMadeAtlases;
    private int inBackground;

    /// <summary>Whether a frame waits for the exact level of every picture, as a screenshot should.</summary>
    public bool WaitsForDetail { get; set; }

    /// <summary>What the last frame did for pictures it was the first to show, or to show at their size.</summary>
    public TextureWork Work { get; private set; }

    public TextureRegion White => (atlases.Count > 0 ? atlases[^1] : NewAtlas()).White!;

    public void BeginFrame(int screenPixels)
    {
        this.screenPixels = screenPixels;
        if (atlases.Count > MostAtlases || (atlases.Count > 1 && atlases[0].LastUsedFrame < frame - IdleAtlasFrames))
            Retire(atlases[0]);

        var idlePixels = 0L;
        foreach (var page in singles)
            idlePixels += page.LastUsedFrame < frame ? page.Pixels : 0;
        if (idlePixels > (long)screenPixels * ScreensOfBudget)
            Evict(singles, singles.MinBy(page => page.LastUsedFrame)!);

        frame++;
        Work = default;
        while (finished.TryDequeue(out var done))
        {
            done.Entry.IsBusy = false;
            inBackground--;
            Upload(done.Entry, done.Level, done.Raster);
        }
    }

    /// <summary>Announces that this frame shows a picture at a level.</summary>
    public void Request(Picture picture, int level)
    {
        var entry = EntryOf(picture);
        var nearest = entry.Nearest(level);
        if (nearest is { } ready && ready.Level == level && (IsCurrent(ready.Region.Page) || WaitsForDetail))
            return;

        if (nearest is null)
            urgent.Add((entry, WaitsForDetail ? level : Detail.StandIn(level)));
        else if (WaitsForDetail)
            urgent.Add((entry, level));
        else
            RasteriseInBackground(entry, level);
    }

    /// <summary>Announces a picture that is about to be seen, so that it is ready by then.</summary>
    public void Anticipate(Picture picture, int level)
    {
        var entry = EntryOf(picture);
        if (entry.Nearest(level) is { } ready)
            ready.Region.Page.LastUsedFrame = frame;
        else
            RasteriseInBackground(entry, level);
    }

    /// <summary>Rasterises, on every core, the requests that nothing can stand in for.</summary>
    public void FinishRequests()
    {
        if (urgent.Count == 0)
            return;

        // Tallest first, which fills the shelves best. A few at a time, so that a scene's worth of rasters is never all in memory at once.
        var jobs = urgent.OrderByDescending(job => job.Entry.Picture.Size.Y * Detail.Scale(job.Level)).ToArray();
        urgent.Clear();
        Work = Work with { Rasters = Work.Rasters + jobs.Length };
        var rasters = new Raster[Math.Min(jobs.Length, Environment.ProcessorCount)];
        for (var first = 0; first < jobs.Length;)
        {
            // At least one, and then as many as fit in the budget of pixels.
            var (count, pixels) = (0, 0L);
            while (first + count < jobs.Length && count < rasters.Length
                   && (count == 0 || pixels + PixelsOf(jobs[first + count]) <= (long)screenPixels * ScreensAtOnce))
                pixels += PixelsOf(jobs[first + count++]);

            var chunk = jobs.AsSpan(first, count).ToArray();
            Parallel.For(0, chunk.Length, i => rasters[i] = rasteriser.Rasterise(chunk[i].Entry.Picture, chunk[i].Level));
            for (var i = 0; i < chunk.Length; i++)
                Upload(chunk[i].Entry, chunk[i].Level, rasters[i]);
            first += count;
        }
    }

    private static long PixelsOf((CachedPicture Entry, int Level) job)
    {
        var side = job.Entry.Picture.Size * Detail.Scale(job.Level);
        return (long)side.X * (long)side.Y;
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
        foreach (var page in atlases.Concat(singles).Concat(spares))
            page.Dispose();
    }

    private CachedPicture EntryOf(Picture picture) =>
        CollectionsMarshal.GetValueRefOrAddDefault(pictures, picture, out _) ??= new CachedPicture(picture);

    // A few at a time, which leaves cores to the game and keeps few rasters waiting in memory; the rest are asked for again.
    private void RasteriseInBackground(CachedPicture entry, int level)
    {
        if (entry.IsBusy || inBackground >= MostInBackground)
            return;

        entry.IsBusy = true;
        inBackground++;
        Task.Run(() => finished.Enqueue((entry, level, rasteriser.Rasterise(entry.Picture, level))));
    }

    private void Upload(CachedPicture entry, int level, Raster raster)
    {
        using (raster)
        {
            // A frame that could not wait may have overtaken the background.
            if (entry.Find(level) is { } present && IsCurrent(present.Page))
                return;

            var region = raster.IsPacked ? Pack(raster) : TexturePage.Alone(device, raster);
            if (!region.Page.IsAtlas)
                singles.Add(region.Page);

            region.Page.LastUsedFrame = frame;
            entry.Add(level, region);
            Work = Work with { Uploads = Work.Uploads + 1 };
        }
    }

    // Only the newest atlas is filled: what is shown together then lies together, and is drawn in one batch.
    private bool IsCurrent(TexturePage page) => !page.IsAtlas || page == atlases[^1];

    private TextureRegion Pack(Raster raster) => atlases.LastOrDefault()?.TryPack(raster) ?? NewAtlas().TryPack(raster)!;

    // Making a texture this large takes longer than a frame, so every atlas there will be room for is made with the first frame, and
    // one that is let go is kept for the next. A frame may still be showing an older atlas, so the budget is kept as the next begins.
    private TexturePage NewAtlas()
    {
        if (!hasMadeAtlases)
        {
            while (spares.Count < KeptAtlases)
                spares.Push(new TexturePage(device));
            hasMadeAtlases = true;
        }

        Work = Work with { NewAtlases = Work.NewAtlases + (spares.Count == 0 ? 1 : 0) };
        atlases.Add(spares.Count > 0 ? spares.Pop() : new TexturePage(device));
        return atlases[^1];
    }

    private void Retire(TexturePage atlas)
    {
        if (atlases.Count + spares.Count > KeptAtlases)
        {
            Evict(atlases, atlas);
            return;
        }

        atlases.Remove(atlas);
        Forget(atlas);
        atlas.Empty();
        spares.Push(atlas);
    }

    private void Evict(List<TexturePage> pages, TexturePage page)
    {
        pages.Remove(page);
        Forget(page);
        page.Dispose();
    }

    private void Forget(TexturePage page)
    {
        foreach (var entry in pictures.Values)
            entry.Forget(page);
    }
}
