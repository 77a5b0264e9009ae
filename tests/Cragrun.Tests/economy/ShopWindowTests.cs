/*
 * Plays through the shop window with real clicks and checks what it shows against what the player
 * then holds. Open starts a map with given coins and fuel, opens the window on one of its two tabs
 * and counts the calls back to the opener. The tests then click, let frames pass and compare the
 * labels, the wallet and the save. Waiting after a click matters wherever the result arrives over
 * several frames.
 */
using Cragrun.Game.Vellorin.DebugModule;

namespace Cragrun.Tests;

public sealed class ShopWindowTests
{
    /// <summary>
    /// Raised by the callback that is handed to ShopWindowModel.Open. xUnit builds a new instance
    /// for each test case, so it starts at 0.
    /// </summary>
    private int callbacks;

    /// <summary>
    /// Looked up afresh at each use in the current run's stage, so it can be read only while a game
    /// is open and its shop scene is loaded.
    /// </summary>
    private static ShopWindowView View => Run.Current.Stage.Find<ShopWindowView>()!;

    [Fact]
    public void Fuel_is_sold_once_a_double_click_and_too_few_coins_turn_to_the_coins()
    {
        using var game = Open(isCoins: false, new(1500, 10));
        // With 10 fuel the 300 button is not there yet. It can be clicked below only because the
        // 1200 pack has filled the tank first.
        Assert.Null(game.FindButton("300"));

        game.DoubleClick("1200").Wait(0.5).DoubleClick("300").Wait(0.5);
        // 1500 - 1200 - 300 leaves 0 coins, and the two packs lift the fuel from 10 to 70. Four
        // clicks made two sales, so the callback ran twice.
        new Holdings(0, 70).AreHeldIn(game);
        Assert.Equal(("0", "70", 2), (View._coinsText.Text, View._fuelText.Text, callbacks));

        // With 0 coins the pack can't be paid for: the window turns to the coins tab and the
        // holdings stay as they were.
        game.Click("2200");
        Assert.True(View.isCoins);
        Assert.Equal(new Holdings(0, 70), Holdings.Now);
    }

    [Fact]
    public void The_store_s_goods_come_only_through_the_developer_s_prompt()
    {
        using var game = Open(isCoins: true, new(0, 50));
        Assert.True(game.Click(View._buyCoinsBtns[1].Button).Wait(0.5).Shows(Checkout.NoStoreTip));
        Assert.Equal(0, Wallet.Coins);

        // Both steps must come before the first purchase. Until then a pack's button brings up a
        // tip and no coins, and afterwards it brings up a Buy button.
        DebugFacade.Init();
        game.Press(Key.F12);
        // Card 0 is the video and card 5 sells nothing, which leaves cards 1 to 4 to buy.
        foreach (var card in View._buyCoinsBtns.Skip(1).Take(4))
        {
            // Worked out before the click, since the purchase changes Wallet.Coins.
            var expected = Wallet.Coins + int.Parse(card.Amount.Text);
            game.Click(card.Button).Click("Buy").Wait(0.6);
            new Holdings(expected, 50).AreHeldIn(game);
        }

        // The last pack's button shows its price and sells nothing.
        var coins = Wallet.Coins;
        Assert.Null(game.Click(View._buyCoinsBtns[5].Button).Wait(0.6).FindButton("Buy"));
        Assert.Equal(coins, Wallet.Coins);
        Assert.Empty(game.Reported("Gold_get"));

        // Unlimited fuel leaves the 50 fuel and the coins alone. It is kept in the save as
        // buy3gold, and the video is then the one card that can still be reached.
        game.Click("FUEL").Click("Unlimited").Click("Buy").Wait(0.6);
        new Holdings(coins, 50, Unlimited: true).AreHeldIn(game);
        Assert.True(Saves.Current.game.buy3gold);
        Assert.Equal(["Video"], View._buyFuelBtns.Where(card => card.Button.IsReachable).Select(card => card.Button.Owner.Name));
    }

