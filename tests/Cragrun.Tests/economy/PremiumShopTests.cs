/*
 * Checks the premium shop: what its cells grant and charge, how videos are counted and cooled
 * down, how rows and tabs are laid out, and how the shop opens and closes over other screens. Most
 * tests go through Open, which writes the starting holdings and clicks the shop open, then use
 * InView to scroll a cell into place before clicking it. Results are compared with Holdings,
 * mostly in memory and on disk together, and with the reports the game sent. The shop reads a
 * shared configuration, so tests that change its records do so in the preparation, before the map
 * starts.
 */
using static Cragrun.Game.PremiumShopConfig;
using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Tests;

public sealed class PremiumShopTests
{
    private const int Rich = 50000;

    /// <summary>
    /// Found anew at each read, so it follows the running game and must not be read before one is
    /// open.
    /// </summary>
    private static PremiumShopController Shop => Run.Current.Stage.Find<PremiumShopController>()!;

    [Fact]
    public void Every_coin_pack_grants_once_what_its_cell_shows()
    {
        using var game = Open(new(0, 50));
        // Each payment is answered twice, so a pack that trusted every answer would add its coins
        // two times.
        game.Channel.Conduct = ChannelConduct.AnsweringTwice;
        foreach (var item in Shop.itemsCoin.Where(item => item.Record is PremiumCoin { RealPrice: true }))
        {
            var before = Holdings.Now;
            // A hidden bonus label may still hold a text, so it counts only while it is live.
            var fuel = item._txtBonusFuel.IsLive ? int.Parse(item._txtBonusFuel.Text) : 0;
            // Cancelling comes first to show that opening the payment card alone moves nothing;
            // the cell is then still in view for the real purchase.
            game.Click(InView(item._btnBuy)).Click("CANCEL").Wait(0.2);
            Assert.Equal(before, Holdings.Now);

            game.Click(item._btnBuy).Click("CONFIRM").Wait(0.7);

            new Holdings(before.Coins + int.Parse(item._txtCount.Text), before.Fuel + fuel).AreHeldIn(game);
            Assert.Equal($"{Wallet.Coins}", game.Hub._txtCoins.Text);
        }

        Assert.Equal(159600, Wallet.Coins);

        // A pack bought again is reported as bought before, and counted.
        var sixYuan = Shop.itemsCoin.Single(item => item.Record is PremiumCoin { RealPrice: true } && ShopPrices.InYuan(item.Record.ID) == 6);
        game.Click(InView(sixYuan._btnBuy)).Click("CONFIRM").Wait(0.7);
        var reports = game.Reported("Payment").Select(Payment).ToList();
        // The cells do not have to stand in order of price, so the reports are sorted. With the
        // first field 0 in all five, the amount in yuan decides; the pack bought again reports 1
        // there.
        Assert.Equal([.. new[] { 1, 6, 12, 25, 50 }.Select(yuan => (0, yuan, PayProductId.Of("coin", yuan)))], reports[..5].Order());
        Assert.Equal([(1, 6, PayProductId.Of("coin", 6))], reports[5..]);
        Assert.Equal(2, Store.GetInt($"Buy{PayProductId.Of("coin", 6)}"));
    }

    [Fact]
    public void A_double_click_buys_each_fuel_pack_once_down_to_the_last_coin()
    {
        // The coins are the exact sum of the four prices, 4350, so one charge too many on any pack
        // would leave too little for a later one.
        using var game = Open(new(300 + 650 + 1200 + 2200, 0));

        foreach (var item in Shop.itemsFuel.Where(item => item._btnBuyForCoin.IsLive))
            game.DoubleClick(InView(item._btnBuyForCoin)).Wait(0.6);

        new Holdings(0, 185).AreHeldIn(game);
        Assert.Equal(("0", "185"), (game.Hub._txtCoins.Text, game.Hub._txtFuel.Text));
        // The first number is the balance before the purchase: 4350, then 4350 - 300 = 4050, then
        // 3400, then 2200. It is written as a number and the amount as a text, and the comparison
        // is exact.
        Assert.Equal(
            [.. new[] { (4350, "300"), (4050, "650"), (3400, "1200"), (2200, "2200") }.Select(spent =>
                $$"""{"Gold_change_before":{{spent.Item1}},"Gold_consume_amount":"{{spent.Item2}}","Reason":"BuyFuel"}""")],
            game.Reported("Gold_consume"));
    }

