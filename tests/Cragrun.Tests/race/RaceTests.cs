/*
 * Plays races in a simulated game and checks the grid, the start, flips, deaths and revives, the
 * finish, challenge goals and the ghost. Play.Grid stops before the start and Play.Race goes past
 * it; saved settings that must be in place when the race is built go into the prepare callback.
 * Tests often skip the driving: they move cars with At or take health away, advance by frames or
 * seconds, then read the race manager. Saves, Clock and InterfaceModel are reached through
 * statics, so they are read while the test's own game is open.
 */
#pragma warning disable CS0618 // the weekly and monthly challenge fields, out of date but still stored
namespace Cragrun.Tests;

/// <summary>A race from the grid to its end.</summary>
public sealed class RaceTests
{
    /// <summary>
    /// The wreck must fall together with the crossing. The car is first put 40 short of the line,
    /// with the rivals 300 behind it, so that it ranks first; then it is moved 2 past the line and
    /// drained of health with no frame between. The finish has to win over the death.
    /// </summary>
    [Fact]
    public void AWreckAsTheCarCrossesTheLineFinishesTheRaceWithNoReviveOnOffer()
    {
        using var game = Play.Race(Locations.Egypt, 2).Wait(1);
        var race = game.Manager;
        foreach (var opponent in race.Opponents)
            opponent.Owner.At(race.finish.Position + new Vector2(-300, 100));
        race.car.At(race.finish.Position + new Vector2(-40, 3));
        game.WaitUntil(() => race.position == 1, seconds: 1);
        race.car.At(race.finish.Position + new Vector2(2, 3));
        game.Car.HealthModule.ChangeHealth(-game.Car.maxHp);
        // Results come two seconds after a finish and time stops a second later, so 3.1 seconds
        // lets the whole ending play out.
        game.Wait(3.1);

        var revive = InterfaceModel.instance!.view.ReviveForUi;
        Assert.Equal((true, false), (race.isFinished, revive.IsOpen));
        Assert.True(InterfaceModel.instance.Result.IsVictory);

        // Nor can an offer left open on the screen sell a video once the result is fixed.
        revive.StartWindow();
        revive.Click();
        Assert.Equal((false, false), (revive.IsOpen, race.isStartedRevive));
    }

    /// <summary>
    /// The loadout has three upgrades, so this shows that the tracks can be finished in an improved
    /// car, not in a stock one. A finish with faults in the report still fails.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(11)]
    public void AGoodDriverFinishesEachTrackOfTheFirstLocation(int level)
    {
        using var game = Play.Race(Locations.Egypt, level, new Loadout(Upgrades: 3));
        var report = game.Drive(new SkilledDriver());

        Assert.Equal(RaceOutcome.Finished, report.Outcome);
        Assert.Empty(report.Faults);
    }

    /// <summary>
    /// Clearing p_tutorRace before the grid is built brings the lessons on. Turbo and rockets are
    /// checked as one sum, and reaching the finish must leave tutorRace at 1.
    /// </summary>
    [Fact]
    public void TheFirstRaceStartsEmptyAndCanBeFinishedThroughItsLessons()
    {
        using var game = Play.Grid(Locations.Egypt, 1, prepare: () => Saves.Current.tutorial.p_tutorRace = 0);
        Assert.Equal(0, game.Turbo + game.Car.WeaponModule.barrel.Value, tolerance: 0.5);

        Assert.Equal(RaceOutcome.Finished, game.StartRace().Drive(new SkilledDriver()).Outcome);
        Assert.Equal(1, Saves.Current.tutorial.tutorRace);
    }

    /// <summary>
    /// Cars 0 to 3 are the ones considered, lowest number first and whatever the order of
    /// recording: records for 5, 3 and 1 give car 1, while 4 and 5 give no ghost. A ghostCar of -1
    /// means that none is expected.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 4, 5 }, -1)]
    [InlineData(false, new[] { 5, 3, 1 }, 1)]
    [InlineData(true, new[] { 0 }, -1)]
    public void TheGhostIsTheFirstOfTheFirstFourCarsWithARecordAndNeverInAChallenge(bool challenge, int[] recorded, int ghostCar)
    {
        using var game = Play.Grid(Locations.Egypt, 4, prepare: () =>
        {
            (Saves.Current.settings.isGhost, Saves.Current.settings.chalengesStart) = (true, challenge);
            // A dash is enough for the ghost to be chosen, as this race never leaves the grid and
            // the run is not played back.
            foreach (var car in recorded) Store.SetText(GhostRecord.Key(car), "-");
        });

        var ghost = game.Manager.ghostController;
        Assert.Equal(ghostCar >= 0, ghost is not null);
        if (ghost is null) return;
        Assert.Equal((Car2DController.GhostName, false), (ghost.Owner.Name, ghost.Owner.Active));
        // A ghost has the same name whichever car it copies, so its car is told by its look: the
        // joined sprite names must equal those of a newly spawned template of that car.
        Assert.Equal(Look(Templates.Spawn($"Car_Player_{ghostCar}")), Look(ghost.Owner));

        static string Look(SceneObject car) => string.Join(",", car.AllBelow<SpriteRenderer>().Select(sprite => sprite.SpriteName));
    }

