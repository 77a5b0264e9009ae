/*
 * Checks what the results window shows after a defeat, a win, a challenge and a tournament race,
 * and how large a bonus its video offers. Most tests finish a race with Wreck or CrossFinish, wait
 * for the results, and read the fields of _newResultsController. Mission data and counters are
 * changed on game.Manager before the finish, because the result is worked out from them. The sums
 * count up on screen after the window opens, so a text read too early is not yet the final one.
 */
using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Tests;

public sealed class ResultsWindowTests
{
    [Fact]
    public void TheVideoOffersAShareOfTheTotalRoundedDown()
    {
        using var game = Play.Empty();
        PriceConfig.instance.timers.resultBonusPercents = 50;
        // The coins 30 and 7 make 37, and half of that is 18.5, which is cut to 18.
        Assert.Equal(18, new RaceResult(true, false, false, 0, 0, 30, 7).VideoBonus);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeathIsADefeatInWhiteWithNothingToCountEvenWithAnEarlierCup(bool hadCup)
    {
        // Both counters are cleared after the wreck, so whatever was picked up on the way cannot
        // spoil the zeros expected below.
        using var game = Play.Race(1, 2, prepare: () => Saves.Current.levels.Pack(1).Level(2).isFirstPlace = hadCup).Wreck();
        (game.Manager.coins, game.Manager.enemiesKilled) = (0, 0);
        var results = CanvasWindows.instance._newResultsController;
        // Wrong keys are put in first, so the right captions can only come from the window itself.
        results.Collected.Key = results.Killed.Key = results.Total.Key = "LEVELS";
        game.Wait(0.5).Click("close").WaitForResults().Wait(3);

        Assert.Equal((results.Localizator.Defeat, Color.White), (results.Caption.Key, results.Caption.Color));
        Assert.Equal(["0", "0", "0"], [results.CollectedCount.Text, results.KilledCound.Text, results.totalCount.Text]);
        Assert.Equal(["COLLECTED", "KILL BONUS", "TOTAL"], [results.Collected.Text, results.Killed.Text, results.Total.Text]);
        // The cup shows what has been won on this level so far, so one from an earlier race stays
        // visible even after a defeat.
        Assert.Equal(hadCup, results.CupObj.Active);
        Assert.False(results.ResultVideoAd.Owner.Active || results.ResultRestartADS.Owner.Active || results.ResultResumeChallengs.Owner.Active);
        Assert.True(results.ResultRestart.Owner.Active && results.ResultResume.Owner.Active);
        Assert.Equal((Vector2.One / 2, "1_2"), (results.VideoAdBack.Scale, Store.GetText(LevelBooster.KEY)));
        Assert.Equal($"+{game.Hud.Result.VideoBonus}", results.ResultVideoTextReward[0].Text);
    }

    /// <summary>
    /// On the first level the reward text stays empty, whereas on level 2 it is filled in even
    /// while the video button is hidden.
    /// </summary>
    [Fact]
    public void TheFirstLevelOffersNoVideoAndLeavesItsSumUntold()
    {
        using var game = Play.Race(1, 1, prepare: Saves.PastTutorials).CrossFinish().WaitForResults();
        var results = CanvasWindows.instance._newResultsController;
        Assert.Equal((false, Vector2.One / 2, ""), (results.ResultVideoAd.Owner.Active, results.VideoAdBack.Scale, results.ResultVideoTextReward[0].Text));
        Assert.Equal((results.Localizator.Victory, "LEVEL 1"), (results.Caption.Key, results.Levels.Text));
    }

    [Fact]
    public void ACupWithoutAStarLetsTheRaceGoOnWhileItsBonusIsStillCounted()
    {
        using var game = Play.Race(6, 1);
        // A target of 99 kills is out of reach, so the race wins the cup but not the star.
        var race = game.Manager;
        (race.levelData.mission, race.levelData.target, race.coins) = (Mission.Kills, 99, 20);
        game.CrossFinish().WaitForResults();
        var results = CanvasWindows.instance._newResultsController;
        Assert.Equal("LEVEL 37", results.Levels.Text);

        // The way on opens while the total is still counting up, so the text must differ from the
        // final sum now and equal it 0.6 s later.
        game.WaitUntil(() => results.ResultResume.Interactable);
        var final = $"{game.Hud.T_total}";
        Assert.NotEqual(final, results.totalCount.Text);
        Assert.Equal((true, false), (results.CupObj.Active, results.StarObj.Active));
        // The condition on SceneName only makes the wait run before the text is read.
        Assert.Equal(final, game.Wait(0.6).Run.Stage.SceneName is null ? "" : results.totalCount.Text);
        Assert.Equal($"{game.Hud.T_firstPlaceCoins}", results._txtCoinFirstPlace.Text);
        Assert.True(results._animFirstPlace.GetBool("is_FIRST") && !results._animMission.GetBool("is_ON"));
    }

    /// <summary>
    /// Two kills in the race are added to those saved: 4 becomes 6/10, which earns nothing, and 8
    /// becomes 10/10, so reaching the target exactly is enough.
    /// </summary>
    [Theory]
    [InlineData(4, 10, false)]
    [InlineData(8, 10, true)]
    public void AChallengeShowsItsPeriodAndItsRewardOnlyOnceEarned(int done, int target, bool isEarned)
    {
        using var game = Play.Race(1, 2, prepare: () => Saves.RaceDailyKills(done, target));
        game.Manager.enemiesKilled = 2;
        game.CrossFinish().WaitForResults().Wait(3);
        var results = CanvasWindows.instance._newResultsController;

        Assert.Equal(("DAILY CHALLENGE", false), (results.Caption.Key, results.CupObj.Active || results.StarObj.Active));
        Assert.Equal($"{done + 2}/{target}", results.TextCHALENDG.Text);
        Assert.Equal(isEarned, results.fuel.Parent!.Active);
        // Here the reward is fuel, so the coin and spin icons must stay hidden even when the
        // reward is earned.
        Assert.Equal(isEarned, results.fuel.ActiveInScene && !results.coin.ActiveInScene && !results.spin.ActiveInScene);
        Assert.False(results.ResultVideoAd.Owner.Active || results.ResultResume.Owner.Active || results.ResultRestart.Owner.Active);
        Assert.True(results.ResultResumeChallengs.Owner.Active && results.ResultRestartADS.Owner.Active);
    }

    [Fact]
    public void TheTournamentRestartsOnlyForAVideo()
    {
        using var game = Play.Race(Locations.Nemesis, 2).CrossFinish().WaitForResults();
        var results = CanvasWindows.instance._newResultsController;
        // The plain restart gives way to the video one, while going on to the next level stays
        // free.
        Assert.Equal((false, true, true), (results.ResultRestart.Owner.Active, results.ResultRestartADS.Owner.Active, results.ResultResume.Owner.Active));
        Assert.Equal("LEVEL 47", results.Levels.Text);
    }
}
