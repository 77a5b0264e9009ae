/*
 * Builds what the player sees and presses while driving, and hands it to the components that run
 * it. Build makes one fading panel, lets the helpers hang their parts on it, and collects the
 * labels, buttons and groups they return in an InterfaceView. One set of control layouts is shared
 * by the view, the messenger and the lesson overlay. Order matters where one part needs another:
 * the layouts come before the messenger, and the view before the InterfaceModel that takes the
 * pause click.
 */
namespace Cragrun.Scenes;

/// <summary>The race HUD. It keeps to the screen's edges, and leaves the middle to the race.</summary>
internal static class Hud
{
    private const float LampSpacing = 94;
    /// <summary>
    /// Both the number of lamps in the row and the figure from which the countdown starts.
    /// </summary>
    private const int Lamps = 3;

    public static void Build(SceneObject root)
    {
        var placeLabels = root.AsCanvas(CanvasOrder.Screen).Sheet("FORNUMBER");
        placeLabels.Crosshair();

        // The HUD comes in with the countdown and back after a pause, and goes as the race ends.
        var panel = root.Sheet("InterfacePanel").Inactive().FadingInAndOut();
        panel.ProgressStrip(460).Anchored(Anchor.Top, -16, -42);
        root.Add(Dashboard(panel));
        var controls = ControlPads.Layouts(panel);
        ControlPads.TiltHint(controls.TiltControlls);
        root.Add(Messenger(controls));

        var counters = panel.Group("Counters").Anchored(Anchor.TopLeft, -14, -12);
        var pause = PauseButton(panel);
        var (countdown, numbers, go) = Countdown(panel);
        // C# runs the entries of an initializer from top to bottom, so the helpers called in it
        // also fix the order in which their objects join the panel.
        var view = root.Add(new InterfaceView
        {
            localize = root.Add<interfacesLocalizator>(),
            FORNUMBER = placeLabels,
            InterfacePanel = panel,
            Controls = controls,
            btnPause = pause.Owner,
            MissionProgressLabel = MissionCounter(counters),
            Coin = CoinCounter(counters),
            MissionProgressIcon = counters.Group("Mission").At(83, -30).MissionIcons(60),
            positionLable = Place(panel),
            timeLabel = panel.Value("", 84, 200, paint: Ink.Red).Anchored(Anchor.TopLeft, 136, -196).Bouncing().Inactive(),
            StartCountPanel = countdown,
            CountSprite = numbers,
            GoSprite = go,
            massagesParent = BonusMessages.Container(panel),
            MessagesFlip = BonusMessages.Picture(InterfaceView.AnimStyle.BonusMessageAnim),
            MessagesKill = BonusMessages.Picture(InterfaceView.AnimStyle.BonusMessageAnim2),
            ReviveForUi = ReviveWindow.Build(root),
        });
        // The click handler is a method of the model, and the model needs the finished view, so
        // the button is wired here and not where it is built.
        pause.OnClick(root.Add(new InterfaceModel { view = view }).OnButtonPauseClick);
        LessonOverlay.Build(root, controls);
    }

    private static Label MissionCounter(SceneObject counters)
    {
        // The goal's icon covers the pill's left end and the star its right, and the figure keeps between them.
        var pill = counters.Picture("panel_pill", 220, 48).At(175, -30).Owner;
        pill.Add(new ClearOfPlaceLabels());
        pill.Icon("star", 30).Anchored(Anchor.TopRight, -10, -6);
        return pill.Value("", 26, 104).At(14, 0).Bouncing();
    }

    private static Label CoinCounter(SceneObject counters)
    {
        var coins = counters.Counter("coin", 220).Bouncing();
        // The counter's parent carries the icon and the figure, so moving it keeps them together.
        // A challenge race hides the icon and leaves the figure; the flag is read once, while the
        // HUD is built.
        coins.Owner.Parent!.At(175, -90).FindChild("icon_coin")!.Active = !ChallengeRace.IsOn;
        coins.Owner.Parent!.Add(new ClearOfPlaceLabels());
        return coins;
    }