    [Fact]
    public void A_pack_tells_what_it_holds_for_three_seconds_and_a_car_has_nothing_to_tell()
    {
        using var game = Open(new(0, 50));
        // Cells 0 and 3 bring more than a car, such as fuel, and so have something to tell; cells
        // 1 and 2 are single cars.
        Assert.Equal([true, false, false, true], Shop.itemsSpecial.Take(4).Select(item => item._btnShowInfo.IsLive));
        var pack = Shop.itemsSpecial[0];

        game.Click(InView(pack._btnShowInfo)).Wait(2);
        // The second click starts the three seconds afresh: 2.5 seconds later the text is still
        // up, though 4.5 have passed since the first click, and 0.6 more take it past its end.
        game.Click(pack._btnShowInfo).Wait(2.5);
        Assert.True(pack._objInfo.Active);
        Assert.False(game.Wait(0.6).Run.Stage.Find<PremiumShopController>()!.itemsSpecial[0]._objInfo.Active);
    }

    [Fact]
    public void Too_few_coins_lead_to_the_coin_rows_and_buy_nothing_on_the_way()
    {
        // One coin less than the cheapest fuel pack costs.
        using var game = Open(new(299, 0));

        foreach (var button in new[] { Shop.itemsFuel[1]._btnBuyForCoin, Shop.itemsSpecial[0]._btnBuy })
        {
            // InView scrolls down to the button on each pass, so an offset of 0 afterwards is the
            // work of the click.
            game.DoubleClick(InView(button)).Wait(0.5);
            Assert.Equal((0, PremiumShopController.CoinCategory), (Shop._scrScrollRect.Offset, Shop.lastKlicButton));
        }

        new Holdings(299, 0).AreHeldIn(game);
        Assert.Null(game.FindButton("CONFIRM"));
    }

    [Fact]
    public void A_click_that_follows_the_closing_of_a_card_buys_nothing_under_it()
    {
        using var game = Open(new(Rich, 50));
        game.Click(InView(Shop.itemsFuel[^1]._btnBuy)).Wait(1);
        var cell = Shop.itemsSpecial[0]._btnBuy;
        // Called only to scroll the cell into place while the payment card is still open, so that
        // the click below lands on it.
        InView(cell);

        // The coins would cover the 25000 of this cell, so only the recent closing of the card can
        // hold the purchase back.
        game.Click("CANCEL").Frames(6).ClickAt(cell.Owner.Position);

        Assert.Equal(new Holdings(Rich, 50), Holdings.Now);
    }

    /// <summary>
    /// The last column lists the cells that can no longer be bought. The pack in cell 0 holds cars
    /// 2 and 3, so it also closes the cells that sell them singly; a sale takes car 2 from 15000
    /// down to 12000.
    /// </summary>
    [Theory]
    [InlineData(0, false, 25000, 70, "23", false, "012")]
    [InlineData(1, false, 15000, 50, "2", false, "1")]
    [InlineData(1, true, 12000, 50, "2", false, "1")]
    [InlineData(2, true, 16000, 50, "3", false, "2")]
    [InlineData(3, true, 30000, 50, "5", true, "3")]
    public void A_special_offer_is_paid_once_and_marks_its_own_cells(
        int cell, bool onSale, int price, int fuel, string cars, bool unlimited, string marked)
    {
        using var game = Open(new(Rich, 50), onSale ? CarDiscount.Start : null);
        Assert.Equal($"{price}", Shop.itemsSpecial[cell]._txtPrice.Text);

        game.DoubleClick(InView(Shop.itemsSpecial[cell]._btnBuy)).Click("OK").Wait(0.2);

        new Holdings(Rich - price, fuel, cars, unlimited).AreHeldIn(game);
        // Joins the indexes of the cells without a live buy button, so cells 0, 1 and 2 give
        // "012".
        Assert.Equal(marked, string.Concat(Enumerable.Range(0, 4).Where(index => !Shop.itemsSpecial[index]._btnBuy.IsLive)));
        Assert.True(Saves.Current.review.atLeastOnePurchase);
        Assert.Empty(game.Reported("Gold_consume"));
    }

