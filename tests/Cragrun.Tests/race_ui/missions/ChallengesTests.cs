/*
 * Tests the challenges screen and the rules behind it: which goals and rewards are drawn, how
 * large a reward is, and how a row shows its progress, pays out or starts a race. Most tests open
 * the scene at home and change the records behind the rows directly. A row shows such a change
 * only after it is built again, so the tests switch the screen's owner off and on, call INIT or
 * load the scene anew. ThirdGoal and Amount are tested as plain calculations, with no scene.
 */
#pragma warning disable CS0618 // the weekly and monthly challenge fields, out of date but still stored
using static Cragrun.Game.ChallengesItem;

namespace Cragrun.Tests;

public sealed class ChallengesTests
{
    private static ProgressManager.Settings Saved => Saves.Current.settings;

    [Fact]
    public void Every_period_draws_different_goals_and_one_reward_of_each_kind()
    {
        using var game = Play.Scene(ChallengesScene.Name, Saves.AtHome);

        for (var month = 0; month < 30; month++)
        {
            // 31 days pass the end of the day, the week and the month alike, so all the challenges
            // are drawn anew in each of the thirty rounds.
            game.Skip(TimeSpan.FromDays(31)).Load(ChallengesScene.Name);
            Assert.Equal((3, 3), (Saved.dailyChal.DistinctBy(row => row.MT).Count(), Saved.dailyChal.DistinctBy(row => row.RT).Count()));
            Assert.NotEqual(Saved.weekChal.MT, Saved.monthChal.MT);
        }
    }

    /// <summary>
    /// Each text has one letter for each second goal, with a dash where it would equal the first.
    /// Coins then flips gives K, kills, but flips then coins gives W, wins, so the order of the two
    /// matters.
    /// </summary>
    [Theory]
    [InlineData(MissionType.Coins, "-KKW")]
    [InlineData(MissionType.Flips, "W-KC")]
    [InlineData(MissionType.Cubki, "FC-F")]
    [InlineData(MissionType.Kills, "WCF-")]
    public void The_third_daily_goal_follows_from_the_first_two(MissionType first, string thirds)
    {
        // By the second goal, in the order coins, flips, wins, kills: C coins, F flips, W wins, K kills.
        foreach (var (second, third) in Enum.GetValues<MissionType>().Zip(thirds).Where(pair => pair.First != first))
        {
            // The dash never gets here, since Where has dropped the pair whose second goal equals
            // the first.
            var expected = third switch { 'C' => MissionType.Coins, 'F' => MissionType.Flips, 'W' => MissionType.Cubki, _ => MissionType.Kills };
            Assert.Equal(expected, ChallengesController.ThirdGoal(first, second));
        }
    }

    [Fact]
    public void Rewards_grow_with_the_period_and_all_but_spins_with_the_location()
    {
        var tuning = new ChallengesConfig
        {
            Coefficient = new() { LocationCoeff = 0.5f, WeeklyCoeff = 1, MonthCoeff = 0.5f },
            reward = new() { CoinsW = 100, Spins = 2 },
        };

        // At location 0 a week pays 100 * (1 + 1) = 200, and Antarctica adds 150 to that. Spins
        // leave the location out: 2 * (1 + 0.5) = 3 for a month, in Antarctica too.
        Assert.Equal(350, tuning.Amount(RewardType.Coin, ChallengsType.Week, Locations.Antarctica));
        Assert.Equal(3, tuning.Amount(RewardType.Spin, ChallengsType.Month, Locations.Antarctica));
        Assert.Equal(200, tuning.Amount(RewardType.Coin, ChallengsType.Week, 0));
    }

