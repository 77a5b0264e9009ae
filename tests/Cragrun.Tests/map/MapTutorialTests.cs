/*
 * Plays the tutorial that covers the map after the first race, clicking its Spotlight button as a
 * player would and then reading the save, the reported events and the scene objects.
 * AfterTheFirstRace builds the starting point: it resets p_tutorShop, then lets a test change the
 * save further. Four clicks on Spotlight take an undisturbed run from the map into the second
 * race. The other saves make the tutorial skip itself, stop for the shop when fuel or coins are
 * short, or stay hidden.
 */
namespace Cragrun.Tests;

public sealed class MapTutorialTests
{
    private const string Step = "Spotlight";

    [Fact]
    public void TheTutorialLetsOnlyItsButtonThroughAndEndsInTheSecondRace()
    {
        using var game = AfterTheFirstRace();
        // The tutorial's own grant has already arrived, as the Gold_get report with amount 200 in
        // a later test confirms.
        Assert.Equal("200", game.Hub._txtCoins.Text);

        for (var step = 0; step < 4; step++)
        {
            // Escape is pressed twice with a pause between, so a window opened by the first press
            // would have time to appear. Had either press got past the overlay, the next line
            // would find other buttons than Spotlight.
            game.Press(Key.Escape).Wait(1).Press(Key.Escape);
            Assert.Equal([Step], game.ReachableButtons.Select(button => button.Owner.Name));
            game.Click(Step);
        }

        game.WaitForScene(SceneNames.ActiveRace());
        var save = Saves.Current;
        // The four clicks have chosen level 2, fitted the first armour and marked the tutorial
        // done.
        Assert.Equal((2, 1, 1), (save.levels.active_level, save.Car.armorActLev, save.tutorial.p_tutorShop));
        // Four clicks leave three reports under this name, which has a space in it and is a
        // different event from Novice_gudie.
        Assert.Equal(3, game.Reported("Novice _gudie").Count());
    }

    [Fact]
    public void TheSecondRaceIsShownWonOnTheMapAlsoAfterARestart()
    {
        var machine = new PlayOptions();
        // The block disposes the first game before the second starts, so the two have only the
        // machine in common and the later checks read what was stored on it.
        using (var game = AfterTheFirstRace(machine: machine))
        {
            game.Click(Step).Click(Step).Click(Step).Click(Step).WaitForScene(SceneNames.ActiveRace()).StartRace().Drive(new SkilledDriver());
            // Escape goes in again on each poll, closing whatever stands between the finish and
            // the map, until the scene is the map.
            game.WaitUntil(() => game.Press(Key.Escape).Run.Stage.SceneName == SceneNames.Map);
        }

        using var restarted = Play.Scene(SceneNames.Map, options: machine).Wait(1);
        var cells = Stage.Find<GalleryCanvasView>()!.cells;
        Assert.True(cells[1, 2].complete.Active && cells[1, 3].active.Active);
        var won = Saves.Current.levels.Pack().Level(2);
        Assert.Equal((won.isFirstPlace, won.isMissionWin), (cells[1, 2].cup.Active, cells[1, 2].star.Active));
        // The line above would also pass with cup and save both false, so this one pins the cup as
        // won on level 2 and absent on level 3.
        Assert.Equal((true, false), (cells[1, 2].cup.Active, cells[1, 3].cup.Active));
        Assert.Null(restarted.FindButton(Step));
    }

    [Fact]
    public void ASkippedTutorialCountsAsDone()
    {
        // A mission already won on level 2 is what makes the tutorial skip itself.
        using var game = AfterTheFirstRace(() => Saves.Current.levels.Pack().Level(2).isMissionWin = true);

        // Zero coins show that skipping does not pay the 200, although the tutorial is marked as
        // done.
        Assert.Equal((0, 1), (Wallet.Coins, Saves.Current.tutorial.p_tutorShop));
        Assert.True(game.Press(Key.Escape).Wait(0.5).Shows("QUIT?"));
    }

    [Fact]
    public void WithoutFuelTheOverlayMakesWayForTheShop()
    {
        // An empty tank stops only the last of the four clicks, the one that would start the race.
        using var game = AfterTheFirstRace(() => Saves.Fuel(0));

        game.Click(Step).Click(Step).Click(Step).Click(Step).Wait(1);

        Assert.True(Saves.Current.settings.OpenShopPremium);
        Assert.Equal(1, Saves.Current.tutorial.p_tutorShop);
        Assert.NotNull(game.FindButton("back"));
    }