    [Theory]
    [InlineData(Locations.Egypt, 200)]
    [InlineData(Locations.Pompei, 400)]
    [InlineData(Locations.Necropolis, 1000)]
    public void Each_video_has_an_allowance_of_its_own_and_coins_grow_with_the_locations(int location, int coins)
    {
        using var game = Open(isCoins: true, new(0, 50), () => Saves.Reach(location, 2));

        // A double click counts as one viewing, so three rounds use up the allowance and earn
        // three rewards, 3 * 200 = 600 coins in Egypt.
        for (var video = 0; video < 3; video++) game.DoubleClick("WATCH").Wait(0.5);
        Assert.Null(game.FindButton("WATCH"));
        // Accepts 14:00 to 15:59, because the countdown from 15 minutes may already have lost a
        // second during the wait.
        Assert.Matches(@"^1[45]:[0-5]\d$", View._buyCoinsBtns[0].Timer.Text);
        // The fuel tab's video is still on offer after the coins tab's has run out, and adds 10 to
        // the 50 fuel.
        game.Click(View._showCoinsFuelNewButton).DoubleClick("WATCH").Wait(0.5);

        new Holdings(3 * coins, 60).AreHeldIn(game);
        Assert.NotNull(game.Click("COINS").Skip(TimeSpan.FromMinutes(15)).FindButton("WATCH"));
    }

    [Fact]
    public void The_coin_packs_rise_in_price_across_the_grid_and_the_switch_names_the_other_tab()
    {
        using var game = Open(isCoins: true, new(0, 50));
        // Sorts the cards as they are read: height counts 10000 times as much as X, so a higher
        // row comes first and X decides within a row. The order of the array itself proves nothing
        // about the screen.
        var onScreen = View._buyCoinsBtns.Skip(1)
            .OrderBy(card => -card.Button.Owner.Box!.ScreenBounds.Center.Y * 10000 + card.Button.Owner.Box!.ScreenBounds.Center.X)
            .Select(card => int.Parse(card.Amount.Text));
        Assert.Equal(new[] { 2000, 6000, 15100, 36500, 100000 }, onScreen);

        Assert.Equal("FUEL", View._switchCaption!.Key);
        game.Click(View._showCoinsFuelNewButton).Wait(0.3);
        Assert.Equal(("COINS", false), (View._switchCaption.Key, View.isCoins));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(50, false)]
    [InlineData(10, true)]
    public void The_fuel_tab_shows_the_tuned_packs_a_timer_while_the_tank_fills_and_nothing_to_buy_under_unlimited_fuel(
        int fuel, bool unlimited)
    {
        using var game = Open(isCoins: false, new(5000, fuel, Unlimited: unlimited));
        var (tank, cards) = (GameEnergyLogic.instance, View._buyFuelBtns);
        // The tank refills only while it is below its maximum and fuel is not unlimited.
        var waits = fuel < tank.GetMaximum() && !unlimited;

        // Index 1 is passed over because that card is the video, which is not among these value
        // labels.
        Assert.Equal([tank.Values[0], tank.Values[2], tank.Values[3]], View._fuelValues.Select(amount => int.Parse(amount.Text)));
        Assert.Equal([tank.Prices[2], tank.Prices[3]], cards.Skip(2).Take(2).Select(card => int.Parse(card.Price.Text)));
        // While the tank fills, the timer stands in for the first card and the jerrycan is drawn
        // partly full.
        Assert.Equal((!waits, waits, waits ? 1 : 0), (cards[0].Button.Owner.Active, View._fuelTimerBtn.Timer.Owner.ActiveInScene, View._jerrycanFill.FillAmount < 1 ? 1 : 0));
        // The first card is let through while it is hidden by the timer, so a filling tank and a
        // full one can share one expected list.
        Assert.Equal(
            unlimited ? ["Video"] : ["1", "Video", "3", "4", "Unlimited"],
            cards.Where(card => card.Button.IsReachable && card.Button.Owner.ActiveInScene || waits && card == cards[0]).Select(card => card.Button.Owner.Name));
        Assert.Equal(unlimited ? ShopWindowModel.Unlimited : $"{fuel}", View._fuelText.Text);
        Assert.Equal("icon_coins", View._switchIcon.SpriteName);
        // The button of the tab on view stands to the right of the other; the coins test checks
        // the reverse.
        Assert.True(View._showGetFuelBtn.Owner.LocalPosition.X > View._showGetCoinsBtn.Owner.LocalPosition.X);
    }