    private static Label Place(SceneObject panel)
    {
        var pill = panel.Picture("panel_pill", 170, 60).Anchored(Anchor.TopRight, -190, -46).Owner;
        pill.Add(new ClearOfPlaceLabels());
        pill.Icon("place", 70).Anchored(Anchor.Left, 16, 4);
        return pill.Value("", 38, 104).At(22, 0).Bouncing();
    }

    private static Button PauseButton(SceneObject panel)
    {
        var button = panel.RoundButton("pause").Anchored(Anchor.TopRight, -52, -48).WithHotkey(Key.Escape);
        button.Owner.KeyCap("ESC").Anchored(Anchor.Bottom, 0, -6).Scaled(0.8f).Add(new ClearOfPlaceLabels());
        button.Owner.Add(new ClearOfPlaceLabels());
        return button;
    }

    private static LablesControll Dashboard(SceneObject panel)
    {
        // Measured from the middle, the two bars of 200 cover -266 to -66 and -20 to 180, the
        // rocket 188 to 236 and its count 236 to 288, within the picture's half width of 330.
        var dash = panel.Picture("hud_dashboard", 660, 72).Anchored(Anchor.Bottom, 0, 35).Owner;
        dash.Icon("rocket", 48).At(212, -3);
        return new LablesControll
        {
            HealthSlider = Gauge(-172, "heart", Ink.Flame),
            TurboSlider = Gauge(74, "turbo", Ink.Sky),
            RocketsLable = dash.Value("0", 32, 52, paint: Ink.Gold).At(262, -5).Bouncing(),
        };

        Image Gauge(float x, string icon, Color color)
        {
            var fill = dash.Bar(color, 200, 30);
            // Bar returns the fill, so its frame is reached through the parent; moving the fill
            // alone would take it out of the frame.
            fill.Owner.Parent!.At(x + 6, -5).Icon(icon, 50).Anchored(Anchor.Left, -6, 2);
            return fill;
        }
    }

    private static ControllsMessenger Messenger(ControlLayouts controls) => new()
    {
        buttonsTurbo = controls.Buttons(ControlKind.Turbo),
        buttonsRocket = controls.Buttons(ControlKind.Rocket),
        rotateLeft = controls.Buttons(ControlKind.Left),
        rotateRight = controls.Buttons(ControlKind.Right),
    };

    private static (Animator Panel, SceneObject[] Numbers, Label Go) Countdown(SceneObject parent)
    {
        var panel = parent.Group("StartCountPanel").Anchored(Anchor.Top, 0, -132).Inactive();
        var lights = panel.Picture("hud_lights").Owner;
        // Low enough that the marks over a capital, as in Ё, keep clear of the lamps.
        var figure = panel.Group("Figure").At(0, -124);
        // The lamps and the figure are separate groups, so the figure can spin into place while
        // the lamps stay level.
        var beat = new Clip(InterfaceView.CountClip, 0.4f)
            .Scale(lights, 0.94f, 0.8f).Scale(figure, 0.2f, 1, Ease.Overshoot).Turn(figure, 24, 0, Ease.Overshoot);

        // The figures fall as the lamps add up: lit 1 gives "3", lit 2 gives "2" and lit 3 gives
        // "1", so the array begins with "3". The query is lazy and builds objects, so it must be
        // run just once, as the spread below does.
        var numbers = Enumerable.Range(1, Lamps).Select(lit => Signal($"{Lamps + 1 - lit}", Ink.Gold, lit, "red").Owner);
        return (panel.Add<Animator>().State(beat), [.. numbers], Signal("", Ink.Green, Lamps, "green"));

        Label Signal(string text, TextPaint paint, int lit, string color)
        {
            var lamps = lights.Group("Lamps").Inactive();
            // Lamps 0, 1 and 2 land at -94, 0 and 94, so the row fills from the left. The offset
            // of 1 centres a row of three, and has to change with Lamps.
            for (var lamp = 0; lamp < lit; lamp++)
                lamps.Picture($"hud_lamp_{color}").At((lamp - 1) * LampSpacing, 0);
            var label = figure.Value(text, 130, 700, paint: paint).Inactive();
            label.Owner.Add(new Companion(lamps));
            return label;
        }
    }
}
