/*
 * Checks the level gallery on the map: scrolling and clicking its cells, the tournament and its
 * lent car, the location picker, and the offer that opens closed levels. Cells are addressed as
 * cells[location, level], both counted from 1, with 13 levels in each location. Tests that restart
 * the game pass one PlayOptions object to both runs, so the second run finds what the first one
 * saved.
 */
namespace Cragrun.Tests;

public sealed class GalleryTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the gallery of the new stage and not a
    /// stale one.
    /// </summary>
    private static GalleryCanvasView Gallery => Stage.Find<GalleryCanvasView>()!;

    /// <summary>
    /// The window shapes run from 1024 / 768 = 1.33 to 2520 / 1080 = 2.33 times as wide as high.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void EveryCellCanBeClickedOnceItIsScrolledTo(int width, int height)
    {
        using var game = Play.Map(options: new PlayOptions { Window = (width, height) });

        // 6 locations of 13 levels make 78 cells. The count also keeps Assert.All from passing on
        // an empty list.
        Assert.Equal(78, Stage.FindAll<CellContainer>().Count);
        Assert.All(Stage.FindAll<CellContainer>(), cell =>
        {
            Gallery.AutoScroll(cell.Pack, cell.Level);
            // The scroll needs frames to take effect before the button is asked whether it can be
            // reached.
            game.Frames(2);
            Assert.True(cell.Owner.Get<Button>().IsReachable, cell.Owner.Name);
        });
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void ALocationScrolledToByAnyOfItsLevelsShowsAllItsCellsWhole(int width, int height)
    {
        // A position is the centre of a cell, so a cell is whole when its centre is at least 44
        // from either edge: on a screen 1000 wide, from 44 to 956.
        const float HalfCell = 44;
        using var game = Play.Map(options: new PlayOptions { Window = (width, height) });

        foreach (var location in Enumerable.Range(1, Locations.Count))
        {
            // Whichever level is asked for, from the first to the last, the scroll must stop where
            // all 13 cells of the location fit.
            foreach (var level in new[] { 1, 4, 5, 6, 9, 13 })
            {
                Gallery.AutoScroll(location, level);
                game.Frames(2);
                // The query is lazy: it runs for Any and again for the message, both before the
                // next AutoScroll moves the cells.
                var cut = Enumerable.Range(1, 13).Where(cell => Gallery.cells[location, cell].Owner.Position.X is var x
                    && (x < HalfCell || x > Screen.Size.X - HalfCell));
                Assert.True(!cut.Any(), $"location {location} by level {level} cuts {string.Join(", ", cut)}");
            }
        }
    }

    [Fact]
    public void ADragOrTheWheelScrollsAndAClickPicksTheLevel()
    {
        using var game = Play.Map();
        var (cell, scroller) = (Gallery.cells[1, 1].Owner, Gallery.Owner.Parent!.Get<ScrollView>());

        // The drag starts on the cell of level 1, so the active level staying 2 shows that a drag
        // does not count as a click.
        game.Drag(cell.Position, cell.Position - new Vector2(60, 0)).Wait(1);
        Assert.True(scroller.Position > 0);
        Assert.Equal(2, Saves.Current.levels.active_level);

        // The pointer is put over the gallery first, then the wheel rolls back to the very start.
        game.MovePointer(Screen.Bounds.Center).Roll(5).Wait(1);
        Assert.Equal(0, scroller.Position);

        game.Click("Level 1_1").Wait(0.5);
        Assert.Equal(1, Saves.Current.levels.active_level);
        Assert.Equal("LEVEL 1", game.Hub._txtBriefing.Text);
    }

    [Fact]
    public void TheTournamentOpensOnceLendsItsCarAndGivesTheOwnOneBack()
    {
        // Shared by both runs. The first game is disposed at the end of its block, before the
        // restart.
        var machine = new PlayOptions();
        using (var game = Play.Map(WinTheGate, machine))
        {
            game.Click("GO!").Wait(0.5);
            Assert.Equal((Cars.Defender, true), (Saves.Current.game.activeCar, Saves.Current.levels.isTurnire));

            // Picking an ordinary level ends the loan and makes the player's own Dragon active
            // again.
            game.Press(Key.Escape).Click("LOCATIONS").Click("Location 2").Click("Level 2_4").Wait(0.5);
            Assert.Equal((Cars.Dragon, false), (Saves.Current.game.activeCar, Saves.Current.levels.isTurnire));
        }

        using var restarted = Play.Scene(SceneNames.Map, options: machine).Wait(3);
        // A free hub after three seconds means the tournament news did not open a second time,
        // while its first level stays open.
        Assert.True(restarted.Hub.IsFree);
        Assert.True(Gallery.cells[Locations.Nemesis, 1].opened.Active);

        static void WinTheGate()
        {
            Saves.Reach(Locations.Pompei, 3);
            Saves.Drive(Cars.Dragon);
            // Level 3 counts as won, and level 4 is opened by hand so that it can be clicked after
            // the tournament.
            Saves.Current.levels.Pack().Level(3).isComplete = Saves.Current.levels.Pack().Level(4).isOpen = true;
        }
    }

    [Fact]
    public void WinningTheTournamentGrantsItsCarAndTheNewsComeOneAtATime()
    {
        // Leaves two pieces of news waiting, the tournament and the car won in it. The second may
        // show only after Escape has closed the first.
        using var game = Play.Map(() =>
        {
            Saves.Reach(Locations.Nemesis, 10);
            Saves.Current.game.TurnireShowed = false;
        }).Wait(2);

        Assert.Equal((true, false), (game.Shows("TOURNAMENT"), game.Shows("NEW CAR!")));
        game.Press(Key.Escape).Wait(2);
        Assert.Equal((false, true), (game.Shows("TOURNAMENT"), game.Shows("NEW CAR!")));
        Assert.True(Saves.Current.game.boughtCars[Cars.Defender] && Gallery.previewDefenderUnLocked.Active);

        game.Click("OK").Click("Level 5_1").Wait(0.5);
        // Once the tournament is won, its level no longer lends a car: the starter stays active
        // and isTurnire stays false.
        Assert.Equal((Cars.Starter, false), (Saves.Current.game.activeCar, Saves.Current.levels.isTurnire));

        game.Press(Key.Escape).Wait(0.5);
        // Refreshing the icons checks for news again, and the car must not be announced twice.
        game.Run.Stage.Find<LevelGalleryModel>()!.RefreshLevelsIcon();
        Assert.False(game.Wait(2).Shows("NEW CAR!"));
    }

    /// <summary>
    /// Levels 1 to 9 count on through the locations, with location 6 placed before 5: (4, 9) is 3 *
    /// 9 + 9 = 36, (6, 1) follows as 37 and (5, 9) ends at 54. From level 10 on the label is a
    /// letter and the level less 9, so (2, 11) is B2, and the same swap makes 6 E and 5 F. Anything
    /// outside these ranges gives an empty label.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "1")]
    [InlineData(4, 9, "36")]
    [InlineData(6, 1, "37")]
    [InlineData(5, 9, "54")]
    [InlineData(2, 11, "B2")]
    [InlineData(5, 13, "F4")]
    [InlineData(6, 10, "E1")]
    [InlineData(1, 14, "")]
    [InlineData(1, 0, "")]
    [InlineData(7, 1, "")]
    public void A_level_is_shown_by_its_number_or_its_location_letter(int location, int level, string label) =>
        Assert.Equal(label, Utilities.ShownLevelLabel(location, level));

    /// <summary>
    /// Completing the gate level is not enough, as the third row shows; a cup or a star on it
    /// lights the Predator preview. The tournament key lights the Defender preview alone.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, false, false)]
    [InlineData(false, false, true, false)]
    public void The_car_previews_unlock_by_a_cup_or_star_on_the_gate_and_by_the_tournament_win_alone(
        bool cup, bool star, bool tournamentWon, bool predatorShown)
    {
        using var game = Play.Map(() =>
        {
            var gate = Saves.Current.levels.Pack(Locations.Pompei).Level(CarDealer.PredatorLevel);
            (gate.isComplete, gate.isFirstPlace, gate.isMissionWin) = (true, cup, star);
            if (tournamentWon) Store.SetInt(InterfaceModel.TournamentWonKey, 1);
        }).Wait(1);

        Assert.Equal((predatorShown, tournamentWon), (Gallery.previewPredatorUnLocked.Active, Gallery.previewDefenderUnLocked.Active));
        // The stored key lights the preview but does not put the car among the bought ones.
        Assert.False(Saves.Current.game.boughtCars[Cars.Defender]);
    }

    [Fact]
    public void A_locked_tournament_level_offers_its_location_and_lends_no_car()
    {
        using var game = Play.Map(() => Saves.Reach(Locations.Nemesis, 2)).Wait(2);

        game.Click("Level 5_5").Wait(0.5);

        // The level reached is 2, so 5_5 is still locked; clicking it must change neither the car
        // nor the active level.
        Assert.Equal((Cars.Starter, false, 2), (Saves.Current.game.activeCar, Saves.Current.levels.isTurnire, Saves.Current.levels.active_level));
    }

    /// <summary>
    /// 5 units still count as a tap and pick level 2; 6 make it a drag, and level 1 stays active.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(6, 1)]
    public void A_finger_that_moves_up_to_five_units_sideways_still_taps(float sideways, int activeLevel)
    {
        using var game = Play.Map(() => Saves.Reach(Locations.Egypt, 1)).Wait(1);
        // The map is already drawn, so the cell's look is switched by hand along with the save
        // below.
        Gallery.cells[1, 2].opened.Active = true;
        Saves.Current.levels.Pack().Level(2).isOpen = true;
        var middle = Gallery.cells[1, 2].Owner.Box!.ScreenBounds.Center;

        game.PointerDown(middle).MovePointer(middle + new Vector2(sideways, 0)).PointerUp().Wait(0.5);

        Assert.Equal(activeLevel, Saves.Current.levels.active_level);
    }

    [Fact]
    public void ThePickerShowsProgressRefusesAClosedLocationAndLeavesTheBarsUsable()
    {
        using var game = Play.Map(() => Saves.Reach(Locations.Pompei, 2)).Click("LOCATIONS").Wait(0.5);
        // 9 of 13 is 69.2 percent, shown as 69%.
        Assert.True(game.Shows("9/13") && game.Shows("69%"));

        Assert.True(game.Click("Location 3").Wait(0.5).Shows("OPENS AFTER LEVEL"));
        Assert.False(game.Wait(2).Shows("OPENS AFTER LEVEL"));

        // After a location is picked, both the cells and the bar below the gallery must be
        // clickable again.
        game.Click("Location 1").Wait(0.5);
        Assert.NotNull(game.FindButton("Level 1_1"));
        Assert.NotNull(game.FindButton("GARAGE"));
    }

    [Fact]
    public void OneVideoOpensALocationAndAFailedOneNothing()
    {
        using var game = Play.Map();
        // The last level of Egypt stands for the whole location: once it is open, the video has
        // opened more than the level that was clicked.
        var last = Gallery.cells[Locations.Egypt, Locations.LevelCount];

        game.Channel.Conduct = ChannelConduct.Failing;
        game.Click("Level 1_3").Click("ONE LOCATION").Wait(2);
        Assert.True(last.locked.Active);

        // Resets the channel to its default conduct, under which the video succeeds.
        game.Channel.Conduct = default;
        game.Click("ONE LOCATION").WaitUntil(() => game.Hub.IsFree);
        Assert.True(last.opened.Active);
        Assert.False(Saves.Current.levels.Pack(Locations.Pompei).isOpen);
    }

    [Fact]
    public void TheOfferShowsWhatTheStoreWouldAskForItsLocationAndTheBackKeyClosesIt()
    {
        using var game = Play.Map().Click("Level 1_3").Wait(0.5);
        var offer = Stage.Find<NewBuyLevels>()!;
        // The offer was opened for location 1 by the click; Show then turns it to Nemesis, and the
        // price and title must follow.
        offer.Show(Locations.Nemesis);
        game.Wait(0.5);
        Assert.Equal(("￥12.00", "BUY", "BUY"), (offer._txtPriceLocation.Text, offer._txtCodeLocation.Text, offer._txtCodeAll.Text));
        Assert.True(game.Shows(Locations.Title(Locations.Nemesis)));

        game.Press(Key.Escape).Wait(0.5);
        // The one Escape closes the offer and must not go on to raise the quit question.
        Assert.False(offer.IsOpen || Saves.Current.settings.OpenWindow || game.Shows("QUIT?"));
    }

    [Fact]
    public void ThreeVideosOpenEverythingAlsoAcrossARestart()
    {
        var machine = new PlayOptions();
        // Two videos are watched before the first game is disposed, so the second run has to start
        // from a stored 2/3.
        using (var first = Play.Map(options: machine)) first.Click("Level 1_3").Click("FREE (0/3)").Click("FREE (1/3)").Wait(2);

        using var game = Play.Map(options: machine).Click("Level 1_3").Click("FREE (2/3)").Click("OK");

        Assert.All(Stage.FindAll<CellContainer>(), cell => Assert.True(cell.opened.Active));
        // The count starts again from 0 once the third video has opened everything.
        Assert.Equal(0, Store.GetInt(NewBuyLevels.VideosKey));
    }
}
