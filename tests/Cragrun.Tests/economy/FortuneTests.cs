/*
 * Checks the wheel of fortune: the free, video and bought spins, the waits between them, where the
 * wheel stops and what it pays. OpenWheel starts the map with a known purse and opens the wheel,
 * and RigWheel sets the winning sector where a test depends on it. A spin that has begun is owed
 * until it is paid, so some tests end a game and start another with the same PlayOptions to see
 * what was saved.
 */
using System.Globalization;

namespace Cragrun.Tests;

public sealed class FortuneTests
{
    /// <summary>
    /// These are positions in the wheel's sectors and weights. By the sums expected below, FewCoins
    /// pays 150 coins, TenFuel pays 10 fuel and Jackpot pays 5000 coins.
    /// </summary>
    private const int FewCoins = 1;
    private const int TenFuel = 2;
    private const int Discount = 7;
    private const int Jackpot = 8;

    private static TimeSpan FreeWait => TimeSpan.FromSeconds(PriceConfig.instance.timers.freeFortune);

    /// <summary>
    /// Each case starts from 1000 coins and 7 fuel. A bought spin costs 500, so with the jackpot it
    /// ends at 1000 - 500 + 5000 = 5500.
    /// </summary>
    [Theory]
    [InlineData("FREE SPIN", FewCoins, 1150, 7)]
    [InlineData("VIDEO SPIN", TenFuel, 1000, 17)]
    [InlineData("BUY A SPIN", Jackpot, 5500, 7)]
    public void A_double_click_buys_one_spin_which_stops_under_the_pointer_and_is_saved(string button, int sector, int coins, int fuel)
    {
        var machine = new PlayOptions();
        using (var game = OpenWheel(machine: machine).RigWheel(sector))
        {
            // The button is clicked twice and the video channel answers twice, yet only one spin
            // may come of it.
            game.Channel.Conduct = ChannelConduct.AnsweringTwice;
            game.DoubleClick(button).WaitForPayout().Wait(10);

            // The winning sector has to end at rotation 0, within a degree, to be under the
            // pointer.
            Assert.InRange(Maths.DeltaAngle(0, game.Wheel.sectors[sector].Owner.Rotation), -1, 1);
            Assert.Equal(($"{coins}", $"{fuel}"), (game.Hub._txtCoins.Text, game.Hub._txtFuel.Text));
            // A bought spin can be had again at once, while a free or video one has to wait, so
            // its button is gone.
            Assert.Equal(button == "BUY A SPIN", game.FindButton(button) is not null);
            Assert.Equal(button == "VIDEO SPIN", game.Logged.Exists(entry => entry.Message == "SDKVideo：fortune"));
        }

        // The second game starts from the first one's save, and the long wait gives a prize that
        // was still owed time to be paid again by mistake.
        using var restarted = Play.Scene(SceneNames.Map, options: machine).Wait(12);
        Assert.Equal((coins, fuel), (Wallet.Coins, GameEnergyLogic.instance.Energy));
    }

    [Fact]
    public void Held_spins_go_first_and_the_timed_one_comes_back_by_the_calendar()
    {
        using var game = OpenWheel(() => Saves.Current.game.freespins = 2).RigWheel(FewCoins);
        game.Click("FREE SPIN").WaitForPayout().Click("FREE SPIN").WaitForPayout();
        // A held spin leaves the timed one alone: no time of a last spin is stored, so its wait
        // has not begun.
        Assert.Null(SpinCooldown.Free.LastSpin);

        game.Click("FREE SPIN").WaitForPayout().Click("VIDEO SPIN").WaitForPayout();
        // Two held spins, the timed one and the video one pay 150 each: 1000 + 600.
        Assert.Equal(1600, Wallet.Coins);
        // The hub counts down to whichever spin comes first, here the video one after 15 minutes
        // and not the free one after four hours.
        Assert.StartsWith("00:14:5", game.Hub._txtTimerFortune.Text, StringComparison.Ordinal);

        // Moving the calendar back and forth by 400 days must not give a spin early. Only the full
        // wait brings it.
        Assert.Null(game.Skip(TimeSpan.FromDays(-400)).Frames(2).FindButton("FREE SPIN"));
        Assert.Null(game.Skip(TimeSpan.FromDays(400)).Frames(2).FindButton("FREE SPIN"));
        Assert.NotNull(game.Skip(FreeWait).Frames(2).FindButton("FREE SPIN"));
        Assert.Equal("SPIN", game.Hub._txtTimerFortune.Text);
    }

