/*
 * Tests the missions window on the map: racing a mission, taking its reward, the prize for a week
 * of missions, and when the day and the week are renewed. Open starts a play on the map with an
 * optional change to the save and clicks the window open; TakeAll then fulfils and takes the day's
 * three missions. The missions themselves are the dailyChal records in the saved settings. After
 * changing them, a test closes and reopens the window or calls InitItems, so that the rows catch
 * up.
 */
using static Cragrun.Game.ChallengesItem;

namespace Cragrun.Tests;

public sealed class MissionsTests
{
    private static ProgressManager.Settings Saved => Saves.Current.settings;

    /// <summary>
    /// The level in the save and the scene that is loaded are numbered differently. The rows fit
    /// scenes that repeat after four levels: level 4 runs in 1_4, level 5 in 1_1 and level 7 in
    /// 1_3.
    /// </summary>
    [Theory]
    [InlineData(MissionType.Coins, 2, "1_2", 2)]
    [InlineData(MissionType.Flips, 2, "1_4", 4)]
    [InlineData(MissionType.Kills, 5, "1_3", 7)]
    [InlineData(MissionType.Cubki, 5, "1_1", 5)]
    public void A_mission_is_raced_for_no_fuel_until_it_can_be_taken(MissionType goal, int reached, string scene, int level)
    {
        // The tournament flag and the Defender are left on by intention: starting the mission has
        // to clear the flag and put the player into the starter car.
        using var game = Open(() => Saves.Reach(Locations.Egypt, reached));
        (Saved.dailyChal[0].MT, Saves.Current.levels.isTurnire, Saves.Current.game.activeCar) = (goal, true, Cars.Defender);
        game.Press(Key.Escape).Click("CHALLENGES");

        for (var races = 0; !Saved.dailyChal[0].IsPayable(); races++)
        {
            // A fifth race fails the test, so a driver that makes no progress cannot keep the loop
            // running for ever.
            Assert.InRange(races, 0, 3);
            game.DoubleClick(game.Missions.Days[0]._btnStart).WaitForScene(scene).StartRace();
            Assert.Equal(level, Saves.Current.levels.active_level);
            Assert.Equal((false, Cars.Starter), (Saves.Current.levels.isTurnire, Saves.Current.game.activeCar));
            game.Drive(new SkilledDriver(ChallengeRace.Goal));
            // After the results the map opens the missions window by itself, and the next round
            // needs it open to click the start button.
            game.WaitForResults().Wait(3).Press(Key.Escape).WaitForScene(SceneNames.Map).WaitUntil(() => game.Missions.IsOpen);
        }

        var coins = Wallet.Coins;
        game.DoubleClick(game.Missions.Days[0]._btnTake).Press(Key.Escape).Wait(1);

        Assert.Equal((coins + 200, 5, false), (Wallet.Coins, Saved.CrystalCountHave, Saved.chalengesStart));
        // The tank is still full, so none of the races took fuel. The raced level also stays
        // incomplete, since a mission does not count as a win.
        Assert.True(GameEnergyLogic.instance.IsFull && Saves.Current.levels.Pack().Level().isOpen);
        Assert.False(Saves.Current.levels.Pack().Level(level).isComplete);
    }

