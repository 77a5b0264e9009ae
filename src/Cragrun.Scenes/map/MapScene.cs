namespace Cragrun.Scenes;

/// <summary>The map: the hub, and the panes that are placed in it from the start.</summary>
internal static class MapScene
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.Map, Build);
        catalog.Template(MapUIView.Template, root => _ = new HubLayout(root.AsSheet(), isReduced: true));
    }

    private static void Build()
    {
        new SceneObject("Backdrop").AsCanvas(CanvasOrder.Backdrop).Backdrop("map_1");
        var hub = new HubLayout(new SceneObject(MapUIView.Template).AsCanvas(CanvasOrder.Screen), isReduced: false);
        hub.View._objUpdAvalibl!.Active = false;
    }
}
