namespace Cragrun.Desktop;

/// <summary>The levels of detail at which one picture is on the GPU.</summary>
internal sealed class CachedPicture(Picture picture)
{
    private readonly List<(int Level, TextureRegion Region)> levels = [];

    public Picture Picture => picture;

    /// <summary>Whether a level is being rasterised in the background. Doing one at a time lets a zoom skip levels.</summary>
    public bool IsBusy { get; set; }

    public TextureRegion? Find(int level) => levels.Find(entry => entry.Level == level).Region;

    /// <summary>Adds a level, or moves it to another page.</summary>
    public void Add(int level, TextureRegion region)
    {
        levels.RemoveAll(entry => entry.Level == level);
        levels.Add((level, region));
    }

    public void Forget(TexturePage page) => levels.RemoveAll(entry => entry.Region.Page == page);

    /// <summary>The level closest to the wanted one among those sharp enough to show.</summary>
    public (int Level, TextureRegion Region)? Nearest(int wanted)
    {
        (int Level, TextureRegion Region)? best = null;
        foreach (var entry in levels)
        {
            var isCloser = best is null || Math.Abs(entry.Level - wanted) < Math.Abs(best.Value.Level - wanted);
            if (isCloser && Detail.CanStandIn(entry.Level, wanted))
                best = entry;
        }

        return best;
    }
}