    [Fact]
    public void Unlimited_fuel_takes_every_fuel_cell_off_sale()
    {
        using var game = Open(new(Rich, 50));

        game.Click(InView(Shop.itemsFuel[^1]._btnBuy)).Click("CONFIRM").Wait(0.6);

        new Holdings(Rich, 50, Unlimited: true).AreHeldIn(game);
        Assert.Equal([(0, 0, PayProductId.Of("gas", 30))], game.Reported("Payment").Select(Payment));
        // Unlike the coin packs, this purchase leaves no count in the store.
        Assert.False(Store.Has($"Buy{PayProductId.Of("gas", 30)}"));
        Assert.All(Shop.itemsFuel, item => Assert.Empty(item.Owner.AllBelow<Button>()));
        Assert.True(game.Hub._objInfinityFuel.Active);
    }

    [Theory]
    [InlineData(true, 2, 3, 450, 0)]
    [InlineData(true, 3, 5, 900, 0)]
    [InlineData(false, 5, 2, 0, 15)]
    [InlineData(false, 6, 4, 0, 35)]
    public void A_counted_cell_pays_on_its_last_video_and_starts_over(bool isCoin, int cell, int videos, int coins, int fuel)
    {
        using var game = Open(new(0, 0), () => Saves.Reach(Locations.Antarctica, 1));
        var item = (isCoin ? Shop.itemsCoin : Shop.itemsFuel)[cell];

        for (var watched = 0; watched < videos; watched++)
        {
            // Checked before each video, so that nothing is paid early: with three videos, the
            // captions run (0/3), (1/3), (2/3) and the coins stay at 0 until the last.
            Assert.Equal((new Holdings(0, 0), $"({watched}/{videos})"), (Holdings.Now, item.txt_caption.Text));
            // Reading sorts by character code, which puts the bracket before the letter W.
            Assert.Equal([$"({watched}/{videos})", "WATCH"], Reading(item._btnWatchVideo));
            game.DoubleClick(InView(item._btnWatchVideo)).Wait(0.5);
        }

        new Holdings(coins, fuel).AreHeldIn(game);
        Assert.Equal($"(0/{videos})", item.txt_caption.Text);
    }

    /// <summary>
    /// The word on the button differs in length from language to language, while it has to share
    /// one font size with the price and still fit.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ru-RU")]
    public void A_buy_button_sets_its_word_and_its_price_at_one_size_side_by_side(string language)
    {
        using var game = Play.Map(new Holdings(0, 0).Prepare, new PlayOptions { DeviceLanguage = language }).Click("SHOP").Wait(0.5);

        Assert.All(Shop.itemsCoin.Where(item => item._btnBuy.IsLive), item =>
        {
            var (word, price) = (item._txtPriceCode, item._txtPrice);
            Assert.Equal(word.FontSize, price.FontSize);
            Assert.True(word.FontSize >= 14, $"{word.Text} {price.Text} at {word.FontSize}");
            Assert.True(word.Owner.Box!.ScreenBounds.Max.X < price.Owner.Box!.ScreenBounds.Min.X);
            Assert.False(word.Overflows || price.Overflows);
        });
    }

