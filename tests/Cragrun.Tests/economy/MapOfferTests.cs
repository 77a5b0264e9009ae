/*
 * Checks the offers that the map screen makes: free videos, the Dragon, the new pack, the wheel,
 * the coin pack and the limited offers that take turns. Each test prepares a save, opens the map,
 * clicks as a player would and then compares the holdings in memory and on disk. Double clicks and
 * channels that answer twice stand for impatient players and repeated callbacks, and a reward must
 * still come once. Some offers depend on earlier visits in the same run, so the order of map loads
 * matters.
 */
using Cragrun.Game.Vellorin.DebugModule;
using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Tests;

public sealed class MapOfferTests
{
    /// <summary>
    /// Looked up on the stage at each read, so after a map has been loaded again it yields the
    /// object of the new scene.
    /// </summary>
    private static ForDragonLimited PopUps => Run.Current.Stage.Find<ForDragonLimited>()!;

    private static LimitOfferForMAp Limited => Run.Current.Stage.Find<LimitOfferForMAp>()!;

    [Fact]
    public void The_video_buttons_share_the_shop_s_allowance_across_runs()
    {
        var machine = new PlayOptions();
        using (var first = Play.Map(new Holdings(0, 50).Prepare, machine))
        {
            // Each double click must count as one video: three at 200 coins make 600, and the fuel
            // video adds 10 to the 50 units.
            for (var video = 0; video < 3; video++) first.DoubleClick("FreeCoins").Wait(0.5);
            first.DoubleClick("FreeFuel").Wait(0.7);
            new Holdings(600, 60).AreHeldIn(first);
            Assert.Equal(("600", "60"), (first.Hub._txtCoins.Text, first.Hub._txtFuel.Text));
        }

        // The same options carry disk and calendar over, so the used-up allowance must hold in a
        // new run, in the shop's cell as well as on the map, until 15 minutes have passed.
        using var game = Play.Map(options: machine);
        Assert.Null(game.FindButton("FreeCoins"));
        game.Click("SHOP").Wait(0.5);
        Assert.False(Run.Current.Stage.Find<PremiumShopController>()!.itemsCoin[0]._btnWatchVideo.IsLive);
        Assert.NotNull(game.Press(Key.Escape).Skip(TimeSpan.FromMinutes(15)).Wait(0.5).FindButton("FreeCoins"));
    }

    [Fact]
    public void An_unreadable_cool_down_is_over_and_unlimited_fuel_needs_no_video()
    {
        // The count of 99 is far beyond the three videos allowed, so the button can only show
        // because the unreadable time is taken as a cool-down that has ended.
        using var game = Play.Map(() =>
        {
            (Saves.Current.settings.CollReclamForRuby, Saves.Current.settings.timerForRuby) = (99, "yesterday");
            Saves.Current.game.isInfinite = true;
        });

        Assert.NotNull(game.FindButton("FreeCoins"));
        Assert.Null(game.FindButton("FreeFuel"));
    }

    /// <summary>
    /// One lost race is enough in Egypt but Pompei needs two; a lost boss brings the offer without
    /// any other loss, and owning car 3 rules it out.
    /// </summary>
    [Theory]
    [InlineData(Locations.Egypt, 1, false, "", true)]
    [InlineData(Locations.Pompei, 1, false, "", false)]
    [InlineData(Locations.Pompei, 2, false, "", true)]
    [InlineData(Locations.Pompei, 0, true, "", true)]
    [InlineData(Locations.Egypt, 1, true, "3", false)]
    public void The_Dragon_is_offered_once_after_lost_races(int location, int losses, bool lostBoss, string cars, bool isOffered)
    {
        using var game = Play.Map(() =>
        {
            Saves.Reach(location, 2);
            (Saves.Current.game.losePodryad, Saves.Current.game.loseBoss) = (losses, lostBoss);
            new Holdings(0, 50, cars).Prepare();
        }).Wait(1);
        Assert.Equal(isOffered, PopUps.GO.Active);
        if (!isOffered) return;

        // With 0 coins the purchase fails and the pop-up stays open, so it has to be closed before
        // the map is free again.
        game.Click("BuyDragon").Wait(0.5);
        Assert.Equal((true, 0, false), (PopUps.GO.Active, Wallet.Coins, CarDealer.Owns(Cars.Dragon)));
        Assert.False(DouYin.instance.Tip.Owner.Active);
        Assert.True(game.Press(Key.Escape).Wait(0.5).Hub.IsFree);
        Assert.False(game.Load(SceneNames.Map).Wait(2).Shows("DRAGON"));
    }

    [Fact]
    public void The_Dragon_is_paid_once_and_leaves_the_map_free()
    {
        using var game = Play.Map(() => (Saves.Current.game.loseBoss, Saves.Current.game.currency) = (true, 45000));

        // The price is 20000, so paying for both clicks would leave 5000 instead of 25000.
        game.DoubleClick("BuyDragon").Click("OK").Wait(0.5);

        new Holdings(25000, 50, "3").AreHeldIn(game);
        Assert.True(game.Hub.IsFree);
        Assert.Empty(game.Reported("Gold_consume"));
    }