    /// <summary>
    /// Opponent i stands at start.X + gap + delta * i. With a gap of 10 and a delta of 8, the third
    /// one would be 26 past the start. The gap depends on the location, the delta on the level, and
    /// the player begins in last place.
    /// </summary>
    [Theory]
    [InlineData(Locations.Egypt, 10)]
    [InlineData(Locations.Nemesis, 25)]
    public void TheGridIsLaidOutFromTheStartWithAWallBehindIt(int location, float gap)
    {
        using var game = Play.Grid(location, 2);
        var (race, start) = (game.Manager, game.Manager.start.Position);
        var delta = race.levelData.enemies_delta;

        Assert.Equal(OpponentEntry.ParseList(race.levelData.enemies).Length, race.Opponents.Count);
        Assert.All(race.Opponents.Select((opponent, i) => (opponent, i)), one =>
            Assert.Equal(start.X + gap + delta * one.i, one.opponent.Owner.Position.X, tolerance: 0.5f));
        Assert.Equal((race.Opponents.Count + 1, race.totalCars), (race.position, race.totalCars));

        var wall = Stage.FindNamed("_startCollider")!;
        Assert.Equal((start.X - 20, new Vector2(5, 50)), (wall.Position.X, wall.Get<BoxCollider>().Size));
        var timeMission = race.levelData.mission == SerializableClasses.LevelData.Mission.Time;
        // A time mission begins with its target as totalTime; other missions begin with 0.
        Assert.Equal(timeMission ? race.levelData.target : 0, race.totalTime);
    }

    [Fact]
    public void ATimeMissionStartsWithItsTargetAsTheTimeAllowed()
    {
        int level;
        // The level is looked up, so the test survives a reordering of the pack. FindIndex counts
        // from 0 and Play.Grid takes levels from 1, hence the + 1. The lookup has a game of its
        // own, closed before the race opens.
        using (Play.Empty())
            level = Config.Levels().packs[0].levels.FindIndex(entry => entry.mission == SerializableClasses.LevelData.Mission.Time) + 1;

        using var game = Play.Grid(Locations.Egypt, level);

        Assert.Equal(game.Manager.levelData.target, game.Manager.totalTime);
    }

    /// <summary>
    /// Two seconds on the grid may shift a car by no more than 0.2, which leaves room for settling
    /// on its wheels, and the race clock must stay at 0. Two seconds after the start the same cars
    /// must be over 10 further on, so the first check can't pass merely because they are unable to
    /// move.
    /// </summary>
    [Fact]
    public void NobodyLeavesTheGridBeforeTheStart()
    {
        using var game = Play.Grid(Locations.Egypt, 4);
        var race = game.Manager;
        var cars = race.Opponents.Select(opponent => opponent.Owner).Append(race.car).ToList();
        var grid = cars.ConvertAll(car => car.Position.X);
        game.Wait(2);

        Assert.Equal((0, race.totalCars), (race.timeElapsed, race.position));
        Assert.All(cars.Zip(grid), one => Assert.Equal(one.Second, one.First.Position.X, tolerance: 0.2));

        game.StartRace().Wait(2);
        Assert.All(cars.Zip(grid), one => Assert.True(one.First.Position.X > one.Second + 10));
    }

    /// <summary>
    /// The faulty entry is the last one in each list, and the message must quote that entry alone:
    /// for "1_1,2" it is "2", not the whole list.
    /// </summary>
    [Theory]
    [InlineData("1_1,2")]
    [InlineData("1_x")]
    [InlineData("1_1,")]
    public void AMalformedOpponentIsNamed(string enemies)
    {
        var error = Assert.Throws<ContentException>(() => OpponentEntry.ParseList(enemies));
        Assert.Contains($"\"{enemies.Split(',')[^1]}\"", error.Message);
    }

