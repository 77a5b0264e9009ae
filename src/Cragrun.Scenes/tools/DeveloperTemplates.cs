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
        // Wide enough that a cheat's long name keeps its size once the dialog of two columns is shrunk to fit the screen.
        catalog.Template("DialogBoxButtonPrefab", root => root.With(new Flow()).Button("", tone: Tone.Blue, width: 520, height: 64));
        catalog.Template("PopUpPrefab", root =>
            root.With(new Flow { Padding = new Vector2(28) }).With(new Image { SpriteName = "panel_bubble" })
                .Value("", 26, 560, 70, Ink.Dark).Named("QuestionText"));
    }

    // The console hangs from below the developer bar and the meter, and below the title of a window under it, down to the screen's
    // bottom, over a veil that keeps the screen behind from showing through around it.
    private static void BuildConsole(SceneObject root)
    {
        const float Top = 136, Bottom = 14, Width = 1240, Rim = 25, Inset = 10;
        root.AsCanvas(CanvasOrder.Console).Veil();
        var panel = root.Picture("panel", Width, 0).Stretched(Axes.Vertical, 0, (Top + Bottom) / 2).Owner.At(0, (Bottom - Top) / 2);
        var well = panel.Picture("panel_inset", Width - 2 * Rim, 0).Stretched(Axes.Vertical, 0, Rim).Owner;
        var viewWidth = Width - 2 * (Rim + 15);
        var list = well.Scroller(Axes.Vertical, viewWidth, 0,
            view => TopPage.In(view, viewWidth, page => page.Value("", 20, viewWidth - 10, paint: Ink.White).Aligned(TextAlign.Left).Owner));
        list.Stretched(Axes.Vertical, 0, Inset);
        list.Position = 1;
        root.Add(new DebugConsole { text = list.Content.Owner.Children[0].Get<Label>() });
    }

    // The meter stays readable above the console's veil.
    private static void BuildMeter(SceneObject root)
    {
        var card = root.AsCanvas(CanvasOrder.Console + 1).Picture("panel", 160, 84).Owner.Anchored(Anchor.TopLeft, 90, -84);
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

    /// <summary>Shrinks a dialog with many buttons until it fits between the developer bar along the top of the screen and the bottom,
    /// and lowers a tall one to hang just below the bar.</summary>
    private sealed class FitsBelowBar : Component
    {
        // The bar's share of the screen's height, a little air below it, and more above the screen's bottom, where the buttons of
        // the screen behind would otherwise crowd the dialog's last row.
        private const float BarShare = 0.075f;
        private const float Air = 8;
        private const float BottomAir = 36;

        protected override void OnFrame()
        {
            var (room, height) = (Owner.Parent!.Box!.Size.Y, Owner.Box!.Size.Y);
            var (bar, fitted) = (room * BarShare, 1f);
            if (height > 0)
                fitted = Math.Min(1, (room - bar - Air - BottomAir) / height);
            var top = (room + height * fitted) / 2;
            Owner.Scale = new Vector2(fitted);
            Owner.LocalPosition = new Vector2(0, -Math.Max(0, top - (room - bar - Air)));
        }
    }
}