    [Fact]
    public void A_mission_in_the_tournaments_land_is_raced_in_the_players_own_car()
    {
        using var game = Open(() => Saves.Reach(Locations.Antarctica, 1));
        // This leaves the tournament's land as the sole choice, and InitItems then builds the
        // first row anew with it.
        game.Missions.OpensPack = [Locations.Nemesis];
        game.Missions.InitItems(game.Missions.Days[0], MissionType.Coins, 0);
        var heard = game.HearOlderEvents();

        game.Click(game.Missions.Days[0]._btnStart).WaitForScene("5_2").StartRace().Drive(new SkilledDriver());

        Assert.Equal(Cars.Starter, Saves.Current.game.activeCar);
        Assert.True(Saved.dailyChal[0].collectedCoins > 0);
        // Later events may follow in the list, so just the first two are compared.
        Assert.Equal(["video/ads_watched/challenges", "video/ads_watched/start_daily_mission"], heard.Take(2));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5000)]
    public void Five_days_of_missions_win_the_car_or_else_coins(bool ownsCar, int prizeCoins)
    {
        using var game = Open(() => Saves.Current.game.boughtCars[Cars.Defender] = ownsCar);
        var prize = game.Missions._txtWeeklyWin;
        // A coin prize is a ready text, while a car is named by its localisation key, so each case
        // reads a different property.
        Assert.Equal((ownsCar, ownsCar ? "+5000" : Cars.Title(Cars.Defender)), (prize.Owner.Parent!.Active, ownsCar ? prize.Text : prize.Key));

        for (var day = 0; day < 5; day++)
        {
            // 25 hours reach the next day each time, and five such steps are 125 hours, which is
            // still inside the 168 of one week.
            game.Skip(TimeSpan.FromHours(25));
            Assert.False(game.Missions._btnTakeWeeklyMission.IsLive);
            Assert.Equal(3, Saved.dailyChal.DistinctBy(mission => mission.MT).Count());
            TakeAll(game);
        }

        // Listening starts after the five days, so the list holds the prize's event alone, and a
        // double click must add no second one.
        var heard = game.HearOlderEvents();
        game.DoubleClick(game.Missions._btnTakeWeeklyMission);
        Assert.Equal([$"missions/completed/{(ownsCar ? "coins" : "rhino")}"], heard);
        // Taking the prize begins a new week of 168 hours, of which a few seconds are already
        // gone.
        Assert.StartsWith("167:59:5", game.Missions._txtWeeklyTimer.Text, StringComparison.Ordinal);

        // A second play on the same options reads what was saved: 1400 coins for each day plus the
        // prize, and the car is owned in both cases.
        using var next = Play.Scene(SceneNames.Map, options: game.Options);
        Assert.Equal((5 * 1400 + prizeCoins, 0, true), (Wallet.Coins, Saved.CrystalCountHave, CarDealer.Owns(Cars.Defender)));
    }

    [Fact]
    public void Only_time_that_goes_forward_renews_the_day_and_the_week()
    {
        using var game = Open();
        TakeAll(game);
        Assert.False(game.Hub._objMissionAvalibl!.Active);

        // The 400 days back count for nothing, and the timers run on from the later skip: 24:00:00
        // less 18:56:52 is 05:03:08, and 168:00:00 less the same is 149:03:08. The patterns allow
        // a second or two for the steps of the test.
        game.Skip(TimeSpan.FromDays(-400)).Skip(new TimeSpan(18, 56, 52));
        Assert.Matches("^05:03:0[67]$", game.Missions._txtDailyTimer.Text);
        Assert.Matches("^149:03:0[78]$", game.Missions._txtWeeklyTimer.Text);
        Assert.False(MapUIView.CheckMission());

        // In all 6 days and 19 hours have passed, so the day is new but the week's 30 crystals
        // remain. One more day goes past the seventh and clears them.
        game.Skip(TimeSpan.FromDays(6));
        Assert.Equal((true, 30), (game.Hub._objMissionAvalibl.Active, Saved.CrystalCountHave));
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(0, Saved.CrystalCountHave);
    }

    [Theory]
    [InlineData(ChannelConduct.Failing, false)]
    [InlineData(ChannelConduct.AnsweringTwice, true)]
    public void Only_a_watched_video_draws_new_missions(ChannelConduct conduct, bool areNew)
    {
        using var game = Open();
        TakeAll(game);
        game.Channel.Conduct = conduct;
        var heard = game.HearOlderEvents();

        game.Click("NEW MISSIONS").Wait(1);
        Assert.Equal(areNew, heard.Contains("video/ads_watched/refresh_daily_missions"));

        // All missions were taken, so a live start button can only belong to a newly drawn one.
        Assert.All(game.Missions.Days, day => Assert.Equal(areNew, day._btnStart.IsLive));
    }

    [Fact]
    public void The_first_opening_starts_clean_and_a_goal_of_no_kind_leaves_its_row_as_it_is_and_pays_nothing()
    {
        // A half-used record from before the window was ever opened: progress, reward and
        // completion must all be replaced.
        using (var first = Open(() => Saved.dailyChal[0] = new() { MT = MissionType.Kills, killEnemy = 50, kilkist = 3, revard = 9000, Completed = true }))
        {
            Assert.True(Saved.resetMissions);
            Assert.Equal((0, false), (Saved.dailyChal[0].Progress(), Saved.dailyChal[0].Completed));
            Assert.NotEqual(9000, Saved.dailyChal[0].revard);
        }

        // The save cannot hold a goal of no kind, but one in memory must not pay.
        using var game = Open();
        var row = game.Missions.Days[1];
        var (goal, target, coins) = (row.MissionType, row.NeedMissionCondition, Wallet.Coins);
        Saved.dailyChal[1].MT = (MissionType)7;
        Saved.dailyChal[1].SetCounters(1_000_000);
        // With a target of 0 and a million counted, the numbers alone would allow the payment, so
        // the refusal has to come from the kind of goal.
        Saved.dailyChal[1].kilkist = 0;

        game.Missions.InitItems(row, (MissionType)7, 1);
        row.Take();
        // Asked while the goal is still of no kind; the line after it restores the record before
        // the play closes.
        var isPayable = Saved.dailyChal[1].IsPayable();
        (Saved.dailyChal[1].MT, Saved.dailyChal[1].kilkist) = (goal, target);

        Assert.Equal((goal, target), (row.MissionType, row.NeedMissionCondition));
        Assert.Equal((coins, false, false), (Wallet.Coins, Saved.dailyChal[1].Completed, isPayable));
    }

    private static Play Open(Action? prepare = null) => Play.Map(prepare).Click("CHALLENGES");

    /// <summary>
    /// Sets each counter to its own target, then reopens the window so that the rows offer their
    /// take buttons. The double clicks also check that a mission pays once, as the callers compare
    /// exact sums.
    /// </summary>
    private static void TakeAll(Play game)
    {
        foreach (var mission in Saved.dailyChal) mission.SetCounters(mission.kilkist);
        game.Press(Key.Escape).Click("CHALLENGES");
        foreach (var day in game.Missions.Days) game.DoubleClick(day._btnTake);
    }
}
