/*
 * Opens the sample and test scenes by name, works their buttons and keys through Play, and reads
 * the outcome from the components found on the Stage. The components are looked up after the scene
 * has opened, and their state is read again once frames have passed. Several expected values are
 * computed from the scene itself, such as the number of log rows, picture rows or languages, so
 * the tests follow a change in those.
 */
namespace Cragrun.Tests;

public sealed class BenchTests
{
    [Fact]
    public void TheSampleManagerLoadsThroughTheLoadingSceneAndKeepsItsButtons()
    {
        using var game = Play.Scene("GameManagerExample").Click("Level").WaitForScene(SceneNames.Loading).WaitForScene("Level");
        Assert.True(game.Shows("OnLevelWasLoaded Level"));
        // The button belongs to the first scene; finding it two scene changes later shows that its
        // owner was carried along.
        Assert.NotNull(game.FindButton("Menu"));
    }

    [Fact]
    public void TheLogTailFillsFromTheTopAndThenScrolls()
    {
        using var game = Play.Scene("GameManagerExample");
        var lines = Stage.Find<LogTail>()!.Owner.AllBelow<Label>();
        Assert.Equal(["Start", ""], new[] { lines[0].Text, lines[^1].Text });

        for (var i = 0; i < lines.Count; i++) Log.Info($"line {i}");
        Assert.Equal(["line 0", $"line {lines.Count - 1}"], new[] { lines[0].Text, lines[^1].Text });
    }

    [Fact]
    public void TheBallAlwaysHasItsHillInViewWhileTheRestIsCulled()
    {
        using var game = Play.Scene("test").Hold(Key.Space).Wait(6);
        var (ball, pieces) = (Stage.Find<test>()!.Owner.Position, Stage.FindAll<HillPiece>());
        Assert.True(ball.X > 110);
        Assert.InRange(pieces.Count, 1, 4);
        // Culling must spare the piece whose span holds the ball's x, or the ball would have no
        // hill beneath it.
        Assert.Contains(pieces, piece => piece.Bounds.Min.X <= ball.X && ball.X <= piece.Bounds.Max.X);
        game.Press(Key.Home).WaitForScene(SceneNames.Consent);
    }

    [Fact]
    public void TheActivationSampleHasAWindowOfItsReach()
    {
        using var game = Play.Scene("ObjectsActivatorExample");
        // Four half-widths are two full widths of the camera's view.
        Assert.Equal(4 * Camera.Main!.HalfWidth, ObjectsActivator.activator!.distance);
    }

    [Fact]
    public void TheBannerWavesFromAFixedFirstPoint()
    {
        using var game = Play.Scene("tessin_banerWave_test");
        var points = Stage.Find<LineRenderer>()!.Points;
        var before = points[4];
        game.Wait(0.3);
        Assert.Equal((Vector2.Zero, 2), (points[0], points[4].X));
        Assert.NotEqual(before.Y, points[4].Y);
        // The 2 inside the sine is the point's own x. The height changes by at most 0.2 * 0.8 * 5
        // = 0.8 a second, so the tolerance of 0.02 allows the drawn wave to lag the clock by about
        // 0.025 seconds.
        Assert.Equal(MathF.Sin(0.8f * ((float)Clock.Time * 5 + 2)) * 0.2f, points[4].Y, 0.02f);
    }

    /// <summary>
    /// The counts fit a picture of 384 columns and 240 rows: a reveal by rows takes 240 frames, one
    /// by columns 384, and one by diagonals 384 + 240 - 1 = 623.
    /// </summary>
    [Theory]
    [InlineData("TopDown", 240)]
    [InlineData("BottomUp", 240)]
    [InlineData("ChangeImage1", 384)]
    [InlineData("ChangeImage2", 623)]
    [InlineData("Diagonalic", 623)]
    public void ARevealCoversThePictureALineAtATime(string button, int lines)
    {
        using var game = Play.Scene("testImages").Click(button).Frames(lines - 4);
        var bench = Stage.Find<testImages>()!;
        // The query is deferred and reads the image anew at each assertion. Turned into a list
        // here, it would still hold the unfinished picture at the last check.
        var cells =
            from x in Enumerable.Range(0, bench.image.Columns)
            from y in Enumerable.Range(0, bench.image.Rows)
            select bench.image[x, y];
        Assert.Contains(cells, cell => cell != bench.textures[1]);
        game.Frames(4);
        Assert.All(cells, cell => Assert.Same(bench.textures[1], cell));
    }

    [Fact]
    public void TheRevealsComeBackToTheFirstPictureAfterTheLast()
    {
        using var game = Play.Scene("testImages");
        var bench = Stage.Find<testImages>()!;
        // One reveal for each picture takes the index once round to 0. The two spare frames let a
        // reveal finish before the next click.
        foreach (var _ in bench.textures)
            game.Click("TopDown").Frames(bench.image.Rows + 2);

        Assert.Equal(0, bench.currentImage);
        Assert.Same(bench.textures[0], bench.image[0, 0]);
    }

    [Fact]
    public void EachReloadShowsTheNextLanguage()
    {
        using var game = Play.Scene("TestLocalization");
        var codes = Texts.Languages.Select(language => language.Code).ToList();
        var shown = Stage.Find<TestLocalization>()!.t.Text;
        // The remainder takes the last language back to the first: with three codes, (2 + 1) % 3 =
        // 0.
        var next = codes[(codes.IndexOf(shown) + 1) % codes.Count];
        // The next code is already stored while the current one is on show, which is how a reload
        // moves on.
        Assert.Equal((Texts.Current.Code, next), (shown, game.Run.Store.GetText("currentlyLanguageCode")));
        Assert.True(game.Click("NEXT").Frames(2).Shows(next));
    }

    [Theory]
    [InlineData("3", "world_3_1")]
    [InlineData("x", "world_1_1")]
    public void TheFreeCameraShowsTheLocationThatWasTyped(string typed, string nearestLayer)
    {
        using var game = Play.Scene("CameraController");
        // The click gives the field the keyboard, and Backspace comes before the typing so that
        // the new text is not added to the old. Text that is no number leads to location 1.
        game.ClickAt(Stage.Find<TextField>()!.Owner.Position).Press(Key.Backspace).Type(typed).Click("SetLocation").Press(Key.Right).Press(Key.Up);
        Assert.Equal(nearestLayer, Assert.Single(Stage.FindAll<ParallaxSystem>()).ParallaxParts[0].Parallax.Sprite!.Name);
        Assert.Equal(new Vector2(1, 1f / 3), Camera.Main!.Owner.Position);
        // A single ground, like the single parallax system above, shows that no other location is
        // left beside the new one.
        Assert.Single(Stage.FindAllTagged(Tags.Ground));
    }
}
