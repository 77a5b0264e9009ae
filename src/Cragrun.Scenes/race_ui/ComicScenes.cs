/*
 * Builds the comic in two forms from the same list of captions and page pictures. BuildStory makes
 * one hidden, animated page per caption and a button that steps the view through them; BuildStrip
 * lays all the pictures out in a grid with the logo on top of the list's end. Both start from
 * Desk, which supplies the canvas and backdrop.
 */
namespace Cragrun.Scenes;

/// <summary>The story of the stolen cup.</summary>
internal static class ComicScenes
{
    /// <summary>The older scene, which shows all the pages side by side.</summary>
    public const string Strip = "Comics";

    /// <summary>
    /// The number of captions sets the number of pages in both scenes, and each needs its picture,
    /// from comic_1 to comic_4. A new caption therefore needs a new picture, and a fifth would
    /// start a third row in the strip.
    /// </summary>
    private static readonly string[] Captions =
    [
        "The Crag Cup was ours at last. Best day ever!",
        "Then Baron Bonehead snatched it and roared off into the night.",
        "Full tank. Fresh rockets. No more Mister Nice Truck.",
        "The trail starts in Egypt. Get that cup back!",
    ];

    public static void BuildStory()
    {
        var root = Desk();
        var comic = root.Add(new ComixView { images = [.. Captions.Select((caption, index) => Page(root, index, caption))] });
        root.Button("NEXT", comic.OnBtnNextClick, icon: "play", width: 230, height: 80).At(430, -286).AsMain()
            .OnClick(ComixView.OnBtnPushAudio);
    }

    public static void BuildStrip()
    {
        var root = Desk();
        // Two columns, filled row by row: index 0 stands at (-308, 168), 1 at (308, 168), 2 at
        // (-308, -168) and 3 at (308, -168). The list is made at once, so that these pictures
        // exist before the logo is added.
        var panels = Captions
            .Select((_, index) => root.Picture(PageSprite(index), 600, 320).At(index % 2 * 616 - 308, 168 - index / 2 * 336))
            .ToList();
        panels.Add(root.Picture("logo_game", 456, 144));
        root.Add(new ComicsController { animationList = [.. panels.Select(panel => Arriving(panel.Inactive().Owner))] });

        static Animator Arriving(SceneObject panel) =>
            panel.Add<Animator>().State(new Clip(ComicsController.PanelClip, 0.4f).Scale(panel, 0, 1, Ease.Overshoot));
    }

    private static string PageSprite(int index) => $"comic_{index + 1}";

    private static SceneObject Desk()
    {
        var root = new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen);
        root.Backdrop("menu_backdrop");
        return root;
    }

    private static SceneObject Page(SceneObject root, int index, string caption)
    {
        var page = root.Group($"Page{index + 1}").Inactive();
        page.Picture(PageSprite(index), 1080, 576).At(0, 56);
        var bubble = page.Picture("panel_bubble", 830, 96).At(-125, -286).Owner;
        bubble.Caption(caption, 28, 770, 76, Ink.Dark).At(0, 2).Balanced = true;
        // The page slides in from this point on the right and leaves to its mirror image, (-1500,
        // 60), on the left.
        var aside = new Vector2(1500, -60);
        // The bubble starts to grow at 0.35 seconds, while the page is still sliding until 0.45,
        // so the two moves overlap.
        return page.Add<Animator>()
            .Entry(new Clip("Show", 0.7f)
                .During(0, 0.45f).Move(page, aside, Vector2.Zero).Turn(page, -8, 0)
                .During(0.35f, 0.7f).Scale(bubble, 0, 1, Ease.Overshoot))
            .OnTrigger(ComixView.HideTrigger, new Clip("Hide", 0.4f)
                .Move(page, Vector2.Zero, -aside, Ease.InOut).Turn(page, 0, 8).Fade(page, 1, 0, Ease.In))
            .Owner;
    }
}
