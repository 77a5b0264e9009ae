namespace Cragrun.Scenes;

/// <summary>What every sample scene stands on.</summary>
internal static class SampleStage
{
    private const float WorkshopFloor = -3.5f;

    /// <summary>A camera on the workshop, with the sample's name below. Returns an object for the sample's own component.</summary>
    public static SceneObject Workshop(string title)
    {
        new SceneObject("Main Camera").Add(new Camera { HalfHeight = 7, Background = Ink.Night });
        new SceneObject("Workshop").At(0, WorkshopFloor + 5).Scaled(2)
            .Add(new SpriteRenderer("garage_backdrop") { SortingLayer = SortingLayers.Parallax });
        return Titled(title);
    }

    /// <summary>Shows the sample's name over a scene with a world of its own. Returns an object for the sample's component.</summary>
    public static SceneObject Titled(string title)
    {
        new SceneObject("Title").AsCanvas(CanvasOrder.Backdrop).Value(title, 30, 900, paint: Ink.Gold).Anchored(Anchor.Bottom, 0, 36);
        return new SceneObject(title);
    }
}
