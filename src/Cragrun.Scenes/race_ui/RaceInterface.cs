namespace Cragrun.Scenes;

/// <summary>Everything the player reads and presses from the comic to the results.</summary>
internal static class RaceInterface
{
    public static void Register(Catalog catalog)
    {
        catalog.Template(InterfaceModel.TemplateName, Hud.Build);
        catalog.Template(LabelPool.LabelTemplate, BonusMessages.BuildLabel);
        catalog.Template(CanvasWindows.TemplateName, RaceWindows.Build);
        catalog.Scene(SceneNames.Comic, ComicScenes.BuildStory);
        catalog.Scene(ComicScenes.Strip, ComicScenes.BuildStrip);
    }
}
