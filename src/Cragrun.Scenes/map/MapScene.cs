/*
 * Registers the gallery, the location panes, the pop-ups and the map scene with the catalog, and
 * lays out the hub when that scene is built. Build makes one HubLayout that the gallery model and
 * the later panes share, so it has to come before them.
 */
namespace Cragrun.Scenes;

/// <summary>The map: the hub, and the panes that are placed in it from the start.</summary>
internal static class MapScene
{
    public static void Register(Catalog catalog)
    {
        GalleryScenes.Register(catalog);
        LocationPanes.Register(catalog);
        MapPopUps.Register(catalog);
        catalog.Scene(SceneNames.Map, Build);
        catalog.Template(MapUIView.Template, root => _ = new HubLayout(root.AsSheet(), isReduced: true));
    }

    private static void Build()
    {
        // One step above the tutorial's canvas, so that the black cover hides that too.
        var cover = new SceneObject("Cover").AsCanvas(CanvasOrder.Tutorial + 1).Add(new Image { Color = Color.Black });
        var hub = new HubLayout(new SceneObject(MapUIView.Template).AsCanvas(CanvasOrder.Screen), isReduced: false);
        new SceneObject("LevelGallery").Add(new LevelGalleryModel { alpha = cover, _mapUI = hub.View });
        MissionsPane.AddTo(hub);
        SettingsPane.AddTo(hub);
        GaragePanes.AddTo(hub);
        MapTutorialOverlay.Build(hub);
        MapOffers.AddTo(hub);
    }
}
