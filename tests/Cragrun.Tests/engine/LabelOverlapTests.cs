/*
 * Checks which pairs of labels a game reports as overlapping on screen. Each case is named by a
 * phrase, and the test reads that phrase to lay out a lower label, perhaps a cover, and then an
 * upper label. They are made in that order because it decides what is drawn over what. One frame
 * is run before the pairs are compared.
 */
namespace Cragrun.Tests;

public sealed class LabelOverlapTests : IDisposable
{
    /// <summary>
    /// Fields are initialised from the top down, so the game is running by the time the canvas is
    /// made.
    /// </summary>
    private readonly Play game = Play.Empty();
    private readonly SceneObject canvas = new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen);

    public void Dispose() => game.Dispose();

    public static TheoryData<string, bool> Cases => new()
    {
        { "nothing between", true },
        { "a panel between", false },
        { "a see-through veil between", true },
        { "the clear corner of an icon between", true },
        { "the solid middle of an icon between", false },
        { "the lower one faded out", false },
        { "the lower one in clear paint", false },
        { "the lower one clipped away", false },
        { "its own shadow below", false },
        { "the same words further off", true },
        { "beside it on its line, closer than a space", true },
        { "beside it on its line, a space apart", false },
        { "beside it a line lower", false },
        { "a lone mark beside it, as in 3/5", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TextIsReportedWhereItsLettersShowOverAnotherText(string setUp, bool reported)
    {
        // The lower label sits in a small frame, which clips it away when the frame is moved off it.
        var frame = canvas.Group("Frame", 400, 200);
        frame.Box!.Clips = setUp == "the lower one clipped away";
        if (frame.Box.Clips)
            frame.At(-500, -250);
        // A shadow and a repeated text need the same letter as the upper label; the other cases
        // use a different one.
        var lower = Place(frame, setUp is "its own shadow below" or "the same words further off" ? "X" : "O", Vector2.Zero);
        // Undoes the frame's move, so the label stays in the middle of the canvas, under the upper
        // one, but lies outside its 400 by 200 frame.
        if (frame.Box.Clips)
            lower.Owner.At(500, 250);

        var cover = setUp switch
        {
            "a panel between" => canvas.Picture("panel", 400, 200),
            "a see-through veil between" => canvas.Veil(),
            "the clear corner of an icon between" => canvas.Icon("coin", 400),
            "the solid middle of an icon between" => canvas.Icon("coin", 400),
            _ => null,
        };
        // A 400 wide icon reaches 200 from its centre, so a move of 180 each way leaves just its
        // corner over the letters.
        cover?.Owner.At(setUp.Contains("corner") ? new Vector2(180, 180) : Vector2.Zero);

        var upper = Place(canvas, setUp.Contains("lone mark") ? "/" : "X", setUp switch
        {
            "its own shadow below" => new Vector2(2, -3),
            "the same words further off" => new Vector2(22, 8),
            _ => new Vector2(10, 5),
        });
        if (setUp == "the lower one faded out")
            lower.Owner.Add<FadeGroup>().Alpha = 0;
        if (setUp == "the lower one in clear paint")
            lower.Paint = new TextPaint(Color.Clear, Color.Clear, Color.Clear);

        // Lays the labels out, so that their ink can be measured below.
        game.Frame();
        if (setUp.StartsWith("beside", StringComparison.Ordinal) || setUp.Contains("lone mark"))
        {
            // Set by the letters' own widths: 4 apart is less than a space at this size, 16 is more.
            var edge = Ink(lower).Max.X - Vector2.Transform(Vector2.Zero, lower.Owner.WorldMatrix).X + ((Ink(upper).Max.X - Ink(upper).Min.X) / 2);
            upper.Owner.At(edge + (setUp.Contains("a space apart") ? 16 : 4), setUp.Contains("lower") ? -60 : 0);
            game.Frame();
        }

        // The pair is expected with the lower label first, and just once.
        Assert.Equal(reported ? [(lower, upper)] : [], game.OverlappingLabels.ToList());
    }

    /// <summary>
    /// Joins the letters' areas into one box in world coordinates. Aggregate has no seed here, so a
    /// label without ink would throw.
    /// </summary>
    private static Rect Ink(Label label) =>
        label.InkAreas.Select(area => area.Transformed(label.Owner.WorldMatrix)).Aggregate((all, area) => all.Union(area));

    private static Label Place(SceneObject parent, string text, Vector2 at)
    {
        var label = parent.Value(text, 48, 300);
        label.Owner.At(at);
        return label;
    }
}
