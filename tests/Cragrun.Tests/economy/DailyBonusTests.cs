/*
 * Checks the daily bonus, both its rules and its windows: what the days of a streak pay, when a
 * streak breaks, and how the windows open and collect. The tests move the game's calendar and then
 * read the wallet, the stored state or the texts on screen. Where a streak runs over several
 * visits, the games share one PlayOptions, which carries the save and the calendar from one to the
 * next.
 */
namespace Cragrun.Tests;

public sealed class DailyBonusTests
{
    [Fact]
    public void A_second_call_while_the_window_is_enabled_opens_no_other_and_one_after_it_is_gone_does()
    {
        using var game = Play.Map();
        DailyBonusCanvasModel.Show();
        DailyBonusCanvasModel.Show();
        var window = Assert.Single(game.Frame().Run.Stage.FindAll<DailyBonusCanvasModel>());

        window.Close();
        // The wait lets the closed window go before the next Show, which must then make a new one.
        game.Wait(2);
        DailyBonusCanvasModel.Show();
        Assert.NotSame(window, Assert.Single(game.Frame().Run.Stage.FindAll<DailyBonusCanvasModel>()));
    }

    [Fact]
    public void Five_days_pay_more_and_more_and_a_missed_day_starts_the_streak_again()
    {
        var machine = new PlayOptions();
        // A last collection that cannot be read has to count as none, so the first visit pays as
        // day 1.
        Play.Map(() => Store.SetText(DailyBonus.keyLastCollected, "unreadable"), machine).Dispose();
        (int HoursLater, int Pays)[] visits = [(0, 250), (24, 500), (47, 800), (24, 1200), (24, 2000), (24, 250), (24, 500), (48, 250)];
        int? balance = null;
        // A gap of 47 hours still carries the streak on, while one of 48 starts it again at 250.
        // The visit after the fifth day goes back to 250 as well.
        foreach (var (hoursLater, pays) in visits)
        {
            machine.Calendar.Now += TimeSpan.FromHours(hoursLater);
            using var game = Play.Scene(SceneNames.Map, options: machine);
            // The wallet is read only on the first visit. Later sums build on the expected
            // balance, so coins lost or paid twice between visits show up.
            balance = (balance ?? Wallet.Coins) + pays;

            // The second click and Enter both come after the collection and must not pay again.
            game.DoubleClick("COLLECT").Press(Key.Enter).Wait(1);

            Assert.Equal($"{balance}", game.Hub._txtCoins.Text);
            // The countdown to the next bonus starts at 24 hours, so a moment later it reads
            // 23:59:5 and one more digit.
            Assert.True(game.Shows("23:59:5"));
        }
    }

    [Fact]
    public void The_days_before_the_due_one_are_ticked_a_collection_sets_the_reminder_and_a_new_streak_waits_its_delay()
    {
        using var game = Play.Empty();
        Saves.BonusDue(day: 3);
        DailyBonusCanvasView.State[] States() => [.. Enumerable.Range(1, DailyBonus.Days).Select(DailyBonus.StateOf)];
        const DailyBonusCanvasView.State collected = DailyBonusCanvasView.State.collected, locked = DailyBonusCanvasView.State.locked;

        Assert.Equal([collected, collected, DailyBonusCanvasView.State.active, locked, locked], States());
        // TryPay takes one amount per day and returns the day it paid. Called again on the same
        // day, it returns null.
        Assert.Equal(3, DailyBonus.TryPay([1, 2, 3, 4, 5])?.Day);
        Assert.Equal([collected, collected, collected, locked, locked], States());
        Assert.Equal(1, Saves.Current.notifications.GetNotificationId(DailyBonus.notificationName));
        Assert.Null(DailyBonus.TryPay([1, 2, 3, 4, 5]));

        // The delay counts in minutes: the bonus is still shut after 29 and opens with one more.
        PriceConfig.instance.dailyBonus.firstRewardDelay = 30;
        Store.SetText(DailyBonus.keyLastCollected, "");
        Assert.Equal((1, false), (DailyBonus.daysRunning, DailyBonus.isAvailable));
        game.Skip(TimeSpan.FromMinutes(29));
        Assert.False(DailyBonus.isAvailable);
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.True(DailyBonus.isAvailable);
    }

    [Fact]
    public void The_open_window_follows_the_calendar_both_ways()
    {
        using var game = Play.Map(() => Saves.BonusDue(day: 2)).Click("COLLECT");
        var coins = Wallet.Coins;

        // Three days back and three forward end at the time of the collection. Enter is pressed at
        // both stops, and neither press may pay.
        game.Skip(TimeSpan.FromDays(-3)).Frames(2).Press(Key.Enter).Skip(TimeSpan.FromDays(3)).Frames(2).Press(Key.Enter);
        Assert.Equal(coins, Wallet.Coins);

        game.Skip(TimeSpan.FromDays(1)).Click("COLLECT");
        // A day later the third day is due, which pays 800.
        Assert.Equal(coins + 800, Wallet.Coins);
    }

    [Fact]
    public void The_bonus_and_a_due_spin_arrive_one_at_a_time()
    {
        using var game = Play.Map(() =>
        {
            Saves.BonusDue(day: 1);
            // The last free spin is put a day back, longer than its wait, so the wheel and the
            // bonus both want to open. The wheel comes first, and the bonus waits until it is
            // closed.
            StoredTime.DayFirst.Save(SpinCooldown.Free.Key, Clock.Now.AddDays(-1));
        }).Wait(3);
        Assert.True(game.Shows("WHEEL OF FORTUNE") && !game.Shows("DAILY BONUS"));

        game.Press(Key.Escape).Wait(3);
        Assert.True(game.Shows("DAILY BONUS") && Fortune.p_instance is null);

        game.Press(Key.Escape).Wait(3);
        Assert.True(game.Hub.IsFree);
    }

    [Fact]
    public void The_older_window_opens_by_itself_and_pays_its_own_amounts()
    {
        using var game = Play.Map(() => Saves.Coins(0));
        Saves.BonusDue(day: 5);
        Templates.Spawn(DailyBonusView.Template);

        game.Click("COLLECT").Press(Key.Escape).Wait(1);
        // Day 5 pays 1000 here instead of the 2000 in the other window, and the streak stands at 1
        // afterwards.
        Assert.Equal((1000, 1), (Wallet.Coins, DailyBonus.daysRunning));
        Assert.True(game.Hub.IsFree);

        DailyBonusView.Show();
        Assert.True(game.Wait(0.5).Shows("23:59:5"));
    }
}
