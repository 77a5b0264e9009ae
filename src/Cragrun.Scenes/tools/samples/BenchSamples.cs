/*
 * Registers a scene for each bench, most of them named after the component they try out, so
 * renaming such a class renames its scene. The builders set up a workshop, hills or a free camera,
 * then add the component with whatever it works on. ManagedRoom serves two scenes, with the game
 * manager and without it.
 */
namespace Cragrun.Scenes;

/// <summary>The benches for terrain, lines, pictures, languages and backgrounds, and the sample game manager's scenes.</summary>
public static class BenchSamples
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene(nameof(test), BuildBall);
        catalog.Scene(nameof(tessin_banerWave_test), BuildBanner);
        catalog.Scene(nameof(testImages), BuildTransitions);
        catalog.Scene(nameof(TestLocalization), BuildLanguages);
        catalog.Scene(nameof(CameraController), BuildFreeCamera);
        catalog.Scene(nameof(ObjectsActivatorExample), () =>
            new SampleHills(nameof(ObjectsActivatorExample), crest: 6).Sample.Add<ObjectsActivatorExample>());
        catalog.Scene(nameof(GameManagerExample), () => ManagedRoom().Add<GameManagerExample>());
        catalog.Scene("Level", () => ManagedRoom());
    }

    private static SceneObject ManagedRoom()
    {
        var room = SampleStage.Workshop(Stage.SceneName).AsCanvas(CanvasOrder.Screen);
        var log = room.LogPanel(480, lines: 8);
        // Anchored places the panel's middle, so half its size is added to the margin: a panel 532
        // wide sits 36 + 266 = 302 in from the right edge.
        log.Anchored(Anchor.TopRight, -SampleStage.Margin - log.Box!.Size.X / 2, -SampleStage.Margin - log.Box.Size.Y / 2);
        return room;
    }

    private static void BuildBall()
    {
        var hills = new SampleHills(nameof(test), crest: 9, fall: 6, slopes: 60);
        // The first crest is at x = 80, 12 high, and the next trough at x = 120, at -3, so at 92
        // the ball lands on a downward slope and rolls off by itself.
        var ball = hills.Above("Ball", x: 92, height: 3).Tagged(Tags.CarMain).With(new SpriteRenderer("egypt_boulder"));
        ball.With(new Body { Mass = 2 }).With(new CircleCollider { Radius = 1.55f }).Add<test>();
        hills.Camera.Add<CameraFollowExample>();
        SampleStage.Keys(("SPACE", "dive"), ("HOME", "start the game"), ("ESC", "quit"));
    }

    private static void BuildBanner()
    {
        const int Points = 21;
        var line = new LineRenderer { Points = new Vector2[Points], Width = 3.2f, Sprite = Art.Get("logo_game") };
        SampleStage.Workshop(nameof(tessin_banerWave_test)).At(-5, 1.5f).With(line).Add<tessin_banerWave_test>();
    }

    private static void BuildTransitions()
    {
        // One panel holds the picture and, on its right, the reveals that play on it. A cell of two units keeps a diagonal's edge smooth.
        var canvas = SampleStage.Workshop(nameof(testImages)).AsCanvas(CanvasOrder.Screen);
        var panel = canvas.Panel(1150, 556).At(0, 30);
        var bench = canvas.Add(new testImages
        {
            image = panel.Group("Picture", 768, 480).At(-163, 0).Add(new MosaicImage(columns: 384, rows: 240)),
            textures = [.. Enumerable.Range(1, Locations.Count).Select(location => Art.Get($"location_{location}"))],
        });
        var column = panel.Column().At(405, 0);
        Func<IEnumerator<Wait>>[] reveals =
            [bench.Loop, bench.TopDown, bench.BottomUp, bench.ChangeImage1, bench.ChangeImage2, bench.Diagonalic];
        // The array holds methods, not running reveals: each press calls reveal() for a new
        // enumerator, so a reveal can be played again. The button's text is the method's own name.
        foreach (var reveal in reveals)
            column.Button(reveal.Method.Name, () => bench.Play(reveal()), Tone.Blue, width: 256, height: 60);
    }

    private static void BuildLanguages()
    {
        var panel = SampleStage.Workshop(nameof(TestLocalization)).AsCanvas(CanvasOrder.Screen).Panel(460, 380);
        var column = panel.Column(spacing: 24);
        column.Icon("language", 96);
        // Made between the label and the button, because the bench needs the label and the button
        // needs the bench's OnNext.
        var bench = panel.Add(new TestLocalization { t = column.Value("", 48, 380, paint: Ink.Gold) });
        column.Button("NEXT", bench.OnNext).AsMain();
    }

    private static void BuildFreeCamera()
    {
        var camera = new SceneObject("Main Camera").With(new Camera { Background = Ink.Night });
        ParallaxSystem.Create(camera, Locations.Egypt);
        // The controller is added first because LocationGround reads its locnum every frame. It
        // lays the first ground on its first frame, and again only when the location changes.
        camera.Add(new LocationGround(camera.Add(new CameraController())));
        SampleStage.Titled(nameof(CameraController));
        SampleStage.Keys(("ARROWS", "move"));
    }
}
