/*
 * Runs the sample scenes for sound and particle pools, and checks saving by type and the debug
 * model. The scene tests press buttons a player could reach, then look at the shared Audio state
 * or at the visuals below the pool. The particle tests step the game explicitly, since pieces move
 * and expire as it advances.
 */
namespace Cragrun.Tests;

public sealed class ShellSampleTests
{
    [Fact]
    public void TheSoundBoardStartsPausesAndStopsMusic()
    {
        using var game = Play.Scene("AudioManagerExample");

        game.Click("PlayBackgroundMusic");
        Assert.True(Audio.isBackgroundMusicPlaying);
        game.Click("PauseBackgoundMusic");
        Assert.False(Audio.isBackgroundMusicPlaying);
        game.Click("ResumeBackground").Click("StopBackgroundMusic");
        Assert.False(Audio.isBackgroundMusicPlaying);
    }

    [Theory]
    [InlineData("test_pool")]
    [InlineData("ParticlePoolExample")]
    public void EveryButtonOfAPoolSampleShowsSomething(string scene)
    {
        using var game = Play.Scene(scene).Frames(2);
        var pool = Stage.Find<PoolBase>()!.Owner;
        // Buttons labelled none are left out, and ToList settles the set before the first click.
        var buttons = game.ReachableButtons.Where(button => button.Owner.FindBelow<Label>()!.Text != "none").ToList();

        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            // The pool must be empty again first, or a piece left from the previous button would
            // pass for this one's.
            game.WaitUntil(() => pool.FindBelow<Visual>() is null).Click(button);
            Assert.NotNull(pool.FindBelow<Visual>());
        }
    }

    [Fact]
    public void TheRacePoolSampleLaysOutItsColumnsAndThrowsWholeBursts()
    {
        using var game = Play.Scene("test_pool").Frames(2);
        var overlay = Overlay.Current.Owner;
        Vector2 Corner(string caption)
        {
            SceneObject widget = game.ReachableButtons.Last(button => button.Owner.FindBelow<Label>()!.Text == caption).Owner;
            // Climbs from the button to the object directly below the overlay, whose local
            // position is measured in the overlay's own space.
            while (widget.Parent is { } up && up != overlay)
                widget = up;
            return widget.LocalPosition;
        }

        // Columns a button and a gap apart from x = 10, rows likewise from y = 10, each column starting again at the top.
        var sample = Stage.Find<test_pool>()!;
        var (across, down) = (sample.buttonWidth + 10, sample.buttonHeigh + 10);
        // Down is negative y: exp1 sits in the first column's second row, at -10 minus one row
        // step, and scrap5 in the fourth column's seventh row.
        Assert.Equal(new Vector2(10, -10 - down), Corner("exp1"));
        Assert.Equal(new Vector2(10 + across, -10 - down), Corner("w1_brick"));
        Assert.Equal(new Vector2(10 + 2 * across, -10), Corner("w3_barrel_blue"));
        Assert.Equal(new Vector2(10 + 3 * across, -10 - 6 * down), Corner("scrap5"));

        // A template the pool does not know counts as no pieces.
        int Flying(string template) => Pool.instance!.allObjectsWithName(template)?.Count(piece => piece.Active) ?? 0;
        game.Click("w1_brick").Frame();
        Assert.Equal(8, Flying("world1_scrap_brick"));
        game.Click("scrap3").Frame();
        Assert.Equal(14, Flying("Spark"));
    }

    [Fact]
    public void TheSmallPoolSampleFliesItsDebrisOnItsOwnList()
    {
        using var game = Play.Scene("ParticlePoolExample").Frames(2);
        var sample = ParticlePoolExample.instance;
        var piece = ParticlePoolExample.Scrup(ParticlePoolExample.Scrups.scrup1, Vector2.Zero, 0, 3, lifeTime: 0.5f, rotate: false, gravity: 0)!;
        Assert.Same(piece, sample._animateScrap(piece, Vector2.One, 0, 3, 5, false, 0));

        game.Frame();
        // The piece went through Scrup and _animateScrap, yet the list holds it once.
        Assert.Equal((1, true, true), (sample.activeScraps.Count, sample.isUpdate, piece.Active));
        Assert.True(piece.Position.X > 0 && piece.Position.Y > 0);
        Assert.Null(Stage.FindNamed("_scrapListUpdate"));

        // 0.6 seconds run past the lifetime of 0.5, after which the list is empty and the sample
        // stops updating.
        game.Wait(0.6);
        Assert.Equal((0, false, false), (sample.activeScraps.Count, sample.isUpdate, piece.Active));
    }

    [Fact]
    public void ARecordIsSavedAndLoadedByItsType()
    {
        using var game = Play.Empty();
        var save = ProgressManager.instance;
        save.game.currency = 41;
        var text = SaverAndLoader.Save(typeof(ProgressManager.Game), save);

        // Zeroing the field first means the 41 checked below can only come from the saved text.
        save.game.currency = 0;
        SaverAndLoader.Load(typeof(ProgressManager.Game), save, text);

        Assert.Equal((41, ""), (save.game.currency, SaverAndLoader.Save(typeof(Uri), save)));
        var copy = (ProgressManager.Game)SaverAndLoader.XML.Deserialize(SaverAndLoader.XML.Serialize(save.game, typeof(ProgressManager.Game)), typeof(ProgressManager.Game));
        Assert.Equal(41, copy.currency);
    }

    [Fact]
    public void TheDebugModelIsAlwaysInUseAndSaysWhatItWasTold()
    {
        using var game = Play.Empty();
        var model = new SceneObject("Model").Add<DebugSceneModel>();
        model.isUse = false;

        // The setter logs the value it is given but does not keep it.
        Assert.True(model.isUse);
        Assert.Contains(game.Logged, entry => entry.Message == "used: False");
        Assert.Equal((true, "11.02.15"), (model.hasNewVersion, model.currentVersion));
    }
}
