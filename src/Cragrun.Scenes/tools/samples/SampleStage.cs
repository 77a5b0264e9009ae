namespace Cragrun.Scenes;

/// <summary>What every sample scene stands on.</summary>
internal static class SampleStage
{
    private const float WorkshopFloor = -3.5f;
    private const float LineHeight = 26;

    /// <summary>The room that a sample's panels and buttons keep from the screen's edges.</summary>
    public const float Margin = 36;

    /// <summary>A camera on the workshop, with the sample's name below, or above where a window covers the bottom. Returns an object
    /// for the sample's own component.</summary>
    public static SceneObject Workshop(string title, bool titleAtTop = false)
    {
        new SceneObject("Main Camera").Add(new Camera { HalfHeight = 7, Background = Ink.Night });
        new SceneObject("Workshop").At(0, WorkshopFloor + 5).Scaled(2)
            .Add(new SpriteRenderer("garage_backdrop") { SortingLayer = SortingLayers.Parallax });
        return Titled(title, titleAtTop);
    }

    /// <summary>Shows the sample's name over a scene with a world of its own. Returns an object for the sample's component.</summary>
    public static SceneObject Titled(string title, bool atTop = false)
    {
        new SceneObject("Title").AsCanvas(CanvasOrder.Backdrop).Value(title, 30, 900, paint: Ink.Gold)
            .Anchored(atTop ? Anchor.Top : Anchor.Bottom, 0, atTop ? -30 : 36);
        return new SceneObject(title);
    }

    /// <summary>A row above the sample's name that says what its keys do.</summary>
    public static void Keys(params (string Key, string Does)[] keys)
    {
        var row = new SceneObject("Keys").AsCanvas(CanvasOrder.Backdrop).Row(spacing: 8).Anchored(Anchor.Bottom, 0, 80);
        foreach (var (key, does) in keys)
        {
            row.KeyCap(key);
            row.Value(does, 20, 30 + 13 * does.Length).Aligned(TextAlign.Left);
        }
    }

    /// <summary>The log's well in a panel of its own, for a sample whose log stands alone on the screen. Place it by the panel.</summary>
    public static SceneObject LogPanel(this SceneObject parent, float width, int lines)
    {
        const float Rim = 26;
        var panel = parent.Panel(width + 2 * Rim, (lines + 1) * LineHeight + 2 * Rim);
        panel.LogWell(width, lines);
        return panel;
    }

    /// <summary>A well that shows the last lines of the log, where most samples give their answers.</summary>
    public static SceneObject LogWell(this SceneObject parent, float width, int lines)
    {
        var well = parent.Well(width, (lines + 1) * LineHeight);
        var column = well.Column(spacing: 0);
        var labels = Enumerable.Range(0, lines).Select(_ => column.Value("", 18, width - 36, LineHeight, Ink.Soft).Aligned(TextAlign.Left));
        return well.With(new LogTail([.. labels]));
    }
}
