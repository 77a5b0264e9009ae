namespace Cragrun.Tests;

public sealed class MapTutorialTests
{
    private const string Step = "Spotlight";

    [Fact]
    public void TheTutorialLetsOnlyItsButtonThroughAndEndsInTheSecondRace()
    {
        using var game = AfterTheFirstRace();
        Assert.Equal("200", game.Hub._txtCoins.Text);

        for (var step = 0; step < 4; step++)
        {
            game.Press(Key.Escape).Wait(1).Press(Key.Escape);
            Assert.Equal([Step], game.ReachableButtons.Select(button => button.Owner.Name));
            game.Click(Step);
        }

        game.WaitForScene(SceneNames.ActiveRace());
        var save = Saves.Current;
        Assert.Equal((2, 1, 1), (save.levels.active_level, save.Car.armorActLev, save.tutorial.p_tutorShop));
        Assert.Equal(3, game.Reported("Novice _gudie").Count());
    }

    [Fact]
    public void TheSecondRaceIsShownWonOnTheMapAlsoAfterARestart()
    {
        var machine = new PlayOptions();
        using (var game = AfterTheFirstRace(machine: machine))
        {
            game.Click(Step).Click(Step).Click(Step).Click(Step).WaitForScene(SceneNames.ActiveRace()).StartRace().Drive(new SkilledDriver());
            game.WaitUntil(() => game.Press(Key.Escape).Run.Stage.SceneName == SceneNames.Map);
        }

        using var restarted = Play.Scene(SceneNames.Map, options: machine).Wait(1);
        var cells = Stage.Find<GalleryCanvasView>()!.cells;
        Assert.True(cells[1, 2].complete.Active && cells[1, 3].active.Active);
        var won = Saves.Current.levels.Pack().Level(2);
        Assert.Equal((won.isFirstPlace, won.isMissionWin), (cells[1, 2].cup.Active, cells[1, 2].star.Active));
        Assert.Equal((true, false), (cells[1, 2].cup.Active, cells[1, 3].cup.Active));
        Assert.Null(restarted.FindButton(Step));
    }

    [Fact]
    public void ASkippedTutorialCountsAsDone()
    {
        using var game = AfterTheFirstRace(() => Saves.Current.levels.Pack().Level(2).isMissionWin = true);

        Assert.Equal((0, 1), (Wallet.Coins, Saves.Current.tutorial.p_tutorShop));
        Assert.True(game.Press(Key.Escape).Wait(0.5).Shows("QUIT?"));
    }

    [Fact]
    public void WithoutFuelTheOverlayMakesWayForTheShop()
    {
        using var game = AfterTheFirstRace(() => Saves.Fuel(0));

        game.Click(Step).Click(Step).Click(Step).Click(Step).Wait(1);

        Assert.True(Saves.Current.settings.OpenShopPremium);
        Assert.Equal(1, Saves.Current.tutorial.p_tutorShop);
        Assert.NotNull(game.FindButton("back"));
    }

    [Fact]
    public void WithoutCoinsForTheArmorTheTutorialWaitsForTheShopToClose()
    {
        using var game = AfterTheFirstRace(() => Saves.Current.Car.armorActLev = 4);

        game.Click(Step).Click(Step).Click(Step).Wait(1);
        Assert.True(Saves.Current.settings.OpenShopPremium);

        game.Click("back").Wait(1).Click(Step).WaitForScene(SceneNames.ActiveRace());
    }

    private static Play AfterTheFirstRace(Action? prepare = null, PlayOptions? machine = null) => Play.Map(() =>
    {
        Saves.Current.tutorial.p_tutorShop = 0;
        prepare?.Invoke();
    }, machine);
}
