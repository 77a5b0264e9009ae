using Cragrun.Game.Vellorin.DebugModule.Console;
using Cragrun.Game.Vellorin.DebugModule.FPS;

namespace Cragrun.Scenes;

/// <summary>The developer mode's console, meter and dialogs.</summary>
public static class DeveloperTemplates
{
    public static void Register(Catalog catalog)
    {
        catalog.Template("ConsolePrefab", BuildConsole);
        catalog.Template("HUDFPS", BuildMeter);
        catalog.Template("DialogBoxPrefab", BuildDialog);
        catalog.Template("DialogBoxButtonPrefab", root => root.With(new Flow()).Button("", tone: Tone.Blue, width: 340));
        catalog.Template("PopUpPrefab", root =>
            root.With(new Flow { Padding = new Vector2(28) }).With(new Image { SpriteName = "panel_bubble" })
                .Value("", 26, 560, 70, Ink.Dark).Named("QuestionText"));
    }

    // The console hangs below the developer bar and the meter, and below the title of a window under it.
    private static void BuildConsole(SceneObject root)
    {
        var panel = root.AsCanvas(CanvasOrder.Console).Picture("panel", 1200, 400).Owner.Anchored(Anchor.Top, 0, -330);
        var well = panel.Well(1150, 350);
        var list = well.Scroller(Axes.Vertical, 1120, 330, view => view.Value("", 20, 1110, paint: Ink.White).Aligned(TextAlign.Left).Owner);
        list.Position = 1;
        root.Add(new DebugConsole { text = list.Content.Owner.Get<Label>() });
    }

    private static void BuildMeter(SceneObject root)
    {
        var card = root.AsCanvas(CanvasOrder.Console).Picture("panel", 160, 84).Owner.Anchored(Anchor.TopLeft, 90, -84);
        var reading = card.Well(132, 58);
        root.Add(new HUDFPS { label = reading.Value("", 20, 124, 54), window = card.Add(new PointerTarget { TakesDrags = true }) });
    }

    private static void BuildDialog(SceneObject root)
    {
        root.With(new Flow { Columns = 1, Spacing = new Vector2(6), Padding = new Vector2(40, 28) })
            .With(new Image { SpriteName = "panel" })
            .With(new PointerTarget())
            .Add<FitsBelowBar>();
        root.Value("", 30, 520, 48, Ink.Gold).Named("QuestionText");
        root.Grid(columns: 3, spacing: 1).Name = "ButtonPanel";
    }

    /// <summary>Shrinks a dialog with many buttons until its frame clears the developer bar along the top of the screen.</summary>
    private sealed class FitsBelowBar : Component
    {
        // The bar's share of the screen's height, and a little air below it.
        private const float BarShare = 0.075f;
        private const float Air = 8;

        protected override void OnFrame()
        {
            var (room, height) = (Owner.Parent!.Box!.Size.Y, Owner.Box!.Size.Y);
            var fitted = height <= 0 ? 1 : Math.Min(1, (room * (1 - 2 * BarShare) - 2 * Air) / height);
            Owner.Scale = new Vector2(fitted);
        }
    }
}