    /// <summary>
    /// The second case shows that held spins keep the button open although the timed spin waits,
    /// and that 500 coins are just enough. With 499 in the third case the buy button is covered.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, 1000, "1", "", "")]
    [InlineData(true, 2, false, 500, "2", "", "")]
    [InlineData(true, 0, true, 499, "0", "04:00:00", "00:15:00")]
    public void Each_button_is_covered_while_its_spin_is_not_to_be_had_and_says_how_long_it_waits(
        bool freeWaits, int held, bool videoWaits, int coins, string badge, string freeTimer, string videoTimer)
    {
        using var game = OpenWheel(() =>
        {
            Saves.Coins(coins);
            Saves.Current.game.freespins = held;
            if (freeWaits) SpinCooldown.Free.Start();
            if (videoWaits) SpinCooldown.Video.Start();
        });
        var view = game.Wheel.fortuneView;
        // A wait shows as hours, minutes and seconds, here within a second or two of the whole minute it began on.
        string Wait(Label caption, Label timer) => caption.Owner.ActiveInScene ? "" : TimeSpan.FromMinutes(Math.Ceiling(
            TimeSpan.ParseExact(timer.Text, @"hh\:mm\:ss", CultureInfo.InvariantCulture).TotalMinutes)).ToString(@"hh\:mm\:ss");

        // A cover must be up exactly when its button cannot be pressed, so these three flags are
        // the opposites of those checked last.
        Assert.Equal(
            (freeTimer != "", videoTimer != "", coins < FortuneView.pTicketPrice, badge),
            (view.btnFreeStop.Active, view.btnVideoStop.Active, view.btnBuyStop.Active, view.Freespins.Text));
        Assert.Equal((freeTimer, videoTimer), (Wait(view.txtFreeText, view.txtFreeTimer), Wait(view.txtVideoText, view.txtVideoTimer)));
        Assert.Equal((freeTimer == "", videoTimer == "", coins >= FortuneView.pTicketPrice),
            (view.btnFree.Interactable, view.btnVideo.Interactable, view.btnBuy.Interactable));
    }

    [Fact]
    public void Nothing_closes_or_covers_the_wheel_until_it_has_paid()
    {
        using var game = OpenWheel().Click("BUY A SPIN");
        // Each pass tries Escape, a click near the corner and one on the premium shop. The spin
        // may end during a pass, so IsBusy is asked again before the wheel is required to be open.
        while (game.Wheel.IsBusy)
        {
            game.Press(Key.Escape).ClickAt(new Vector2(4, 4)).ClickAt(game.Hub._btnPremiumShopC.Owner.Position);
            if (game.Wheel.IsBusy) Assert.True(game.Wheel.fortuneView.IsOpen && game.Hub._txtBriefing.Key == "WHEEL OF FORTUNE");
        }

        game.Wait(1).Press(Key.Escape).Wait(1);
        Assert.Null(Fortune.p_instance);
        // The clicks on the shop must not be remembered and open it later either.
        Assert.False(Saves.Current.settings.OpenShopPremium);
    }