    [Fact]
    public void The_new_pack_is_offered_once_a_run_and_pays_once_on_its_third_video()
    {
        using var game = Play.Map(() => Saves.Current.game.completeGame = 3);
        game.Channel.Conduct = ChannelConduct.AnsweringTwice;
        // The first of the three videos is watched here; the reload then shows that the offer does
        // not open by itself again in this run, while its count of 1 is kept for the button below.
        game.DoubleClick("(0/3)").Wait(0.5).Press(Key.Escape).Load(SceneNames.Map).Wait(2);
        Assert.True(game.Hub.IsFree);

        game.Click("NewPack").DoubleClick("(1/3)").DoubleClick("(2/3)").Click("OK");
        // Asks for the pack once more without a button, after it has been granted; coins, fuel and
        // car must not be added again.
        PopUps.BuyNewPack();
        game.Wait(0.5);

        new Holdings(2500, 90, "5").AreHeldIn(game);
        Assert.Null(game.FindButton("NewPack"));
    }

    /// <summary>
    /// 0 is divisible by six as well, yet it opens nothing; 12 does.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(7, false)]
    [InlineData(12, true)]
    public void Every_sixth_start_brings_the_wheel(int starts, bool opens)
    {
        using var game = Play.Map(() => Saves.Current.game.startGame = starts);

        Assert.Equal(opens, game.Wait(1).Shows("WHEEL OF FORTUNE"));
    }

    [Fact]
    public void The_coin_pack_is_granted_by_its_payment_alone()
    {
        using var game = Play.Map();
        PopUps.GOCoin.Active = true;

        game.Click("BuyCoins").Click("CONFIRM").Wait(0.7);

        new Holdings(100000, 50).AreHeldIn(game);
        Assert.Equal((true, false), (Saves.Current.settings.BuyedCoinSpecial, PopUps.GOCoin.Active));
    }

    [Fact]
    public void The_limited_offers_take_turns_from_the_fourth_level_and_skip_what_is_owned()
    {
        using var game = Play.Map();
        Assert.Null(game.FindButton("LimitedOffer"));

        Saves.Reach(Locations.Egypt, 4);
        // The elements are evaluated in order and each visit loads the map, which moves the turn
        // on by one. With the Alien owned, the third visit passes over the pack and comes back to
        // gold.
        Assert.Equal(["gold", "fuel", "pack"], [Visit(), Visit(), Visit()]);
        Saves.Drive(Cars.Alien);
        Assert.Equal(["gold", "fuel", "gold"], [Visit(), Visit(), Visit()]);

        string Visit()
        {
            game.Load(SceneNames.Map);
            // Single also checks that exactly one picture is showing, as it throws on none or
            // several.
            var name = Limited.gosImages.Single(picture => picture.ActiveInScene).Name;
            Assert.Equal((name != "fuel", name == "fuel", name == "fuel"), (Limited.icocoin.Active, Limited.icofuel.Active, Limited.icofuelinf.Active));
            return name;
        }
    }

    [Fact]
    public void The_limited_offer_shows_the_store_s_prices_and_its_badge_the_price_of_its_own_offer()
    {
        using var game = Play.Map(() =>
        {
            Saves.Reach(Locations.Egypt, 4);
            // Only the pack gets a price from the store, so the other two labels show what the
            // game falls back on. The text is set before the map opens, because the labels are
            // read without a reload.
            Store.SetText(InAppManager.instance.GetSKU(Purchases.Megapack)!, "￥68");
        });

        Assert.Equal(["￥68", "￥50", "￥30"], new[] { Limited.price1, Limited.price2, Limited.price3 }.Select(price => price.Text));
        Assert.Equal(("pack", "￥68"), (Limited.gosImages[Limited.c].Name, Limited.priceGlobal.Text));
    }

    [Fact]
    public void Each_limited_offer_keeps_its_icon_as_close_to_its_amount()
    {
        using var game = Play.Map(() => Saves.Reach(Locations.Egypt, 4));
        game.Click("LimitedOffer").Wait(1);

        var gaps = new[] { Limited.coins1, Limited.coins2 }.Select(Gap).ToList();
        // Amounts of equal length would make the comparison of gaps meaningless, so the test
        // insists that they differ.
        Assert.NotEqual(Limited.coins1.Text.Length, Limited.coins2.Text.Length);
        Assert.Equal(gaps[0], gaps[1], 1);
        Assert.InRange(gaps[0], 6, 24);

        static float Gap(Label amount)
        {
            var icon = amount.Owner.Parent!.Children[0].Box!.ScreenBounds;
            // The label's bounds are local, so they are brought into the space of the icon's
            // bounds before the left edge of the text is compared with the right edge of the icon.
            return amount.LocalBounds.Transformed(amount.Owner.WorldMatrix).Min.X - icon.Max.X;
        }
    }

    [Fact]
    public void A_limited_offer_says_that_there_is_no_store_and_the_developer_gets_each_once()
    {
        using var game = Play.Map(() => Saves.Reach(Locations.Egypt, 4));
        Assert.True(game.Click("LimitedOffer").Click("Buy COINS").Wait(0.5).Shows(Checkout.NoStoreTip));
        Assert.True(game.Click("close").Wait(0.5).Hub.IsFree);

        DebugFacade.Init();
        // After F12 the offers lead to a Buy button instead of the tip about the missing store.
        // The three purchases together bring 136500 coins, cars 2 and 3 and unlimited fuel, after
        // which nothing is left to offer and the whole element hides.
        game.Press(Key.F12).Click("BuyLimited").Click("Buy").Click("OK");
        game.Click("LimitedOffer").Click("Buy COINS").Click("Buy").Wait(1);
        game.Click("BuyLimited").Click("Buy").Wait(0.5);

        new Holdings(136500, 50, "23", Unlimited: true).AreHeldIn(game);
        Assert.False(Limited.Global.Active);
        Assert.Empty(game.Reported("Gold_get"));
    }
}
