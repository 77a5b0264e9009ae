/*
 * Builds the privacy question on a system canvas of its own, with a link and two answers, and
 * gives the parts to a GDPR_Controller. The flag for a first start is passed on as
 * NeedCheckRegion.
 */
namespace Cragrun.Scenes;

/// <summary>The question about personalised adverts.</summary>
internal static class ConsentWindow
{
    /// <summary>
    /// Has to fit the paragraph's 660 by 104 inside the well of 700 by 120.
    /// </summary>
    private const string Facts =
        "This version shows no adverts and sends nothing about you anywhere. Your answer stays in your save on this computer.";

    /// <returns>The window, which stays hidden until its controller shows it.</returns>
    public static SceneObject Build(bool isFirstStart)
    {
        var canvas = new SceneObject("GDPR").AsCanvas(CanvasOrder.System);
        var window = new SkinWindow(canvas.Sheet("Window").Inactive(), "YOUR PRIVACY", 780, 460).OpenWhenActive();
        window.Body.Icon("document", 110).At(-280, 112);
        window.Body.Caption("If adverts are ever shown, may they be personalised?", 30, 540, 96).At(64, 112);
        window.Body.Well(700, 120).At(0, -18).Paragraph(Facts, 660, 104);
        var footer = window.Footer();
        var link = footer.Button("PRIVACY POLICY", tone: Tone.Purple, width: 240);
        var (yes, no) = footer.Answers(width: 200);
        // Escape counts as a refusal, while agreeing is the main button.
        canvas.Add(new GDPR_Controller
        {
            NeedCheckRegion = isFirstStart,
            _GdprWindow = window.Root,
            _link = link,
            _noGdprBtn = no.WithHotkey(Key.Escape),
            _yesGdprBtn = yes.AsMain(),
        });
        // The controller lives on the canvas around this window, so hiding the window leaves it
        // running.
        return window.Root;
    }
}