    [Fact]
    public void A_wheel_that_is_opened_again_while_it_closes_stays()
    {
        // After a quarter of a second the wheel is still closing, so the click meets a window that
        // is on its way out.
        using var game = OpenWheel().Press(Key.Escape).Wait(0.25);

        game.ClickAt(game.Hub._btnFortune.Owner.Position).Wait(2);

        Assert.NotNull(game.FindButton("FREE SPIN"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7.5)]
    public void A_spin_that_is_cut_short_pays_once_on_the_next_visit(double seconds)
    {
        var machine = new PlayOptions();
        using (var game = OpenWheel(machine: machine).Click("FREE SPIN"))
        {
            // The owed sector is changed once the spin has begun, so the 5000 coins of the next
            // visit can only come from what was stored.
            OwedSpins.Sector = Jackpot;
            game.Wait(seconds);
            Assert.Equal(1000, Wallet.Coins);
        }

        using var restarted = Play.Scene(SceneNames.Map, options: machine).Wait(25);
        Assert.Equal(6000, Wallet.Coins);
        // The spin that was cut short still counts as used, so no new free one is on offer.
        Assert.Null(restarted.FindButton("FREE SPIN"));
    }

    [Fact]
    public void A_video_that_ends_during_another_spin_gets_its_own()
    {
        using var game = OpenWheel().RigWheel(FewCoins);
        // The silent channel leaves the video unanswered, which lets the bought spin start. The
        // reward is then reported by hand while that spin is running.
        game.Channel.Conduct = ChannelConduct.Silent;
        game.Click("VIDEO SPIN").Click("BUY A SPIN").Wait(1);

        game.Wheel.fortuneView.Brantwick_OnVideoReward();

        game.Wait(25);
        // Both spins have paid: 1000 - 500 + 150 + 150 = 800.
        Assert.Equal(800, Wallet.Coins);
    }

    [Fact]
    public void A_failed_video_or_a_short_purse_spins_nothing_and_a_login_ticket_is_free_once()
    {
        using var game = OpenWheel(() => Saves.Coins(499)).RigWheel(TenFuel);
        game.Channel.Conduct = ChannelConduct.Failing;
        game.Click("VIDEO SPIN").ClickAt(game.Wheel.fortuneView.btnBuy.Owner.Position).Wait(0.5);
        Assert.False(game.Wheel.IsBusy);
        // The video failed, so its wait must not have started.
        Assert.True(SpinCooldown.Video.IsOver);

        // The ticket lets the buy button work with too few coins. The purse stays at 499, since
        // the prize is fuel, and the button goes once the ticket is used.
        Saves.Current.facebook.p_fb_freeSpin = 1;
        game.Click("BUY A SPIN").WaitForPayout();
        Assert.Equal(499, Wallet.Coins);
        Assert.Null(game.FindButton("BUY A SPIN"));
    }

    [Fact]
    public void The_discount_is_won_once_and_its_sector_pays_coins_while_it_runs()
    {
        using var game = OpenWheel().RigWheel(Discount).Click("FREE SPIN").WaitForPayout();
        Assert.True(Fortune.DiscountCarsIsAvailable);
        // While the discount runs, a weight of 0 keeps its sector from being drawn by chance.
        // RigWheel still forces it below, and it then pays 1500 coins: 1000 + 1500 = 2500.
        Assert.Equal(0, game.Wheel.weight[Discount]);

        game.Press(Key.Escape).Wait(1).Click("Fortune").RigWheel(Discount).Click("VIDEO SPIN").WaitForPayout();
        Assert.Equal(2500, Wallet.Coins);

        game.Skip(TimeSpan.FromSeconds(PriceConfig.instance.timers.discountDragon));
        Assert.False(Fortune.DiscountCarsIsAvailable);
    }

    [Fact]
    public void Withheld_sectors_never_win_and_a_ticket_loses_on_average()
    {
        // With these two set, sectors 0, 2, 3 and 5 must not come up.
        using var game = OpenWheel(() => Saves.Current.game.isInfinite = Saves.Current.game.boughtCars[Cars.Dragon] = true);
        var wheel = game.Wheel;

        var firstSpins = Enumerable.Range(0, 500).Select(_ =>
        {
            // Deleting the mark before each draw makes each one count as a first spin, which draws
            // from fewer sectors than a later one.
            Store.Delete(Fortune.FirstSpinKey);
            return wheel.getRandomSector();
        }).ToList();
        var laterSpins = Enumerable.Range(0, 20_000).Select(_ => wheel.getRandomSector()).ToList();

        Assert.Equal([1, 4, 6], firstSpins.Distinct().Order());
        Assert.Equal([1, 4, 6, 7, 8], laterSpins.Distinct().Order());
        // The average pay over 20,000 draws must be at least 400 but no more than the ticket
        // costs.
        Assert.InRange(laterSpins.Average(sector => wheel.sectors[sector].amount), 400, FortuneView.pTicketPrice);
    }

    /// <summary>
    /// A last move of half a degree is too slow to start a spin, so the coins stay at 1000. Moves
    /// of 20 degrees either way spin the wheel and win 150.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1000)]
    [InlineData(20, 1150)]
    [InlineData(-20, 1150)]
    public void A_flick_spins_the_wheel_its_own_way(float lastMove, int coins)
    {
        using var game = OpenWheel().RigWheel(FewCoins);
        var wheel = game.Wheel;
        Vector2 Rim(float angle) => wheel.wheelTransform.Position + 200 * Maths.Direction(angle);

        wheel.TouchBegin(Rim(150));
        wheel.TouchMove(Rim(175));
        // Until it is let go, the wheel follows the finger: from 150 to 175 degrees it turns by
        // 25.
        Assert.Equal(25, wheel.CurrentAngle, tolerance: 0.1f);
        wheel.TouchEnd(Rim(175 + lastMove));

        game.Wait(1);
        // Speed has the opposite sign to the finger's turn, so a last move of +20 gives a negative
        // speed.
        if (wheel.isSpinning) Assert.Equal(-Math.Sign(lastMove), Math.Sign(wheel.Speed));
        game.Wait(8);
        Assert.Equal(coins, Wallet.Coins);
    }

    [Fact]
    public void A_plain_button_spin_lands_within_its_sector_and_cannot_be_started_twice()
    {
        using var game = OpenWheel().RigWheel(Jackpot);

        game.Wheel.DoSpin();
        // The second call comes once the first spin has got to its prize. Only one jackpot may be
        // paid, so the purse ends at 6000 and not 11000.
        game.WaitForPrize().Wheel.DoSpin();

        Assert.InRange(Maths.DeltaAngle(0, game.Wait(10).Wheel.sectors[Jackpot].Owner.Rotation), -15, 15);
        Assert.Equal(6000, Wallet.Coins);
    }

    /// <summary>
    /// From 320 the wheel needs only its full turns. From 290 it has 30 degrees more to go, about 5
    /// frames, and from 340 it has 20 fewer, about 4.
    /// </summary>
    [Theory]
    [InlineData(320, 180)]
    [InlineData(340, 176)]
    [InlineData(290, 185)]
    public void The_pre_roll_comes_to_rest_on_its_sector_within_a_turn_and_a_bit_of_the_shortest_way(float stoppedAt, int frames)
    {
        using var game = OpenWheel().RigWheel(Jackpot);
        var wheel = game.Wheel;
        wheel.DoFakeSpin();
        game.Frames(3);
        // The first argument is read before the frame runs and the second after it, so this says
        // that a pre-roll frame turns the wheel by a hundredth of startSpeed.
        Assert.Equal(wheel.CurrentAngle, game.Frames(1).Wheel.CurrentAngle - wheel.startSpeed / 100, tolerance: 0.01f);

        (wheel.CurrentAngle, wheel.isFakeSpining) = (stoppedAt, false);
        game.Frames(1);
        // The first frame after the pre-roll ends puts the angle at which it stopped into pSpeed.
        Assert.Equal(stoppedAt, wheel.pSpeed, tolerance: 0.01f);
        var spun = 1;
        while (wheel.isSpinning) (spun, _) = (spun + 1, game.Frames(1));

        // Two turns and the way to sector 8's middle at 320°, over a second more than those turns take.
        Assert.InRange(spun, frames - 2, frames + 2);
        // The wheel may stop up to half a degree short of the middle, but not beyond it.
        Assert.InRange(Maths.DeltaAngle(320, wheel.CurrentAngle), -0.5, 0);
    }

    [Fact]
    public void A_button_spin_lands_anywhere_within_the_wheel_s_leeway_of_its_sector_s_middle()
    {
        using var game = OpenWheel().RigWheel(Jackpot);
        var wheel = game.Wheel;
        var landings = new List<float>();
        for (var spin = 0; spin < 6; spin++)
        {
            // Each spin starts from angle 0, so the landings differ only by where in the sector
            // the wheel chose to stop.
            wheel.CurrentAngle = 0;
            wheel.DoSpin();
            game.WaitUntil(() => !wheel.isSpinning);
            landings.Add(Maths.DeltaAngle(320, wheel.CurrentAngle));
            wheel.isDraging = false;
        }

        // A sector is 40 degrees wide, so 20 is half of one and 0.6 of that allows 12 to either
        // side. The low end gets half a degree more, as the wheel can stop short.
        Assert.All(landings, landing => Assert.InRange(landing, -0.6f * 20 - 0.5f, 0.6f * 20));
        // A wheel that stopped at the same place each time would pass the check above, so the six
        // landings must also spread over more than 4 degrees.
        Assert.True(landings.Max() - landings.Min() > 4, string.Join(", ", landings));
    }

    /// <summary>
    /// prepare runs after the purse is filled, so a test can replace these amounts, as those with
    /// 499 coins do.
    /// </summary>
    private static Play OpenWheel(Action? prepare = null, PlayOptions? machine = null) => Play.Map(() =>
    {
        Saves.Coins(1000);
        Saves.Fuel(7);
        prepare?.Invoke();
    }, machine).Click("Fortune").Wait(0.5);
}
