/*
 * Builds a window that lists configuration files, with a footer of controls and a loading veil.
 * Build makes the widgets and hands them to DebugSceneView, along with a row template that
 * BuildRow fills. The view's references are all set here, so a widget that is moved or rebuilt
 * must still reach its field.
 */
namespace Cragrun.Scenes;

/// <summary>The developers' list of configuration files.</summary>
public static class ConfigDebugScene
{
    public const string Name = "DebugScene";

    private const float ListWidth = 900;

    public static void Register(Catalog catalog) => catalog.Scene(Name, Build);

    private static void Build()
    {
        SampleStage.Workshop(Name);
        // The constructor would take a title as a key of the text table, so the heading is set as
        // plain Text afterwards.
        var window = new SkinWindow(new SceneObject("Screen").AsCanvas(CanvasOrder.Screen), "", 1000, 560).OpenWhenActive();
        window.Title.Text = "CONFIGURATION";
        var well = window.Body.Well(ListWidth + 24, 370).At(0, 36);
        var footer = window.Footer();
        footer.Value("useCache", 26, 150);
        // The initializer runs in written order, which lines up the footer as toggle, Load all,
        // Clear. The loader comes last so that its veil lies over the panel. Children[0] is the
        // column that TopPage holds, not the page around it.
        window.Root.Add(new DebugSceneView
        {
            model = window.Root.Add<DebugSceneModel>(),
            toggle = footer.Toggle("useCache"),
            loadAllButton = footer.Button("Load all"),
            clearButton = footer.Button("Clear", tone: Tone.Red, icon: "trash"),
            backButton = window.CloseButton(),
            rectScroll = well.Scroller(Axes.Vertical, ListWidth, 350, view => TopPage.In(view, ListWidth, page => page.Column(spacing: 0)))
                .Content.Owner.Children[0],
            emptyNote = well.Value("No newer table was found.\nThe remote folder is set in settings/ConfigSettings.xml.", 24, 820, 90, Ink.Soft)
                .Inactive().Owner,
            configNodeView = new Template("Row", BuildRow),
            loader = BuildLoader(window.Root),
        });
    }

    private static SceneObject BuildLoader(SceneObject root)
    {
        var veil = root.Veil().Owner;
        veil.Icon("wheel", 96).Owner.Spinning(period: 1);
        return veil;
    }

    private static void BuildRow(SceneObject row)
    {
        // The row spans 450 to each side of its middle. Name, date and button cover -440 to -60,
        // -70 to 160 and 170 to 440, so widening one means moving its neighbours.
        row.Add(new Box { Size = new Vector2(ListWidth, 47) });
        var button = row.BlankButton("Load", null, Tone.Green, 270, 44).At(305, 0);
        row.Add(new DebugSceneConfigNode
        {
            nameText = row.Value("", 22, 380).Aligned(TextAlign.Left).At(-250, 0),
            cacheDateText = row.Value("", 20, 230, paint: Ink.Soft).At(45, 0),
            loadButton = button,
            loadButtonText = button.Face().Value("", 20, 236),
        });
    }
}
