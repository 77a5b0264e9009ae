/*
 * Compares the icon files kept beside the tests with pictures drawn afresh from the sprite, and
 * looks for the largest one inside the built program. The Windows file is read into images by size
 * and the Mac file into images by type. Each image is then compared pixel by pixel, with a small
 * allowance.
 */
using SkiaSharp;

namespace Cragrun.Tests;

public sealed class AppIconTests
{
    private static readonly Picture Sprite = new ContentFiles(ContentFiles.ShippedFolder).Art.Get(AppIcons.Sprite);

    private static byte[] Kept(string file) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "icon", Path.GetFileName(file)));

    /// <summary>The kept icon files show the sprite as it is drawn now; after a change to it, the playtest's "icons" makes them anew.</summary>
    [Fact]
    public void The_icon_files_are_made_from_the_sprite_as_it_stands()
    {
        var windows = AppIcons.ReadWindows(Kept(AppIcons.WindowsFile));
        // The file may hold its images in any order, but WindowsSizes itself has to be ascending.
        Assert.Equal(AppIcons.WindowsSizes, windows.Keys.Order());
        Assert.All(windows, image => AssertLooksLike(AppIcons.Png(Sprite, image.Key), image.Value, image.Key));

        var mac = AppIcons.ReadMac(Kept(AppIcons.MacFile));
        Assert.Equal(AppIcons.MacSizes.Select(size => size.Type), mac.Keys);
        Assert.All(AppIcons.MacSizes, size => AssertLooksLike(AppIcons.Png(Sprite, size.Size), mac[size.Type], size.Size));
    }

    [Fact]
    public void The_program_carries_the_icon()
    {
        var program = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Cragrun.dll"));
        // The 256 px image is looked for as one unbroken run of bytes, so the program must embed
        // it exactly as the kept file has it.
        var largest = AppIcons.ReadWindows(Kept(AppIcons.WindowsFile))[256];
        Assert.True(program.AsSpan().IndexOf(largest) >= 0, "Cragrun.dll does not hold the icon among its resources.");
    }

    private static void AssertLooksLike(byte[] expected, byte[] actual, int size)
    {
        using var want = SKBitmap.Decode(expected);
        using var got = SKBitmap.Decode(actual);
        Assert.Equal((size, size), (got.Width, got.Height));
        var worst = 0;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var (a, b) = (want.GetPixel(x, y), got.GetPixel(x, y));
                // The largest difference in a single channel decides, not the sum: 3 off in red
                // and 5 in alpha count as 5.
                worst = Math.Max(worst, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs));
            }
        }

        Assert.True(worst <= 8, $"The {size} px icon is out of date (a channel differs by {worst}): run the playtest's \"icons\".");
    }
}