    /// <summary>
    /// In Antarctica a coin video pays four times the basic 200, so three pay 2400; the fuel video
    /// stays at 10 units each, which takes 50 to 80.
    /// </summary>
    [Theory]
    [InlineData(true, 3 * 4 * 200, 50, 15)]
    [InlineData(false, 0, 80, 10)]
    public void A_plain_video_cools_down_on_its_own_cell_whichever_way_the_clock_is_moved(bool isCoin, int coins, int fuel, int minutes)
    {
        using var game = Open(new(0, 50), () => Saves.Reach(Locations.Antarctica, 1));
        var item = (isCoin ? Shop.itemsCoin : Shop.itemsFuel)[0];

        for (var video = 0; video < 3; video++) game.DoubleClick(InView(item._btnWatchVideo)).Wait(0.5);

        new Holdings(coins, fuel).AreHeldIn(game);
        // Half a second after the last video the timer stands just under the full time, such as
        // 14:59, so the check covers the minutes and the tens of seconds.
        Assert.Equal($"{minutes - 1:00}:5", item._txtTimerVideo.Text[..4]);
        // Set back by 400 days, the clock must neither end the cool-down nor stretch it: 14
        // minutes later it still runs, and 61 seconds more bring it past 15.
        game.Skip(TimeSpan.FromDays(-400)).Skip(TimeSpan.FromMinutes(minutes - 1));
        Assert.False(item._btnWatchVideo.IsLive);
        game.Skip(TimeSpan.FromSeconds(61));
        Assert.True(item._btnWatchVideo.IsLive);
    }

    [Fact]
    public void The_daily_gift_comes_once_on_each_later_day()
    {
        var machine = new PlayOptions();
        // The days are steps from the run before: 0, 1, 1, -4 and 2 counted from the start. The
        // gift comes on day 1, not twice that day nor on an earlier one, and again on day 2.
        foreach (var (days, coins, fuel) in new[] { (0, 0, 50), (1, 1000, 60), (0, 1000, 60), (-5, 1000, 60), (6, 2000, 70) })
        {
            machine.Calendar.Now += TimeSpan.FromDays(days);
            using var game = Play.Map(options: machine).Click("SHOP").Wait(0.5);
            var gift = Shop.itemsCoin[1]._btnWatchVideo;
            if (gift.IsLive) game.DoubleClick(gift).Wait(0.5);

            Assert.False(gift.IsLive);
            Assert.Equal(new Holdings(coins, fuel), Holdings.Now);
        }
    }

    [Fact]
    public void A_video_that_fails_or_is_not_ready_gives_and_counts_nothing()
    {
        using var game = Open(new(0, 0));
        game.Channel.Conduct = ChannelConduct.Failing;
        // The first click is the plain coin video and the second a counted cell, so both ways of
        // paying meet the failure.
        game.Click("WATCH").Click("(0/3)").Wait(0.2);
        game.Channel.IsVideoReady = false;

        Assert.True(game.Click("WATCH").Wait(0.5).Shows(RewardedVideo.NotReadyTip.Localize()));
        Assert.Equal((new Holdings(0, 0), 0), (Holdings.Now, Saves.Current.settings.CollReclamForRuby));
        Assert.True(game.Shows("(0/3)"));
    }

