/*
 * Checks how drawn sprites become pixels in an atlas. Each sprite has to leave a mark when
 * rasterised, the chosen detail has to suit the density, and the packer has to keep pictures apart
 * within its square.
 */
using System.Collections.Concurrent;
using Cragrun.Desktop;

namespace Cragrun.Tests;

public class RasterTests
{
    [Fact]
    public void Every_sprite_rasterises()
    {
        using var game = Play.Empty();
        // The sprites share one rasteriser on several threads, so the faults need a collection
        // that takes adds from all of them.
        var faults = new ConcurrentBag<string>();
        using var rasteriser = new Rasteriser(fault => faults.Add(fault.Message));

        Parallel.ForEach([.. Art.Names.Select(Art.Get)], sprite =>
        {
            using var raster = rasteriser.Rasterise(sprite, Detail.LevelFor(sprite.Size, density: 0.1f));
            if (!raster.Pixels.ContainsAnyExcept(0u))
                faults.Add($"{sprite.File}: \"{sprite.Name}\" is blank.");
        });

        Assert.True(faults.IsEmpty, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(64, 64)]
    [InlineData(540, 290)]
    [InlineData(1920, 720)]
    public void A_picture_gets_at_least_the_pixels_it_covers_and_too_few_to_shimmer(float width, float height)
    {
        // Density grows by 3% a step. At 0.5 the chosen scale has to lie between 0.495 and 1.025,
        // so from the density itself to about twice that.
        for (var density = 0.2f; density < 3; density *= 1.03f)
            Assert.InRange(Detail.Scale(Detail.LevelFor(new Vector2(width, height), density)) / density, 0.99f, 2.05f);
    }

    [Fact]
    public void Packed_pictures_never_overlap()
    {
        var (packer, dice, placed) = (new ShelfPacker(side: 512), new RandomSource(seed: 1), new List<Rect>());
        // Place returns null when a size no longer fits, which ends the loop.
        while ((Width: dice.Range(1, 60), Height: dice.Range(1, 60)) is var size && packer.Place(size.Width, size.Height) is var (x, y))
        {
            var area = new Rect(x, y, x + size.Width, y + size.Height);
            Assert.Equal(area, area.Intersect(new Rect(0, 0, 512, 512)));
            Assert.DoesNotContain(placed, area.Grow(-0.1f).Overlaps);
            placed.Add(area);
        }

        // A packer that gave up at once would pass the checks in the loop, so at least 100
        // pictures must fit.
        Assert.InRange(placed.Count, 100, 512 * 512);
    }
}