    [Fact]
    public void The_coins_tab_shows_the_video_s_coins_for_the_locations_open_and_the_tuned_packs_with_their_flags()
    {
        using var game = Open(isCoins: true, new(0, 50), () => Saves.Reach(Locations.Pompei, 2));
        var tuning = PriceConfig.instance.currency;

        // Reaching Pompei doubles the video's coins, hence the 2. It agrees with the 400 expected
        // there above, against 200 for Egypt.
        Assert.Equal(
            [2 * ConfigFormap.instance.currency.CollCoinZaREclamu, tuning.coinsPack2, tuning.coinsPack3, tuning.coinsPack4, tuning.coinsPack5, tuning.coinsPack6],
            View._currencyPacksAmount.Select(amount => int.Parse(amount.Text)));
        // The three middle packs show a flag just when the tuning has a benefit for them; the
        // first and last go without.
        Assert.Equal(
            [false, tuning.coinsPack3Benefit is not null, tuning.coinsPack4Benefit is not null, tuning.coinsPack5Benefit is not null, false],
            View._buyCoinsBtns.Skip(1).Select(card => card.Flag.Owner.ActiveInScene));
        Assert.Equal("icon_fuel", View._switchIcon.SpriteName);
        Assert.True(View._showGetCoinsBtn.Owner.LocalPosition.X > View._showGetFuelBtn.Owner.LocalPosition.X);
    }

    [Fact]
    public void Only_the_close_button_tells_the_opener_and_the_scene_is_loaded_once()
    {
        using var game = Open(isCoins: true, new(0, 50));
        // Escape closes the window and frees the hub but leaves the callback count at 0, unlike
        // the close button below.
        game.Press(Key.Escape).Wait(0.5);
        Assert.Equal((false, 0), (View.MainPanel.Active, callbacks));
        Assert.True(game.Hub.IsFree);

        ShopWindowModel.Open(isCoins: false, _ => callbacks++);
        game.Wait(0.5).DoubleClick("close").Wait(0.5);

        Assert.Equal((false, 1), (View.MainPanel.Active, callbacks));
        // The window has been opened twice by now, so a second view here would mean that its scene
        // was loaded again.
        Assert.Single(game.Run.Stage.FindAll<ShopWindowView>());
    }

    [Fact]
    public void The_coins_counter_counts_a_gain_up_and_swells_as_it_flies_in_and_shows_a_price_at_once()
    {
        using var game = Open(isCoins: true, new(1500, 10));
        game.Click("WATCH");
        var (shown, swell) = (new List<int>(), 1f);
        for (var frame = 0; frame < 70; frame++)
        {
            shown.Add(int.Parse(game.Frame().Run.Stage.Find<ShopWindowView>()!._coinsText.Text));
            swell = Math.Max(swell, View._coinsText.Owner.Scale.X);
        }

        // The first frame still shows the old 1500, and the last of the 70 shows all of the
        // video's 200 coins added.
        Assert.Equal((1500, 1700), (shown[0], shown[^1]));
        Assert.Equal((true, Vector2.One), (swell > 1.1f, View._coinsText.Owner.Scale));
        Assert.Equal(shown.Order(), shown);
        // Fewer than 10 different values would be a jump, and more than 60 would mean that the
        // count was still running near the end of the 70 frames.
        Assert.InRange(shown.Distinct().Count(), 10, 60);

        game.Click("FUEL").Click("1200");
        // 1700 - 1200 = 500, read with no wait after the click, so a payment must not be counted
        // down.
        Assert.Equal("500", View._coinsText.Text);
    }

    private Play Open(bool isCoins, Holdings start, Action? prepare = null)
    {
        // Delegates joined with + run in order, so prepare comes before the holdings are set. A
        // null prepare simply drops out.
        var game = Play.Map(prepare + start.Prepare);
        ShopWindowModel.Open(isCoins, _ => callbacks++);
        return game.Wait(0.5);
    }
}