    [Fact]
    public void Rewards_are_paid_once_and_the_next_day_has_to_be_raced_again()
    {
        // The joined actions run in order, so the tank is emptied after AtHome has set up the
        // save, and the 10 fuel found later is the reward alone.
        using var game = Play.Scene(ChallengesScene.Name, Saves.AtHome + (Action)(() => Saves.Fuel(0)));
        var screen = game.Run.Stage.Find<ChallengesController>()!;
        foreach (var row in new[] { screen.Day1, screen.Day2, screen.Day3 })
        {
            row.Record.SetCounters(row.Record.kilkist);
            // The second click of each pair falls on a row that has just paid, and must not pay
            // again.
            game.DoubleClick(row.Go);
        }

        Assert.Equal((300, 10, 1), (Wallet.Coins, GameEnergyLogic.instance.Energy, Saves.Current.game.freespins));
        Assert.False(screen.Day1.Exit.Interactable);

        // The day passes while the screen is off; switching it on again makes it draw the new
        // day's challenges.
        screen.Owner.Active = false;
        game.Skip(TimeSpan.FromHours(25));
        screen.Owner.Active = true;
        // The names count from 0, so "Day 1" is the second row and runs dailyChal[1]. Its counters
        // are fresh, so the click starts a race and the wallet stays at 300.
        game.Click("Day 1").WaitForScene(SceneNames.Loading);
        Assert.Equal((300, Saved.dailyChal[1]), (Wallet.Coins, Saved.RunningChallenge()));
    }

    [Fact]
    public void Each_row_counts_its_progress_and_a_taken_reward_stops_at_the_target()
    {
        using var game = Play.Scene(ChallengesScene.Name, Saves.AtHome);
        var screen = game.Run.Stage.Find<ChallengesController>()!;
        screen.Day1.Record.SetCounters(1);
        // Far beyond the target, yet the label shows the target on both sides of the slash.
        screen.Day2.Record.SetCounters(1_000_000);

        screen.Owner.Active = false;
        screen.Owner.Active = true;

        var (first, second) = (screen.Day1.Record.kilkist, screen.Day2.Record.kilkist);
        Assert.Equal(($"1 / {first}", $"{second} / {second}"), (screen.Day1.Count!.Text, screen.Day2.Count!.Text));
    }

    /// <summary>
    /// The icons have an order of their own: kills are at 2 and wins at 3, the reverse of the order
    /// of the goals. For a goal of no kind, FindIndex returns -1 because no icon is active.
    /// </summary>
    [Theory]
    [InlineData(MissionType.Coins, RewardType.Fuel, 0, 0)]
    [InlineData(MissionType.Flips, RewardType.Coin, 1, 1)]
    [InlineData(MissionType.Kills, RewardType.Spin, 2, 2)]
    [InlineData(MissionType.Cubki, RewardType.Coin, 3, 1)]
    [InlineData((MissionType)7, RewardType.Coin, -1, 1)]
    public void A_row_shows_the_icons_of_its_goal_and_reward_and_a_goal_of_no_kind_has_no_race(
        MissionType goal, RewardType reward, int goalIcon, int rewardIcon)
    {
        using var game = Play.Scene(ChallengesScene.Name, Saves.AtHome);
        var screen = game.Run.Stage.Find<ChallengesController>()!;
        var kept = screen.Day1.Record.MT;
        (screen.Day1.Record.MT, screen.Day1.Record.RT) = (goal, reward);
        screen.Day1.Record.SetCounters(0);

        // The save cannot hold a goal of no kind, so the row is built again without saving.
        screen.Day1.INIT();

        Assert.Equal(goalIcon, screen.Day1.IcoMissions.FindIndex(icon => icon.Active));
        Assert.Equal(rewardIcon, screen.Day1.IcoReward.FindIndex(icon => icon.Active));
        Assert.Equal(goalIcon < 0, screen.Day1.Opis.Text.Length == 0);
        if (goalIcon >= 0) return;

        game.DoubleClick(screen.Day1.Go).Wait(1);
        Assert.Equal((ChallengesScene.Name, false, 0), (game.Run.Stage.SceneName, Saved.chalengesStart, Wallet.Coins));
        // The real goal has to be back before the play is disposed.
        screen.Day1.Record.MT = kept;
    }

    [Fact]
    public void A_week_begun_by_the_missions_window_gets_a_challenge_that_needs_no_video()
    {
        using var game = Play.Map().Click("CHALLENGES").Load(ChallengesScene.Name);
        // With no video ready, reaching the loading scene shows that this challenge does not ask
        // for one.
        game.Channel.IsVideoReady = false;

        game.Click("Week 0").WaitForScene(SceneNames.Loading);

        Assert.Same(Saved.weekChal, Saved.RunningChallenge());
        Assert.InRange(Saves.Current.levels.active_level, 5, 8);
    }
}
