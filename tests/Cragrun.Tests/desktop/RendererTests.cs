/*
 * Draws through one shared offscreen renderer and checks the pixels read back or the number of
 * draw calls. A test fills a DrawList in game units, with y pointing up, and Capture or Draw
 * renders it for a ScreenArea. Captured pixels count y from the top instead. The renderer outlives
 * each test, so it may still hold pictures that earlier tests drew.
 */
using Cragrun.Desktop;
using SkiaSharp;

namespace Cragrun.Tests;

/// <summary>These need OpenGL, in hardware or software, but no display.</summary>
public class RendererTests
{
    private readonly ScreenArea screen = new();

    /// <summary>
    /// The constructor runs before each test, so without OpenGL each is skipped instead of failing.
    /// </summary>
    public RendererTests() => Assert.SkipUnless(OffscreenRenderer.IsAvailable, "There is no OpenGL device to draw with.");

    [Fact]
    public void Colours_blend_and_clip_with_y_up_at_any_size()
    {
        var list = new DrawList { Background = new Color(0, 0, 1) };
        list.Sprite(null, new Rect(0, 0, 100, 100), new Color(1, 0, 0, 0.5f));
        list.Sprite(null, new Rect(100, 0, 200, 100), new Color(1, 0, 0), Blend.Additive);
        // The clip holds for what is added after it: the white sprite spans the screen but shows
        // only in the top left corner, while the two sprites before it stay whole.
        list.Clip = new Rect(0, 620, 100, 720);
        list.Sprite(null, screen.Bounds, Color.White);
        // The size doubles after the list is filled, so one unit becomes two pixels. The point
        // (50, 50) is then read at (100, 1440 - 100), and the clip's corner falls between pixels
        // 199 and 200.
        screen.Resize(2560, 1440);

        using var picture = OffscreenRenderer.Shared.Capture(list, screen);

        // Half red over blue gives purple, and red added to blue gives magenta.
        AssertClose(new SKColor(128, 0, 128), picture.GetPixel(100, 1340));
        AssertClose(SKColors.Magenta, picture.GetPixel(300, 1340));
        AssertClose(SKColors.White, picture.GetPixel(199, 199));
        AssertClose(SKColors.Blue, picture.GetPixel(200, 200));
    }

    [Fact]
    public void A_backdrop_drawn_in_bands_looks_as_it_was_drawn()
    {
        using var game = Play.Empty();
        var list = new DrawList { Background = Color.White };
        using var expected = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(expected);
        canvas.Clear(SKColors.White);
        foreach (var layer in new[] { "world_1_5", "world_1_4", "world_1_1" }.Select(Art.Get))
        {
            // Each layer goes to the renderer as a sprite and to a Skia canvas as a drawing, and
            // the canvas supplies the expected picture.
            list.Sprite(layer, new Rect(Vector2.Zero, layer.Size), Color.White);
            using var drawing = layer.Record();
            canvas.DrawPicture(drawing);
        }

        using var picture = OffscreenRenderer.Shared.Capture(list, screen);

        // One column is read in each row, so a band that is missing or shifted up or down shows on
        // it.
        for (var y = 0; y < picture.Height; y++)
            AssertClose(expected.GetPixel(400, y), picture.GetPixel(400, y), tolerance: 24);
    }

    [Fact]
    public void Pictures_come_back_the_same_after_others_have_crowded_them_out()
    {
        using var game = Play.Empty();
        var icons = Art.Names.Where(name => name.StartsWith("icon_", StringComparison.Ordinal)).Take(60).Select(Art.Get).ToList();
        using var before = OffscreenRenderer.Shared.Capture(Showing(icons[0], 700), screen);

        // Up to 59 other icons at two large sizes each are drawn to push the first one out, so
        // that it has to be made again.
        foreach (var icon in icons.Skip(1))
        {
            OffscreenRenderer.Shared.Draw(Showing(icon, 600), screen);
            OffscreenRenderer.Shared.Draw(Showing(icon, 800), screen);
        }

        using var after = OffscreenRenderer.Shared.Capture(Showing(icons[0], 700), screen);
        // Only the diagonal is compared. The height is the shorter side, so i stays within the
        // width too.
        for (var i = 0; i < before.Height; i++)
            AssertClose(before.GetPixel(i, i), after.GetPixel(i, i));
    }

    [Fact]
    public void Pictures_first_shown_apart_come_to_be_drawn_together_in_one_call()
    {
        using var game = Play.Empty();
        var icons = Art.Names.Where(name => name.StartsWith("icon_", StringComparison.Ordinal)).Take(40).Select(Art.Get).ToList();
        var together = new DrawList();
        foreach (var (icon, i) in icons.Select((icon, i) => (icon, i)))
        {
            OffscreenRenderer.Shared.Draw(Showing(icon, 200), screen);
            // Eight icons go to a row, each 200 wide but 150 from the next, so neighbours overlap:
            // icon 9 starts at (150, 140).
            together.Sprite(icon, new Rect(i % 8 * 150, i / 8 * 140, i % 8 * 150 + 200, i / 8 * 140 + 200), Color.White);
        }

        // Those that lie in older atlases move in the background, so it takes a few frames.
        var drawCalls = OffscreenRenderer.Shared.Draw(together, screen);
        // The loop allows up to 300 more draws, 5 ms apart, and ends as soon as one call is
        // enough.
        for (var frame = 0; frame < 300 && drawCalls > 1; frame++)
        {
            Thread.Sleep(5);
            drawCalls = OffscreenRenderer.Shared.Draw(together, screen);
        }

        Assert.Equal(1, drawCalls);
    }

    private static DrawList Showing(Sprite sprite, float side)
    {
        var list = new DrawList();
        list.Sprite(sprite, new Rect(0, 0, side, side), Color.White);
        return list;
    }

    /// <summary>
    /// The largest difference in red, green or blue decides; alpha is not compared.
    /// </summary>
    private static void AssertClose(SKColor expected, SKColor actual, int tolerance = 2)
    {
        var difference = new[] { expected.Red - actual.Red, expected.Green - actual.Green, expected.Blue - actual.Blue }.Max(Math.Abs);
        Assert.True(difference <= tolerance, $"Expected {expected}, but got {actual}.");
    }
}