    [Fact]
    public void WithoutCoinsForTheArmorTheTutorialWaitsForTheShopToClose()
    {
        // From armour level 4 the next upgrade costs more than the granted 200 coins, so the third
        // click opens the shop where it would otherwise buy.
        using var game = AfterTheFirstRace(() => Saves.Current.Car.armorActLev = 4);

        game.Click(Step).Click(Step).Click(Step).Wait(1);
        Assert.True(Saves.Current.settings.OpenShopPremium);

        // After the shop closes a single click starts the race, so the tutorial has moved on to
        // its last step without the armour.
        game.Click("back").Wait(1).Click(Step).WaitForScene(SceneNames.ActiveRace());
    }

    [Fact]
    public void TheTutorialGrantsItsCoinsPointsAtTheSecondLevelAndReportsEachStep()
    {
        // The gallery opens on the level last played, far off, and the tutorial brings the first location back into sight.
        using var game = AfterTheFirstRace(() => Saves.Current.levels.SetActive(Locations.Transylvania, 5)).Wait(0.5);
        var tutorial = Stage.Find<NewTutorial>()!;
        var gallery = Stage.Find<GalleryCanvasView>()!;
        var scroll = gallery.Owner.Parent!.Get<ScrollView>();
        // Holds the position the tutorial scrolled to. Scrolling away must change it and scrolling
        // to Egypt's ScrollLevel must restore it, which proves where the tutorial had pointed
        // without naming a coordinate.
        var shown = scroll.Position;
        gallery.AutoScroll(Locations.Transylvania, 5);
        Assert.NotEqual(shown, scroll.Position);
        gallery.AutoScroll(Locations.Egypt, NewTutorial.ScrollLevel);
        Assert.Equal(shown, scroll.Position);

        var second = Config.Levels().Level(Locations.Egypt, NewTutorial.Level);
        Assert.Equal((second.baseLevel, second.mission, second.enemies), (tutorial.LevelData!.baseLevel, tutorial.LevelData.mission, tutorial.LevelData.enemies));
        Assert.Equal((true, false), (tutorial._objStep1.Active, tutorial._objStep2.Active));
        Assert.Equal(["""{"Gold_change_before":0,"Gold_get_amount":200,"Reason":"TutorialLeader"}"""], game.Reported("Gold_get"));

        game.Click(Step).Wait(1);
        Assert.Equal((false, true), (tutorial._objStep1.Active, tutorial._objStep2.Active));
        Assert.True(game.Hub._newBriefing.Owner.ActiveInScene);
        game.Click(Step).Wait(1).Click(Step).Wait(1);
        Assert.Equal((false, true), (tutorial._objStep3.Active, tutorial._objStep4.Active));
        Assert.True(Saves.Current.settings.OpenGarageWhithBriefing);

        string[] steps = ["Click_car", "Up", "Click_start"];
        Assert.Equal(steps.Select(step => $$"""{"Scene":"{{step}}"}"""), game.Reported("Novice _gudie"));
        // The slice cuts the 10 characters of {"Scene":" from the front and the closing quote and
        // brace from the end, leaving the bare step name. The filter then drops other steps
        // reported under the same event.
        Assert.Equal(["Home", "Click_lv2"], game.Reported("Novice_gudie").Select(step => step[10..^2]).Where(step => step is "Home" or "Click_lv2"));
    }

    /// <summary>
    /// The pairs are p_tutorRace and p_tutorShop: a finished shop tutorial with the race tutorial
    /// done or not, and a shop tutorial still open while the race one is not done. Only that last
    /// row shows that p_tutorRace matters too.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(0, 0)]
    public void AFinishedOrUnreachedTutorialOnlyReportsTheMapAndStaysHidden(int race, int shop)
    {
        using var game = Play.Map(() => (Saves.Current.tutorial.p_tutorRace, Saves.Current.tutorial.p_tutorShop) = (race, shop)).Wait(0.5);
        var tutorial = Stage.Find<NewTutorial>()!;

        Assert.False(tutorial._objTutorial.Active);
        Assert.Null(tutorial.LevelData);
        Assert.Contains("""{"Scene":"Home"}""", game.Reported("Novice_gudie"));
        Assert.DoesNotContain("""{"Scene":"Click_lv2"}""", game.Reported("Novice_gudie"));
        Assert.Empty(game.Reported("Gold_get"));
    }

    /// <summary>
    /// The reset comes before prepare, so a test can still override it. p_tutorRace is left as
    /// Play.Map sets it, and the overlay depends on that, since with 0 there it stays hidden.
    /// </summary>
    private static Play AfterTheFirstRace(Action? prepare = null, PlayOptions? machine = null) => Play.Map(() =>
    {
        Saves.Current.tutorial.p_tutorShop = 0;
        prepare?.Invoke();
    }, machine);
}