    [Fact]
    public void A_record_that_cannot_be_honoured_is_refused_before_anything_is_taken()
    {
        using var game = Open(new(Rich, 0), () =>
        {
            // Seven records that contradict their place: packs that are not coins among the coins,
            // fuel without a price, with a negative one or under the id of a coin pack, and a
            // special offer with nothing but an id.
            var config = PremiumShopConfig.instance;
            config.Coins = [new() { ID = Purchases.Megapack, RealPrice = true }, new() { ID = Purchases.UnlimitedFuel, RealPrice = true }];
            config.Fuel =
            [
                new() { CountAdd = 5 },
                new() { CountAdd = 5, PriceRealMoneyDefault = "-300" },
                new() { ID = Purchases.Moneytier1, RealPrice = true, CountAdd = 5 },
                new() { ID = Purchases.Moneytier5, Video = true, CountAdd = 20 },
            ];
            config.SpecialOffer = [new() { ID = Purchases.CarAlianIOS }];
        });
        // The info button is left out because it sells nothing; one button for each of the seven
        // records remains.
        var buttons = Shop._scrScrollRect.Owner.AllBelow<Button>().Except([Shop.itemsSpecial[0]._btnShowInfo]).ToList();
        Assert.Equal(7, buttons.Count);

        foreach (var button in buttons)
        {
            Assert.True(game.Click(InView(button)).Wait(0.5).Shows(Checkout.NotForSaleTip));
            // Shows would also accept a tip left over from the button before, hence the pause.
            game.Wait(2.5);
        }

        new Holdings(Rich, 0).AreHeldIn(game);
        // One of the records is paid by video, and it too must be refused before the video is
        // asked for.
        Assert.Empty(game.Reported("SDKVideo"));
    }

    [Fact]
    public void The_tabs_scroll_to_their_rows_and_follow_the_list()
    {
        using var game = Play.Map().Click("Fuel").Wait(0.5);
        Assert.Equal((2, 660), Place());
        game.Click("SPECIAL").Wait(0.3);
        Assert.Equal((3, 1320), Place());
        game.MovePointer(Shop._scrScrollRect.Owner.Position).Roll(2).Wait(1);
        Assert.Equal(2, Shop.lastKlicButton);
        game.Click("COINS").Wait(0.3);
        Assert.Equal((1, 0), Place());

        static (int, float) Place() => (Shop.lastKlicButton, MathF.Round(Shop._scrScrollRect.Offset));
    }

    /// <summary>
    /// A row is 220 high. 7 coin packs take three rows, so fuel starts at 660; 5 fuel packs take
    /// two, so the specials start at 1100. Those rows hide 2 + 1 = 3 cells. In the last case the
    /// specials would start at 880, but five rows allow no more than (5 - 2) * 220 = 660.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 3, 7, 3, 660, 1100, 1100)]
    [InlineData(6, 5, 3, 6, 1, 440, 880, 880)]
    [InlineData(6, 5, 1, 5, 1, 440, 660, 660)]
    public void Rows_hold_three_cells_and_a_tab_scrolls_no_further_than_the_last_two_rows(
        int coins, int fuel, int specials, int rows, int hiddenCells, int fuelAt, int specialAt, int lowest)
    {
        using var game = Play.Map(() => Cut(coins, fuel, specials)).Click("SHOP").Wait(0.5);
        var content = Shop._scrScrollRect.Content.Owner;
        Assert.Equal(rows, content.Children.Count);
        Assert.Equal(hiddenCells, content.AllBelow<PremiumShopItem>().Count(item => !item._item.Active));
        // The unlimited fuel lies beyond the first five fuel records, so its index is -1 after the
        // cut, while both plain videos stay at 0.
        Assert.Equal((-1, 0, 0), (Shop.idFuelInfinity, Shop.idCoinVideo, Shop.idFuelVideo));

        game.Click("FUEL").Wait(0.3);
        Assert.Equal((2, fuelAt), Place());
        game.Click("SPECIAL").Wait(0.3);
        Assert.Equal((3, specialAt), Place());
        // The tab that is lit already only clicks.
        Shop._scrScrollRect.Offset = specialAt - 5;
        game.Click("SPECIAL").Wait(0.3);
        Assert.Equal((3, specialAt - 5), Place());
        game.Click("COINS").Wait(0.3);
        Assert.Equal((1, 0), Place());

        // The special tab lights up ten units before the lowest place, the fuel tab at its first row.
        foreach (var (offset, category) in new[] { (fuelAt - 1, 1), (fuelAt, 2), (lowest - 11, 2), (lowest - 10, 3) })
        {
            Shop._scrScrollRect.Offset = offset;
            // The offset is set directly, and the lit tab follows it only when a frame has run.
            game.Frame();
            Assert.Equal(category, Shop.lastKlicButton);
        }

        // Keeps the first records of each list. The counts must not exceed the lengths of the
        // lists, or RemoveRange throws on a negative count.
        static void Cut(int coins, int fuel, int specials)
        {
            var config = PremiumShopConfig.instance;
            config.Coins.RemoveRange(coins, config.Coins.Count - coins);
            config.Fuel.RemoveRange(fuel, config.Fuel.Count - fuel);
            config.SpecialOffer.RemoveRange(specials, config.SpecialOffer.Count - specials);
        }

        static (int, float) Place() => (Shop.lastKlicButton, MathF.Round(Shop._scrScrollRect.Offset));
    }