    [Fact]
    public void AMissingLevelIsNamed()
    {
        using var game = Play.Empty();
        Assert.Contains("level 14 in location 2", Assert.Throws<ContentException>(() => Config.Levels().Level(2, 14)).Message);
    }

    /// <summary>
    /// Turbo begins at 0 with its own refill off, so what is in the barrel after the first flip is
    /// the flip's pay. The constants are percentages of a full barrel. FlipCountWithDir is signed:
    /// two flips give 2 with the right key and -2 with the left.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, 1, CarObserver.NitroForFrontFlip)]
    [InlineData(Key.Left, -1, CarObserver.NitroForBackFlip)]
    public void FlipsAreCountedInAStreakAndPaidInTurbo(Key key, int direction, float percent)
    {
        using var game = Play.Race(Locations.Egypt, 2);
        var (race, turbo) = (game.Manager, game.Car.TurboModule.barrel);
        (turbo.Value, turbo.Restore) = (0, false);
        // The height gives the car time in the air for two turns before it lands.
        race.car.At(race.car.Position + new Vector2(0, 200));

        game.Hold(key).WaitUntil(() => race.flipsCount == 1, seconds: 2);
        Assert.Equal(percent, 100 * turbo.Value / turbo.MaxValue, tolerance: 0.1);

        game.WaitUntil(() => race.flipsCount == 2, seconds: 2);
        Assert.Equal(2 * direction, race.car.Get<CarObserver>().FlipCountWithDir);
        Assert.Equal(2, Saves.Current.game.statistics.flipsDone);
    }

    /// <summary>
    /// TakeRevive tells whether the one revive is used up. The first death finds it false, so the
    /// car disappears but the race is not over; the second finds it true and goes straight to the
    /// results.
    /// </summary>
    [Fact]
    public void TheFirstDeathCanBeRevivedAndTheSecondEndsTheRace()
    {
        using var game = Play.Race(Locations.Egypt, 2).Wait(1);
        var (race, health) = (game.Manager, game.Car.HealthModule);
        health.ChangeHealth(-health.MaxValue);
        var wreck = race.car.Position;
        game.Wait(0.5);
        Assert.False(race.car.Active || race.IsOver);

        var (turbo, rockets) = (game.Car.TurboModule.barrel, game.Car.WeaponModule.barrel);
        (turbo.Value, rockets.Value) = (turbo.MaxValue * 0.2f, 2);
        var heard = game.HearOlderEvents();
        // These two lines take the place of the video: the flags say that it was started and the
        // revive taken, and show() is the routine that brings the car back. One frame is enough
        // for its effects.
        race.TakeRevive = race.isStartedRevive = true;
        race.Begin(race.show());
        game.Frame();
        Assert.Equal(wreck + new Vector2(10, 15), race.car.Position);
        Assert.Equal(game.Car.maxHp, health.Value);
        // The barrel was set to 0.2 of its maximum and the rockets to 2, so the revive is seen to
        // add half a barrel and one rocket.
        Assert.Equal(0.7f, turbo.Value / turbo.MaxValue, tolerance: 0.01f);
        Assert.Equal(3, rockets.Value);
        Assert.Equal(["video/ads_watched/revive"], heard);
        Assert.False(race.isStartedRevive);

        game.Wait(3);
        Assert.True(race.car.Position.X > wreck.X + 20);
        var results = 0;
        // Counting the calls, rather than noting that one came, also catches results shown twice.
        race.onShowResult += () => results++;
        health.ChangeHealth(-health.MaxValue);
        game.Wait(3.1);
        Assert.Equal((1, false, false, 0f), (results, race.isStarted, race.isFinished, Clock.Scale));
    }

    /// <summary>
    /// The car is wrecked again and again along the track. Each round must carry it more than 60
    /// past the wreck within 6 seconds, so the next wreck is at a new place, and the loop ends 200
    /// short of the finish. No key is held, so the car must land fit to drive by itself.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(11)]
    public void ACarRevivedAnywhereLandsAndDrivesOn(int level)
    {
        using var game = Play.Race(Locations.Egypt, level);
        var race = game.Manager;
        while (race.car.Position.X < race.finish.Position.X - 200)
        {
            var wreck = race.car.Position.X;
            // Without this reset the second wreck of the loop would be final and no REVIVE button
            // would come.
            race.TakeRevive = false;
            game.Car.HealthModule.ChangeHealth(-game.Car.maxHp);
            game.Click("REVIVE").WaitUntil(() => race.car.Active).WaitUntil(() => race.car.Position.X > wreck + 60, seconds: 6);
        }
    }

