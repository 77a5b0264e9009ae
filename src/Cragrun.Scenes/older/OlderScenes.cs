namespace Cragrun.Scenes;

/// <summary>The older screens. Each has a scene of its own, which nothing on the player's road leads to.</summary>
internal static class OlderScenes
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.Menu, MenuScene.Build);
        catalog.Scene(SceneNames.GalleryWindows, GalleryWindowsScene.Build);
        catalog.Scene(SceneNames.CarSelect, CarSelectScene.Build);
        catalog.Scene(SceneNames.UpgradeShop, UpgradeShopScene.Build);
        catalog.Scene(SceneNames.Results, ResultsScene.Build);
        catalog.Template(ResultRehearsal.ViewTemplate, ResultsScene.BuildView);
    }

    /// <summary>The width of a round button's name plate, and the room to leave between such buttons so the plates do not meet.</summary>
    public const float PlateWidth = 104;
    public const float PlatedSpacing = 40;

    public static SceneObject Canvas() => new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen);

    /// <summary>A window that is shown by activating its root. Its cross, or Escape, hides it unless told what else to do.</summary>
    /// <remarks>With <paramref name="bareClose"/>, the close button is left for the view to bind.</remarks>
    public static SkinWindow HiddenWindow(
        this SceneObject canvas, string title, float width, float height, Action? close = null, bool bareClose = false)
    {
        var window = new SkinWindow(canvas.Sheet(title).Inactive(), title, width, height).OpenWhenActive();
        window.CloseButton(bareClose ? null : close ?? (() => window.Root.Active = false)).Owner.Add<PushBtn>();
        return window;
    }

    /// <summary>Hangs a name plate across the foot of a round button, so that its icon does not stand alone.</summary>
    public static Button Plated(this Button button, string caption, float width = PlateWidth)
    {
        var foot = -button.Owner.Box!.Size.Y / 2 - 2;
        var plate = button.Face().Picture("panel_pill", width, 30).At(0, foot).Owner;
        plate.Caption(caption, 17, width - 14, 24, Ink.Gold);
        return button;
    }
}
