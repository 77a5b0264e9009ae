/*
 * Checks two reports that Play makes about a drawn frame: labels shrunk too far, and letters lying
 * over disturbing art. Boxes and pictures are placed from the measured width or ink of the text,
 * so the cases do not depend on the font's exact metrics.
 */
namespace Cragrun.Tests;

public sealed class TextLegibilityTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the game exists before the canvas is made.
    /// </summary>
    private readonly Play game = Play.Empty();
    private readonly SceneObject canvas = new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.82f, false)]
    [InlineData(0.72f, true)]
    public void A_text_that_has_to_shrink_below_three_quarters_of_its_size_is_reported(float roomShare, bool reported)
    {
        var natural = canvas.Value("WAVE", 40, 1000).NaturalWidth;
        var label = canvas.Value("WAVE", 40, natural * roomShare);

        game.Frame();
        // The full-size label used for measuring is on the canvas too and must not be listed.
        Assert.Equal(reported ? [label] : [], game.ShrunkLabels.ToList());
    }

    [Fact]
    public void A_text_that_has_to_shrink_takes_the_largest_size_that_fits_not_the_next_step_down()
    {
        var natural = canvas.Value("WAVE", 40, 1000).NaturalWidth;
        var label = canvas.Value("WAVE", 40, natural * 0.78f);

        game.Frame();
        Assert.InRange(label.ShownShare, 0.76f, 0.79f);
    }

    /// <summary>
    /// The test picks its set-up by searching these texts for words such as "button", "corner" and
    /// "rim", so rewording one can change what is placed.
    /// </summary>
    public static TheoryData<string, bool> Cases => new()
    {
        { "an icon clear of the last letter", false },
        { "an icon over the last letter", true },
        { "the clear corner of an icon over the last letter", false },
        { "an icon that the text stands on whole", false },
        { "a veil over the whole text", false },
        { "a button's face under the text", false },
        { "a button's rim under the last letter", true },
        { "a panel over the text", false },
        { "a panel between the text and the icon over it", false },
        { "a window's veil between the text and the icon over it", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Letters_over_an_icon_a_picture_or_a_button_s_rim_are_reported(string setUp, bool reported)
    {
        // Made before the label, so that it lies beneath the text.
        var below = setUp.Contains("button") ? canvas.Picture("button_green_up", 240, 72)
            : setUp.Contains("stands on") ? canvas.Icon("coin", 300) : null;
        var label = canvas.Value("SHOP", 40, 300);
        game.Frame();
        // Joins the ink areas, moved to world space, into one rectangle around the letters.
        var ink = label.InkAreas.Select(area => area.Transformed(label.Owner.WorldMatrix)).Aggregate((a, b) => a.Union(b));

        // Pictures are placed by the letters' right end, which the button's own edge is measured from.
        if (below?.Owner.Box!.Size.X == 240)
            below.Owner.At(ink.Max.X - 120 + (setUp.Contains("rim") ? 3 : 12) - 640, ink.Center.Y - 360);
        if (setUp == "a panel between the text and the icon over it")
            canvas.Picture("panel", 400, 200);
        if (setUp.Contains("veil between"))
            canvas.Veil();
        var art = setUp switch
        {
            "a veil over the whole text" => canvas.Veil(),
            "a panel over the text" => canvas.Picture("panel", 400, 200),
            _ when setUp.Contains("icon") && below is null => canvas.Icon("coin", 56),
            _ => null,
        };
        if (art?.Owner.Box!.Size.X == 56)
        {
            // "Corner" is tested first because that case also contains "clear". There the icon's
            // box overlaps the ink by 4 each way: 24 up less its half size of 28. Otherwise it
            // starts 3 past the ink or 10 inside it.
            var left = setUp.Contains("corner") ? ink.Max.X - 4 : setUp.Contains("clear") ? ink.Max.X + 3 : ink.Max.X - 10;
            art.Owner.At(left + 28 - 640, (setUp.Contains("corner") ? ink.Max.Y + 24 : ink.Center.Y) - 360);
        }

        game.Frame();
        var found = game.TextOverArt.ToList();
        Assert.True(reported == found.Any(clash => clash.Label == label), string.Join(", ", found.Select(clash => clash.Art.SpriteName)));
    }
}