    /// <summary>
    /// The race holds 7 coins and 3 flips when the car dies, with the revive already used. A coin
    /// challenge gains the 7. With cups and flips both set, the cup goal gets nothing from a death
    /// and the 3 flips are added; with cups alone nothing changes.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 7, 0, 0)]
    [InlineData(false, true, true, 0, 0, 3)]
    [InlineData(false, true, false, 0, 0, 0)]
    public void AFinalDeathAddsToTheFirstGoalOfTheChallengeThatCountsIt(bool forCoins, bool forCups, bool forFlips, int coins, int cups, int flips)
    {
        using var game = Play.Race(Locations.Egypt, 2, prepare: () =>
        {
            var settings = Saves.Current.settings;
            (settings.chalengesStart, settings.StartDailt) = (true, true);
            (settings.StartMissionsCoin, settings.StartMissionsCups, settings.StartMissionsFlips) = (forCoins, forCups, forFlips);
        });
        var race = game.Manager;
        (race.coins, race.flipsCount, race.TakeRevive) = (7, 3, true);

        game.Car.HealthModule.ChangeHealth(-game.Car.maxHp);
        game.Frame();

        var challenge = Saves.Current.settings.RunningChallenge()!;
        Assert.True(race.IsOver);
        Assert.Equal((coins, cups, flips), (challenge.collectedCoins, challenge.collectedCup, challenge.makeFlip));
    }

    /// <summary>
    /// The car is put 2 short of the line and rolls over it. The waits then bracket both delays: no
    /// results at 1.95 seconds, one at 2.05 with the clock still running, and a stopped clock at
    /// 3.05. The finish also clears a losing streak of 3.
    /// </summary>
    [Fact]
    public void AFinishStopsTheRaceAndItsResultsComeTwoSecondsLaterAndTimeStopsASecondAfterThat()
    {
        using var game = Play.Race(Locations.Egypt, 2, prepare: () => Saves.Current.game.losePodryad = 3);
        var (race, results) = (game.Manager, 0);
        race.onShowResult += () => results++;
        race.car.At(race.finish.Position + new Vector2(-2, 3));

        game.WaitUntil(() => race.isFinished);
        Assert.Equal((0, false, false), (Saves.Current.game.losePodryad, race.isStarted, game.Car.Enabled));
        Assert.Contains(game.Logged, entry => entry.Message == "Finish");
        Assert.Equal(GameManager.gameState.Finish, game.State);

        game.Wait(1.95);
        Assert.Equal(0, results);
        game.Wait(0.1);
        Assert.Equal((1, 1f), (results, Clock.Scale));
        game.Wait(1);
        Assert.Equal(0, Clock.Scale);
    }

    /// <summary>
    /// The first opponent is put 30 past the line to make the player lose, or 200 before it to let
    /// the player win. A lost race then gives 0 cups in a daily challenge and 1 in a weekly one.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, false, 1)]
    public void ADailyCupChallengeTakesAWinAndAWeeklyOneAnyFinish(bool isDaily, bool wins, int cups)
    {
        using var game = Play.Race(Locations.Egypt, 2, prepare: () =>
        {
            var settings = Saves.Current.settings;
            (settings.chalengesStart, settings.StartMissionsCups, settings.StartDailt, settings.StartWeek) = (true, true, isDaily, !isDaily);
        });
        var race = game.Manager;
        race.Opponents[0].Owner.At(race.finish.Position + new Vector2(wins ? -200 : 30, 100));
        race.car.At(race.finish.Position + new Vector2(-5, 3));
        game.WaitUntil(() => race.isFinished);

        Assert.Equal(cups, Saves.Current.settings.RunningChallenge()!.collectedCup);
    }

    /// <summary>
    /// The first game records 4 seconds and the second is watched for 2, so the ghost still has a
    /// run to follow. With the same car on the same track it must stay within 3 of the player, and
    /// the player must get past 20 in spite of it.
    /// </summary>
    [Fact]
    public void ARecordedRunComesBackAsAGhostThatHindersNobody()
    {
        // Both games get this one options object, which carries the saved record from the first to
        // the second.
        var machine = new PlayOptions();
        using (var first = Play.Race(Locations.Egypt, 2, options: machine).Wait(4))
            first.Car.GhostModule.SaveRecord();

        using var game = Play.Race(Locations.Egypt, 2, options: machine).Wait(2);
        Assert.True(game.Manager.ghost!.Active);
        Assert.Equal(game.Manager.car.Position.X, game.Manager.ghost.Position.X, tolerance: 3);
        Assert.True(game.Manager.car.Position.X > 20);
    }
}
