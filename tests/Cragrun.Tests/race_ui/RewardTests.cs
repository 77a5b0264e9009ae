/*
 * Checks what a race pays at its end and what is then kept: coins for kills, the cup and the star,
 * the video bonus, the ghost and the next level. Two theories fill in a race manager and the save
 * by hand and read the sums straight from RaceResult.Of. The other tests finish or wreck a race
 * and look at the results window, the wallet and the store. WinWithFourKills gives several of them
 * the same win, and a PlayOptions handed to two plays carries the saved state from one to the
 * other.
 */
using System.Globalization;
using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// The pay for a kill depends on the place of the race: 48 for 4 kills is 12 each at location
    /// 2, level 3, while 540 for 3 kills is 180 each at location 5, level 9. In a challenge that
    /// same level 3 of location 2 pays 4 each, so 5 kills give 20.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 4, false, 48)]
    [InlineData(1, 9, 2, false, 240)]
    [InlineData(3, 11, 3, false, 162)]
    [InlineData(5, 9, 3, false, 540)]
    [InlineData(2, 3, 5, true, 20)]
    public void KillsPayByLocationAndLevel(int location, int level, int kills, bool isChallenge, int coins)
    {
        using var game = Play.Grid(1, 2);
        // The grid is the same for all rows, so the rate has to follow the active location and
        // level in the save.
        Saves.Current.levels.SetActive(location, level);
        Saves.Current.settings.chalengesStart = isChallenge;
        game.Manager.enemiesKilled = kills;
        Assert.Equal(coins, RaceResult.Of(game.Manager).T_enemiesCoins);
    }

    /// <summary>
    /// Reaching the target exactly is enough: 0 coins meet a target of 0 and miss a target of 1. A
    /// place must be no higher than its target, so 99 is met and 0 is not. In the third row a dead
    /// player keeps the star of an earlier win but is paid nothing for it.
    /// </summary>
    [Theory]
    [InlineData(Mission.Coins, 0, true, false, true, 100)]
    [InlineData(Mission.Coins, 0, false, false, false, 0)]
    [InlineData(Mission.Coins, 0, false, true, true, 0)]
    [InlineData(Mission.Coins, 1, true, false, false, 0)]
    [InlineData(Mission.Place, 99, true, false, true, 100)]
    [InlineData(Mission.Place, 0, true, false, false, 0)]
    [InlineData(Mission.Place, -1, true, false, true, 100)]
    [InlineData(Mission.Demolisher, 0, true, false, false, 0)]
    public void TheStarIsWonOnlyAliveAndPaysOnlyTheFirstTime(
        Mission mission, float target, bool isAlive, bool hadStar, bool hasStar, int missionCoins)
    {
        using var game = Play.Grid(1, 2);
        var race = game.Manager;

        // A target of -1 stands for the place the player holds.
        (race.levelData.mission, race.levelData.target, race.levelData.reward, race.coins) = (mission, target < 0 ? race.position : target, 100, 0);
        Saves.Current.levels.Pack().Level().isMissionWin = hadStar;
        // Death is read from carTransforms: once the player's car is missing there, the result has
        // T_death set.
        if (!isAlive) race.carTransforms.Remove(race.car);

        var result = RaceResult.Of(race);
        Assert.Equal((hasStar, missionCoins, !isAlive), (result.T_missionWin, result.T_missionCoins, result.T_death));
    }

    [Fact]
    public void TheCupAndTheStarPayOnceAndAreSavedWithTheirCoins()
    {
        var machine = new PlayOptions();
        using (var game = WinWithFourKills(machine))
        {
            // 174 for the cup, 100 for the star, 50 from race.coins and 48 for the kills make the
            // 372 checked below.
            Assert.Equal(new RaceResult(true, true, false, 174, 100, 50, 48), game.Hud.Result);
            // This play starts on the same options before the first one is disposed, so the coins
            // and the opened level 4 must have been saved at the finish and not on closing.
            using var afterCrash = Play.Empty(machine);
            Assert.Equal(372, Wallet.Coins);
            Assert.True(Saves.Current.levels.Pack(2).Level(4).isOpen);
        }

        using var again = WinWithFourKills(machine);
        // With the cup and the star already won, just the 50 and the 48 are left.
        Assert.Equal(98, again.Hud.Result.T_total);
    }

    [Fact]
    public void AVideoDuringTheTallyPaysOnceAndEndsOnTheRightTotal()
    {
        using var game = WinWithFourKills(new PlayOptions()).WaitForResults();
        var results = CanvasWindows.instance._newResultsController;
        var bonus = 372 * PriceConfig.instance.timers.resultBonusPercents / 100;
        Assert.Equal($"+{bonus}", results.ResultVideoTextReward[0].Text);
        game.Channel.Conduct = ChannelConduct.AnsweringTwice;
        // If the time were written in the current culture, this separator would put dots between
        // hours, minutes and seconds; the pattern below demands colons.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { TimeSeparator = "." } };

        game.Wait(1).Click("VideoBonus");
        Assert.Null(game.FindButton("NEXT"));
        game.Wait(4);
        Assert.Equal(($"{372 + bonus}", 372 + bonus), (results.totalCount.Text, Wallet.Coins));
        Assert.Null(game.FindButton("VideoBonus"));
        Assert.Single(game.Reported("SDKVideo"), report => report.Contains("Success"));
        Assert.Contains(game.Logged, entry => entry.Message == "SDKVideo：double_coin_finish");
        // The bonus goes into the shown total and the wallet, while T_total keeps the race's own
        // sum.
        Assert.Equal(372, game.Hud.T_total);
        Assert.Matches(@"^\d{4}\.\d\d\.\d\d \d\d:\d\d:\d\d$", Store.GetText(CanvasWindows.LastVideoKey));
        Assert.InRange((Clock.Now - StoredTime.LocalDayFirst.Load(CanvasWindows.LastVideoKey)!.Value).TotalSeconds, 0, 10);

        game.Press(Key.Enter).WaitForScene(SceneNames.Map);
        Assert.Equal(4, Saves.Current.levels.active_level);
    }

    [Fact]
    public void AWinKeepsItsGhostAndAWreckOnTheWonLevelNeitherReplacesItNorMovesOn()
    {
        var machine = new PlayOptions();
        string ghost;
        using (WinWithFourKills(machine).WaitForResults().Wait(2))
        {
            ghost = Store.GetText(GhostRecord.Key(Saves.Current.game.activeCar));
            Assert.NotEmpty(ghost);
        }

        using var game = Play.Race(2, 3, options: machine).Wait(1).Wreck().Press(Key.Escape).WaitForResults();
        Assert.True(game.Wait(0.5).Shows("DEFEAT"));
        game.Click("NEXT").WaitForScene(SceneNames.Map);
        Assert.Equal(ghost, Store.GetText(GhostRecord.Key(Saves.Current.game.activeCar)));
        Assert.Equal((3, "2_3"), (Saves.Current.levels.active_level, Store.GetText(LevelBooster.KEY)));
    }

    [Fact]
    public void AChallengeShowsItsProgressAndLeavesTheLevelAlone()
    {
        using var game = Play.Race(1, 2, prepare: () => Saves.RaceDailyKills(done: 4, target: 10));
        game.Manager.enemiesKilled = 2;
        // 4 kills saved earlier and 2 from this race.
        Assert.Equal("6/10", game.Frame().Hud.view.Coin.Text);
        Assert.True(game.Press(Key.Escape).Wait(0.5).Shows("KILL 10 ENEMIES"));
        Assert.Null(game.FindButton("RESTART"));

        game.Click("RESUME").CrossFinish().WaitForResults().Wait(0.5);
        var results = CanvasWindows.instance._newResultsController;
        Assert.Equal("6/10", results.TextCHALENDG.Text);
        Assert.Contains(results.Chalendg.AllBelow<Label>(), label => label.Text == "KILL 10 ENEMIES");
        Assert.Equal(game.Manager.coins + 4, Wallet.Coins);
        Assert.False(Saves.Current.levels.Pack().Level().isComplete);
        Assert.NotNull(game.FindButton("NEXT"));
    }

    /// <summary>
    /// The values are set before the finish is crossed, because the result is reckoned from them
    /// there. Four kills pass the target of 3, which wins the star and its 100 coins.
    /// </summary>
    private static Play WinWithFourKills(PlayOptions machine)
    {
        var game = Play.Race(2, 3, options: machine);
        var race = game.Manager;
        (race.levelData.mission, race.levelData.target, race.levelData.reward) = (Mission.Kills, 3, 100);
        (race.enemiesKilled, race.coins) = (4, 50);
        return game.CrossFinish();
    }
}