    [Fact]
    public void Over_a_race_it_sells_the_fuel_for_a_restart_and_survives_being_put_away()
    {
        using var game = Play.Race(1, 2, prepare: new Holdings(300, 0).Prepare);
        // With no fuel, the restart opens the shop instead and takes nothing. The double click
        // must not reach a cell of the shop that has just opened.
        game.Press(Key.Escape).DoubleClick("RESTART").Wait(0.6);
        Assert.Equal((true, new Holdings(300, 0)), (Shop.IsOpen, Holdings.Now));
        var rows = Shop._scrScrollRect.Content.Owner.Children.Count;
        game.Hub.Hide();

        game.Wait(0.5).Click("RESUME").Wait(4).Press(Key.Escape).Click("RESTART").Wait(0.5).Click("300").Wait(0.6);
        // Opening the shop a second time must reuse its rows, not add another set below them.
        Assert.Equal(rows, Shop._scrScrollRect.Content.Owner.Children.Count);
        game.Press(Key.Escape).Wait(0.5).Click("RESTART");

        // The pack for 300 coins brings 10 units and the restarted race takes 5 of them.
        Assert.Equal(new Holdings(0, 5), Holdings.Now);
    }

    [Fact]
    public void Closing_it_returns_to_the_garage_that_sent_the_player()
    {
        using var game = Play.Map();
        // The map starts without the coins for the armor, so the garage sends the player on to the
        // shop.
        game.Brief(1, 2).Click("GARAGE").Click(game.Garage._itemArmor._btnBuy).Wait(0.6);
        Assert.True(Shop.IsOpen);

        game.Press(Key.Escape).Wait(1);

        Assert.Equal((false, true), (Shop.IsOpen, game.Garage.IsOpen));
    }

    /// <summary>
    /// Reads one payment report into a tuple that can be compared and sorted. The casts demand
    /// numbers in the first two fields and throw if one is missing or written as a text.
    /// </summary>
    private static (int IsFirstPay, int Yuan, string Product) Payment(string report)
    {
        var data = System.Text.Json.Nodes.JsonNode.Parse(report)!;
        return ((int)data["is_first_pay"]!, (int)data["pay_amount"]!, (string)data["payment_name"]!);
    }

    /// <summary>
    /// The delegates run in order: the test's own preparation first, then the holdings, which
    /// overwrite coins and fuel and save everything. A null preparation simply drops out of the
    /// sum.
    /// </summary>
    private static Play Open(Holdings start, Action? prepare = null) => Play.Map(prepare + start.Prepare).Click("SHOP").Wait(0.5);

    /// <summary>The texts that a button shows, in the order of their characters.</summary>
    private static List<string> Reading(Button button) =>
        [.. button.Owner.AllBelow<Label>().Where(label => label.IsLive).Select(label => label.Text).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Scrolls the list until the button can be clicked and hands the same button back, so that the
    /// call fits inside a click.
    /// </summary>
    private static Button InView(Button button)
    {
        Shop._scrScrollRect.CenterOn(button.Owner);
        return button;
    }
}
