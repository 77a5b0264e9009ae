/*
 * Plays the briefing window of the map scene through simulated clicks, keys and waits, then checks
 * the saves, the fuel, the texts and the log. Each test starts its own game with Play.Map, whose
 * optional action prepares the saves, and opens the window with Brief(location, level). Values are
 * read back through shared static state such as Saves.Current, so an assertion has to come after
 * the wait that lets the game act.
 */
using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Tests;

public sealed class BriefingTests
{
    private static int Fuel => GameEnergyLogic.instance.Energy;

    private static ProgressManager.Game Game => Saves.Current.game;

    /// <summary>
    /// A race costs 5 fuel, so starting with 10 leaves 5 after one charge and 0 after two. Enter,
    /// Escape and a click on another level follow RACE at once, to show that none of them starts,
    /// cancels or redirects the race.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneRaceStartsOfTheLevelPressedWhateverIsPressedNext(bool fromGarage)
    {
        using var game = Play.Map(() => Saves.Fuel(10)).Brief(Locations.Egypt, 2).Wait(0.5);
        Assert.True(game.Shows("WIN THE RACE"));
        if (fromGarage) game.Click("GARAGE").Wait(0.5);
        // Taken before RACE is pressed, so that the later click lands on the cell of level 1;
        // active_level staying 2 shows that the click was ignored.
        var firstLevel = game.Run.Stage.Find<GalleryCanvasView>()!.cells[Locations.Egypt, 1].Owner.Position;
        Saves.Current.settings.chalengesStart = true;

        game.Click("RACE").Press(Key.Enter).Press(Key.Escape).Wait(0.4).ClickAt(firstLevel).WaitForScene("1_2");

        Assert.Equal((5, 2, false), (Fuel, Saves.Current.levels.active_level, Saves.Current.settings.chalengesStart));
        // The entry is logged once when the race starts from the briefing and not at all when it
        // starts from the garage.
        Assert.Equal(fromGarage ? 0 : 1, game.Logged.Count(entry => entry.Message == "lev ==> 1_2"));
    }

    /// <summary>
    /// With 5 fuel, a normal race leaves 5 - 5 = 0 and plays the minus animation; with infinite
    /// fuel the 5 stays and the animation must not play.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void TheSpentFuelShowsOnlyWhenFuelIsSpentAndTheCounterIsSetEither(bool isInfinite, int fuelLeft)
    {
        using var game = Play.Map(() =>
        {
            Saves.Fuel(5);
            Game.isInfinite = isInfinite;
        }).Brief(Locations.Egypt, 2).Click("RACE").Wait(0.2);

        Assert.Equal((fuelLeft, !isInfinite), (Fuel, game.Hub._animMinusFuel.IsPlaying));
        Assert.Equal($"{Fuel}", game.Hub._txtFuel.Text);
        game.WaitForScene("1_2");
        Assert.False(Saves.Current.settings.OpenWindow);
    }

    [Theory]
    [InlineData(Mission.Coins, 2.9f, "COLLECT 2 COINS")]
    [InlineData(Mission.Kills, 3, "DESTROY 3 ENEMIES")]
    [InlineData(Mission.Kills, 1, "DESTROY AN ENEMY")]
    [InlineData(Mission.Demolisher, 3, "")]
    public void TheStarsGoalWritesTheTargetCutToAWholeNumber(Mission mission, float target, string text)
    {
        using var game = Play.Map();
        game.Run.Enter();
        // The cast cuts 2.9 to 2 here, while MissionText below receives 2.9 itself and must give
        // the same text, so it has to cut as well; rounding would give 3.
        game.Briefing.SetToDoTexts(0, 0, mission, (int)target);
        Assert.Equal(text, game.Briefing.Card.STARText.Text);
        Assert.Equal(text, game.Briefing.Card._localizator.MissionText(new() { mission = mission, target = target }));
    }

    /// <summary>
    /// The last value is a zero-based index into the boss icons. Nemesis is location 5, as in scene
    /// 5_1, and lights index 4, but in the MissionImagesNEW set.
    /// </summary>
    [Theory]
    [InlineData(Locations.Pompei, false, 1)]
    [InlineData(Locations.Necropolis, false, 5)]
    [InlineData(Locations.Nemesis, true, 4)]
    public void ABossIsShownByTheEntryBeforeItsLocationOrTheTournamentsFifth(int location, bool isTournament, int boss)
    {
        using var game = Play.Map();
        game.Run.Enter();
        game.Briefing.SetMissionImage(location, Mission.KillBoss);

        var card = game.Briefing.Card;
        var (shown, other) = isTournament ? (card.MissionImagesNEW, card.MissionImages) : (card.MissionImages, card.MissionImagesNEW);
        // Compares the whole row of icons, so a second lit icon fails the test just as a missing
        // one does.
        Assert.Equal([.. shown.Boss.Select((_, index) => index == boss)], shown.Boss.Select(icon => icon.Active));
        Assert.All(other.Boss, icon => Assert.False(icon.Active));
    }

