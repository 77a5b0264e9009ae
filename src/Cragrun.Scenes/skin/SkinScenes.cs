/*
 * Hands the catalog three overlay templates and a gallery scene. The templates' button, label and
 * field stretch with the root's box, which is given no size here. The gallery opens one SkinWindow
 * and fills its body from left to right with a well of texts, a column of controls and a scrolled
 * list of cards, then puts the buttons in its footer.
 */
namespace Cragrun.Scenes;

/// <summary>The overlay's templates, and a scene that shows every widget of the skin.</summary>
public static class SkinScenes
{
    public const string Gallery = "SkinGallery";

    private static readonly string[] Scripts = ["Sphinx of black quartz", "Съешь ещё этих булок", "沙漠赛车 · 火箭 · 翻轉", "ロケットで宙返り", "터보로 사막을 질주"];

    public static void Register(Catalog catalog)
    {
        catalog.Template(Overlay.ButtonTemplate, root =>
            root.With(new Box()).BlankButton("Button", null, Tone.Blue, 0, 0).Stretched().Face().Value("", 18, 0).Stretched(marginX: 7, marginY: 6));
        catalog.Template(Overlay.LabelTemplate, root =>
        {
            // Starts at zero because TextBacking resizes it after every frame: a text of 100 by 20
            // gets a panel of 128 by 32.
            var panel = root.With(new Box()).Well(0, 0);
            var label = root.Value("", 20, 0).Aligned(TextAlign.Left).Stretched(Axes.Both, TextBacking.Padding.X);
            root.Add(new TextBacking(label, panel));
        });
        catalog.Template(Overlay.FieldTemplate, root => root.With(new Box()).TextField("", 0, 40).Stretched());
        catalog.Scene(Gallery, BuildGallery);
    }

    private static void BuildGallery()
    {
        // Low enough that its title clears the developer bar along the screen's top edge.
        var window = new SkinWindow(new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen), "CRAGRUN", 1160, 620).OpenWhenActive();
        window.Body.At(0, -34);
        window.Veil.Color = Ink.Night;
        window.CloseButton(App.Quit);
        AddTexts(window.Body.Well(400, 400).At(-345, 40));
        AddControls(window.Body.Column(spacing: 26).At(30, 40));
        var cards = window.Body.Well(270, 400).At(410, 40);
        // Shifted 13 left to clear the bar: in a well 270 wide the list ends 99 right of the
        // middle, and the bar is centred at 118.
        var list = cards.Scroller(Axes.Vertical, 224, 384, AddCards).At(-13, 0);
        cards.ScrollBar(list, 372).Anchored(Anchor.Right, -17);

        var footer = window.Footer();
        footer.Button("BACK", tone: Tone.Blue, icon: "back");
        footer.Button("FREE", tone: Tone.Purple, icon: "video", widest: 260);
        footer.Button("LOCKED", icon: "lock", widest: 272).Interactable = false;
        footer.Button("RACE", icon: "flag").AsMain().Owner.Badge();
    }

    private static void AddTexts(SceneObject well)
    {
        var column = well.Column(spacing: 26);
        // One paint for each entry of Scripts: Zip stops at the shorter of the two, so a text
        // without a paint would silently go missing.
        TextPaint[] paints = [Ink.Gold, Ink.White, Ink.Green, Ink.Red, Ink.Gold];
        foreach (var (text, paint) in Scripts.Zip(paints))
            column.Value(text, 34, 360, paint: paint);
    }

    private static void AddControls(SceneObject column)
    {
        column.Counter("coin", 220).Text = "12480";
        column.Bar(Ink.Lime, 280).FillAmount = 0.7f;
        column.Slider(Ink.Sky, 280).Value = 0.4f;
        var toggles = column.Row();
        toggles.Toggle("On").IsOn = true;
        toggles.Toggle("Off");
        column.TextField("GIFT CODE", 280);
        var rounds = column.Row();
        rounds.RoundButton("settings");
        rounds.RoundButton("garage", tone: Tone.Orange);
        rounds.RoundButton("restart", tone: Tone.Red);
    }

    private static SceneObject AddCards(SceneObject view)
    {
        // Six cards of 76 with five gaps of 8 make 496, more than the view's 384, so the list has
        // something to scroll.
        var column = view.Column(spacing: 8);
        foreach (var icon in new[] { "armor", "engine", "turbo", "wheel", "absorber", "weapon" })
        {
            var card = column.Card(216, 76, gold: icon == "engine");
            card.Icon(icon).At(-68, 0);
            card.Bar(Ink.Amber, 116).FillAmount = 0.6f;
            // The bar is found as the card's last child, so this must directly follow its making;
            // a widget added in between would be moved instead.
            card.Children[^1].At(30, 0);
        }

        return column;
    }
}
