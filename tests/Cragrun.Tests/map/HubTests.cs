/*
 * Checks the bars and windows around the map: the coin and fuel counters, the cup and star totals,
 * and how panes close by Escape, by their buttons or by a click beside them. Hub.IsFree is the
 * usual sign that no pane is left open. Windows take time to open and close, so most steps are
 * followed by a wait before the next key or check.
 */
namespace Cragrun.Tests;

public sealed class HubTests
{
    /// <summary>
    /// The change is divided in whole numbers: 7 / 5 = 1, so four steps add 1 each to 100 and the
    /// fifth jumps to the balance of 107. For -7 the step is -1, down to 96 and then 93.
    /// </summary>
    [Theory]
    [InlineData(107, 7, "101 102 103 104 107")]
    [InlineData(109, 9, "101 102 103 104 109")]
    [InlineData(93, -7, "99 98 97 96 93")]
    public void AChangeIsCountedInStepsAndLandsOnTheBalance(int balance, int change, string shown)
    {
        using var game = Play.Map(() => Saves.Coins(100));
        Saves.Coins(balance);

        game.Hub.SetCoinsIenumerator(change, 5);

        // Each element waits 0.1 seconds before it reads the label, so the sequence samples one
        // step at a time.
        Assert.Equal(shown.Split(' '), Enumerable.Range(0, 5).Select(_ => game.Wait(0.1).Hub._txtCoins.Text));
    }

    [Fact]
    public void A_second_tap_on_the_shop_while_it_opens_does_nothing()
    {
        using var game = Play.Map();

        // Both calls come without a frame between them. The second must open no other shop, and
        // the scroll offset must remain that of the fuel request.
        game.Hub.PremiumShow(isFuel: true);
        game.Hub.PremiumShow(isFuel: false);
        game.Wait(1);

        var shop = Assert.Single(game.Run.Stage.FindAll<PremiumShopController>());
        Assert.NotEqual(0, shop._scrScrollRect.Offset);
    }

    [Fact]
    public void TheFuelCounterFollowsRegenerationAndUnlimitedFuel()
    {
        using var game = Play.Map(() => Saves.Fuel(3));
        Assert.True(game.Hub._imgFill.IsLive);

        // A day is enough to fill the tank, after which the refill bar has nothing to show and
        // goes away.
        game.Skip(TimeSpan.FromDays(1)).Frames(2);
        Assert.Equal($"{GameEnergyLogic.instance.GetMaximum()}", game.Hub._txtFuel.Text);
        Assert.False(game.Hub._imgFill.IsLive);

        Saves.Current.game.isInfinite = true;
        game.Hub.SetFuelIenumerator(1, 0);
        Assert.True(game.Hub._objInfinityFuel.Active);
        Assert.False(game.Hub._txtFuel.IsLive);
    }

    /// <summary>
    /// Twelve levels in each of 6 locations give 72. The cup on level 12 counts and makes 2, while
    /// the star on level 13 does not, so the stars stay at the 1 already there.
    /// </summary>
    [Fact]
    public void TheTotalsLeaveOutTheLastLevelOfEachLocation()
    {
        using var game = Play.Map(() =>
        {
            Saves.Current.levels.Pack(Locations.Necropolis).Level(12).isFirstPlace = true;
            Saves.Current.levels.Pack(Locations.Egypt).Level(13).isMissionWin = true;
        });

        Assert.Equal(("2/72", "1/72"), (game.Hub._txtCups.Text, game.Hub._txtStars.Text));
    }

    [Fact]
    public void TheTintAndTheBackButtonCloseAPane()
    {
        using var game = Play.Map();

        // The point lies outside the pane, on the tint behind it.
        game.Click("LOCATIONS").Wait(0.5).ClickAt(new Vector2(10, 300)).Wait(0.5);
        Assert.True(game.Hub.IsFree);

        game.Click("LOCATIONS").Click("back").Wait(0.5);
        Assert.True(game.Hub.IsFree);
    }

    [Fact]
    public void EachEscapeDoesOneThingToTheTopmostWindow()
    {
        using var game = Play.Map().Click("LOCATIONS").Wait(0.5);
        // Puts the congratulations over the open locations pane, so the first Escape has to close
        // them alone.
        LevelGalleryModel.Current!.OpenAll();

        game.Wait(0.5).Press(Key.Escape).Wait(0.5);
        Assert.False(game.Shows("CONGRATULATIONS!"));
        Assert.NotNull(game.FindButton("Location 1"));

        // Holding the key counts as one press: it closes the pane and must not go on to the quit
        // question.
        game.Hold(Key.Escape).Wait(0.5).Release(Key.Escape);
        Assert.True(game.Hub.IsFree);

        Assert.True(game.Press(Key.Escape).Wait(0.5).Shows("QUIT?"));
        Assert.False(game.Press(Key.Escape).Wait(0.5).Shows("QUIT?"));
        Assert.True(game.Press(Key.Escape).Click("YES").Run.App.IsQuitting);
    }

    [Fact]
    public void TheQuitPaneClosesByItsNoItsCrossAndItsVeilAndQuitsOnlyByYes()
    {
        using var game = Play.Map();
        // Each closer gets the pane opened for its own round; the last one ignores it and clicks
        // the veil.
        Action<NewQuitController>[] closers =
            [quit => game.Click(quit._btnNo), quit => game.Click(quit._btnClose), _ => game.ClickAt(new Vector2(20, 20))];
        foreach (var closer in closers)
        {
            Assert.True(game.Press(Key.Escape).Wait(0.5).Shows("QUIT?"));
            closer(Stage.Find<NewQuitController>()!);
            game.Wait(0.5);
            Assert.False(game.Shows("QUIT?") || game.Run.App.IsQuitting);
        }
    }

    [Fact]
    public void EscapeLeavesTheResultsOnceAndDoesNothingWhileLoading()
    {
        using var game = Play.Race(Locations.Egypt, 2);
        game.Drive(new SkilledDriver());
        var loads = new List<string>();
        // Records each scene in the order it is loaded, from the end of the drive onwards.
        Stage.SceneLoaded += loads.Add;

        game.WaitUntil(() => game.State == GameManager.gameState.Finish).Wait(1);
        // Escape is pressed again at every check until the map appears, so presses also fall into
        // the loading scene, where they must not start another load.
        game.WaitUntil(() => game.Press(Key.Escape).Run.Stage.SceneName == SceneNames.Map, seconds: 2);

        Assert.Equal([SceneNames.Loading, SceneNames.Map], loads.Take(2));
    }

    [Theory]
    [InlineData(false, SceneNames.Map, false)]
    [InlineData(true, SceneNames.Title, false)]
    [InlineData(true, SceneNames.Title, true)]
    public void ClosingTheRestoreWindowRestartsOnlyAfterARestore(bool restored, string scene, bool byTheVeil)
    {
        using var game = Play.Map();
        Templates.Spawn<NewRestoreWindow>(NewRestoreWindow.Template, game.Hub._objParrentOverlay).SetRestoreWindow(restored);

        // The veil is clicked only after the window has had time to open; the wait afterwards
        // covers closing and, after a restore, the return to the title.
        if (byTheVeil) game.Wait(0.5).ClickAt(new Vector2(40, 40)).Wait(0.6);
        else game.Click("OK").Wait(0.6);

        Assert.Equal(scene, Stage.SceneName);
        Assert.Null(Stage.Find<NewRestoreWindow>());
    }
}