    [Fact]
    public void TheFramesAreTintedByTheKindOfTheActiveLevel()
    {
        using var game = Play.Map();
        game.Brief(1, 2);
        var tinting = Stage.Find<ChangeColorForBriffWindow>()!;
        var frames = tinting.Owner.AllBelow<ChangeColorForBriffWindowTrigger>();
        var frame = frames[0];
        Assert.Equal(frames.Count, tinting.CountsList);

        // Ends on level 1 so that the tint also has to change back from the arena's. The level is
        // changed in the saves while the window stays open, and one frame must be enough.
        foreach (var (level, tint) in new[] { (8, tinting.ForLevel), (9, tinting.ForBoses), (10, tinting.ForArena), (1, tinting.ForLevel) })
        {
            Saves.Current.levels.active_level = (byte)level;
            game.Frame();
            Assert.Equal(tint, frame.Images.Color);
        }
    }

    [Fact]
    public void TooLittleFuelOpensTheShopInstead()
    {
        // One fuel short of the price of 5: the scene stays the map and the 4 units are not spent.
        using var game = Play.Map(() => Saves.Fuel(4)).Brief(Locations.Egypt, 2).Click("RACE").Wait(2);

        Assert.Equal((SceneNames.Map, 4, true), (game.Run.Stage.SceneName, Fuel, Saves.Current.settings.OpenShopPremium));
    }

    [Fact]
    public void TheArrowsGoRoundTheOwnedCars()
    {
        using var game = Play.Map().Brief(Locations.Egypt, 2).Wait(0.5);
        Assert.Null(game.FindButton("arrow_right"));
        Saves.Drive(Cars.Predator);
        Saves.Drive(Cars.Dragon);
        // The briefing is closed and opened again so that it takes in the two cars just added;
        // with a single car it had no arrow.
        game.Press(Key.Escape).Brief(Locations.Egypt, 2);

        // Dragon, driven last, is where the round starts: right wraps to Starter, left wraps back
        // to Dragon, and left again reaches Predator.
        foreach (var (arrow, car) in new[] { ("right", Cars.Starter), ("left", Cars.Dragon), ("left", Cars.Predator) })
        {
            game.Click($"arrow_{arrow}");
            Assert.Equal((car, car), (Game.activeCar, Game.RealActiveCar));
            // Assert.Single also shows that the preview of the previous car has left the stage.
            Assert.Same(game.Hub.CarsController[car], Assert.Single(game.Run.Stage.FindAll<Car2DController>()));
        }
    }

    [Fact]
    public void TheTournamentLendsItsCarForAVideoAndGivesThePlayersOwnBack()
    {
        // The player owns more than one car here, yet the garage shows no arrow, because the
        // tournament car is fixed.
        using var game = Play.Map(AtTheTournament).Brief(Locations.Nemesis, 1).Click("GARAGE").Wait(0.5);
        Assert.Null(game.FindButton("arrow_right"));

        game.Click("RACE").WaitForScene("5_1").StartRace();
        Assert.Single(game.Logged, entry => entry.Message == "SDKVideo：start_nemesis");
        Assert.Equal(0, Fuel);
        Assert.Equal(Config.CarUpgradeValues(Cars.Defender).Health[3], game.Car.maxHp);

        // Briefing an ordinary level ends the loan: Predator is active again and Defender has not
        // become owned.
        game.Load(SceneNames.Map).Wait(1.1).Brief(Locations.Egypt, 1);
        Assert.Equal((Cars.Predator, false, false), (Game.activeCar, Saves.Current.levels.isTurnire, CarDealer.Owns(Cars.Defender)));
    }

    /// <summary>
    /// Two ways to go without the video: none is ready, or one is ready but fails. Both must leave
    /// the briefing open and report no event.
    /// </summary>
    [Theory]
    [InlineData(false, ChannelConduct.Obliging)]
    [InlineData(true, ChannelConduct.Failing)]
    public void WithoutItsVideoATournamentRaceCanBeTriedAgain(bool isVideoReady, ChannelConduct conduct)
    {
        using var game = Play.Map(AtTheTournament).Brief(Locations.Nemesis, 1);
        (game.Channel.IsVideoReady, game.Channel.Conduct) = (isVideoReady, conduct);
        var heard = game.HearOlderEvents();
        game.Click("RACE").Wait(2);
        Assert.True(game.Briefing.IsOpen);
        Assert.Empty(heard);

        (game.Channel.IsVideoReady, game.Channel.Conduct) = (true, ChannelConduct.AnsweringTwice);
        // The channel now answers twice for one video, and the race must still load.
        game.Click("RACE").WaitForScene("5_1");
        Assert.Contains("video/ads_watched/start_nemesis", heard);
    }

    /// <summary>
    /// Predator is driven so that the player's own car differs from both the starter and the lent
    /// Defender. Fuel is 0, which makes the video the way into the race, and TurnireShowed keeps
    /// the tournament news from opening over the map.
    /// </summary>
    private static void AtTheTournament()
    {
        Saves.Reach(Locations.Nemesis, 1);
        Saves.Drive(Cars.Predator);
        Saves.Fuel(0);
        Game.TurnireShowed = true;
    }
}
