using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Tests;

public sealed class RewardTests
{
    [Theory]
    [InlineData(2, 3, 4, false, 48)]
    [InlineData(1, 9, 2, false, 240)]
    [InlineData(3, 11, 3, false, 162)]
    [InlineData(5, 9, 3, false, 540)]
    [InlineData(2, 3, 5, true, 20)]
    public void Kills_pay_by_location_and_level(int location, int level, int kills, bool isChallenge, int coins)
    {
        using var game = Play.Grid(1, 2);
        Saves.Current.levels.SetActive(location, level);
        Saves.Current.settings.chalengesStart = isChallenge;
        game.Manager.enemiesKilled = kills;
        Assert.Equal(coins, RaceResult.Of(game.Manager).T_enemiesCoins);
    }

    [Fact]
    public void The_cup_and_the_star_pay_once_and_are_saved_with_their_coins()
    {
        var machine = new PlayOptions();
        using (var game = WinWithFourKills(machine))
        {
            Assert.Equal(new RaceResult(true, true, false, 174, 100, 50, 48), game.Hud.Result);
            using var afterCrash = Play.Empty(machine);
            Assert.Equal(372, Wallet.Coins);
            Assert.True(Saves.Current.levels.Pack(2).Level(4).isOpen);
        }

        using var again = WinWithFourKills(machine);
        Assert.Equal(98, again.Hud.Result.T_total);
    }

    [Fact]
    public void A_video_during_the_tally_pays_once_and_ends_on_the_right_total()
    {
        using var game = WinWithFourKills(new PlayOptions()).WaitForResults();
        var results = CanvasWindows.instance._newResultsController;
        var bonus = 372 * PriceConfig.instance.timers.resultBonusPercents / 100;
        Assert.Equal($"+{bonus}", results.ResultVideoTextReward.Text);
        game.Channel.Conduct = ChannelConduct.AnsweringTwice;

        game.Wait(1).Click("VideoBonus");
        Assert.Null(game.FindButton("NEXT"));
        game.Wait(4);
        Assert.Equal(($"{372 + bonus}", 372 + bonus), (results.totalCount.Text, Wallet.Coins));
        Assert.Null(game.FindButton("VideoBonus"));

        game.Press(Key.Enter).WaitForScene(SceneNames.Map);
        Assert.Equal(4, Saves.Current.levels.active_level);
    }

    [Fact]
    public void A_win_keeps_its_ghost_and_a_wreck_on_the_won_level_neither_replaces_it_nor_moves_on()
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
    public void A_challenge_shows_its_progress_and_leaves_the_level_alone()
    {
        using var game = Play.Race(1, 2, prepare: () => Saves.RaceDailyKills(done: 4, target: 10));
        game.Manager.enemiesKilled = 2;
        Assert.Equal("6/10", game.Frame().Hud.view.Coin.Text);
        Assert.True(game.Press(Key.Escape).Wait(0.5).Shows("KILL 10 ENEMIES"));
        Assert.Null(game.FindButton("RESTART"));

        game.Click("RESUME").CrossFinish().WaitForResults().Wait(0.5);
        Assert.Equal("6/10", CanvasWindows.instance._newResultsController.TextCHALENDG.Text);
        Assert.Equal(game.Manager.coins + 4, Wallet.Coins);
        Assert.False(Saves.Current.levels.Pack().Level().isComplete);
        Assert.NotNull(game.FindButton("NEXT"));
    }

    private static Play WinWithFourKills(PlayOptions machine)
    {
        var game = Play.Race(2, 3, options: machine);
        var race = game.Manager;
        (race.levelData.mission, race.levelData.target, race.levelData.reward) = (Mission.Kills, 3, 100);
        (race.enemiesKilled, race.coins) = (4, 50);
        return game.CrossFinish();
    }
}
