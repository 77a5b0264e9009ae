/*
 * Checks how cars are unlocked, bought, discounted and chosen on the car selection screen, and
 * what of it reaches the saves. Arrive opens the map with prepared saves, and Enter builds on it
 * by setting the coins and clicking GARAGE. Prices come from a shared config object that tests may
 * overwrite in their prepare action, before the screen is opened.
 */
using Cragrun.Game.Vellorin.DebugModule;

namespace Cragrun.Tests;

public sealed class CarSelectTests
{
    private static PriceConfig.CarPrices Prices => PriceConfig.instance.carPrices;

    /// <summary>
    /// Locations hold nine numbered levels each, so level 8 of Pompei, the second location, is 9 +
    /// 8 = 17. The rows try the level not yet won, one coin too few, and the exact price.
    /// </summary>
    [Theory]
    [InlineData(8, 0, false)]
    [InlineData(9, -1, false)]
    [InlineData(9, 0, true)]
    public void ThePredatorIsBoughtOnArrivalOnceLevel17IsWon(int pompeiLevel, int spare, bool isBought)
    {
        using var game = Arrive(() => Saves.Reach(Locations.Pompei, pompeiLevel));
        // The coins arrive after the map has opened, so the purchase is tied to entering car
        // selection.
        var coins = Config.CarPrices(Cars.Predator).CarPrice + spare;
        Saves.Coins(coins);
        // The unlocked preview depends on the level reached and not on the coins.
        Assert.Equal(pompeiLevel == 9, Stage.Find<GalleryCanvasView>()!.previewPredatorUnLocked.Active);

        game.Click("GARAGE").Wait(0.5);

        var left = isBought ? 0 : coins;
        Assert.Equal((isBought, $"{left}", isBought), (CarDealer.Owns(Cars.Predator), game.Hub._txtCoins.Text, game.Shows("NEW")));
        Assert.Equal(pompeiLevel == 8, game.Shows("COMPLETE LEVEL 17"));
    }

    [Fact]
    public void TheOpenPredatorOnTheMapLeadsToCarSelection()
    {
        using var game = Arrive(() => Saves.Reach(Locations.Pompei, 9));
        var preview = Stage.Find<GalleryCanvasView>()!;
        preview.AutoScroll(Locations.Pompei, CarDealer.PredatorLevel);

        // The scroll gets two frames to take effect before the preview is clicked.
        game.Frames(2).Click(preview.previewPredatorUnLocked.Get<Button>()).Wait(0.5);

        Assert.Equal((1, true), (Store.GetInt("levels_predator_clicked"), game.CarSelection.IsOpen));
    }

    /// <summary>
    /// 1000 coins pay a price of 1000 and 999 do not; at the discount price of 800, 200 are left. A
    /// price that is not a plain number, or is negative, must refuse the purchase and leave the
    /// coins alone.
    /// </summary>
    [Theory]
    [InlineData(1000, false, "1000", true, 0)]
    [InlineData(999, false, "1000", false, 999)]
    [InlineData(1000, true, "1000", true, 200)]
    [InlineData(1000, false, "￥30", false, 1000)]
    [InlineData(1000, false, "-5", false, 1000)]
    public void TheAlienCostsItsProductsPriceInCoins(int coins, bool discount, string price, bool isBought, int left)
    {
        using var game = Enter(coins, () =>
        {
            if (discount) CarDiscount.Start();
            (Prices.car3DefaultPrice, Prices.car3DiscPrice) = (price, "800");
        });

        game.Click("Buy ALIEN").Frame();

        Assert.Equal((isBought, $"{left}"), (CarDealer.Owns(Cars.Alien), game.Hub._txtCoins.Text));
        // The button disappears and the purchase flag is set in exactly the cases where the car
        // was bought.
        Assert.Equal((isBought, isBought), (game.FindButton("Buy ALIEN") is null, Saves.Current.review.atLeastOnePurchase));
    }

    [Fact]
    public void ABoughtCarIsSavedWithItsChargeAndIsThePlayersChoice()
    {
        using var game = Enter(coins: 1500, () => Prices.car3DefaultPrice = "1000").Click("Buy ALIEN");
        Assert.True(game.CarSelection.CarsViews[Cars.Alien].Anim.GetBool(CarSelectNewView.CarViewPanel.is_CHOSEN));
        var disk = new MemoryStoreFile();
        // Copies the disk straight after the purchase, while the game still runs, so the restart
        // below sees what had been saved by then: 1500 - 1000 = 500 coins together with the car.
        disk.Write(game.Options.Disk.Contents);

        game.Press(Key.Escape).Click("CHALLENGES").Wait(0.5);
        Assert.Equal(Cars.Alien, Saves.Current.game.activeCar);

        using var restarted = Play.Scene(SceneNames.Map, options: new PlayOptions { Disk = disk });
        Assert.Equal((500, true, Cars.Alien), (Wallet.Coins, CarDealer.Owns(Cars.Alien), Saves.Current.game.activeCar));
    }

    [Fact]
    public void ThePriceGoesBackUpWhenTheDiscountEnds()
    {
        using var game = Enter(coins: 0, CarDiscount.Start);
        // The countdown is matched without its seconds, since some time has already passed since
        // the start.
        Assert.True(game.Shows("DISCOUNT 20%") && game.Shows("00:59:") && game.Shows(Prices.car3DiscPrice!));

        // Moves the clock past the end of the discount, then gives the screen a frame to notice.
        game.Skip(TimeSpan.FromHours(1)).Frame();

        Assert.True(!game.Shows("DISCOUNT") && game.Shows(Prices.car3DefaultPrice!));
    }

    [Fact]
    public void ALockedCarSaysWhyAndAnOwnedOneOpensItsGarageWithoutARace()
    {
        using var game = Enter(coins: 0, () => Saves.Current.game.boughtCars[Cars.Rhino] = true);
        // Asks for the garage to come with a briefing; opened from car selection it must still
        // offer no RACE button.
        ProgressManager.instance.settings.OpenGarageWhithBriefing = true;
        var message = game.Click("DEFENDER").CarSelection.CarsViews[Cars.Defender].Close;
        Assert.True(message.Active && game.Shows("COMPLETE WEEKLY CHALLENGE"));
        game.Wait(2.1);
        Assert.False(message.Active);

        game.Click("RHINO").Wait(0.5);

        Assert.Equal((Cars.Rhino, true, null), (Saves.Current.game.RealActiveCar, game.Garage.IsOpen, game.FindButton("RACE")));
        // Opening the owned car also makes it the active one and stores 1 under its picked key,
        // after which the NEW mark must stay away.
        Assert.Equal((Cars.Rhino, 1), (Saves.Current.game.activeCar, Store.GetInt(CarSelectNewView.PickedKey(Cars.Rhino))));
        Assert.False(game.Press(Key.Escape).Click("GARAGE").Wait(0.5).Shows("NEW"));
    }

    [Fact]
    public void TheDecalResetSparesWhatWasPaidFor()
    {
        using var game = Enter(coins: 0, () =>
        {
            // Both cars wear decal 2, but it is paid for on Defender alone. Loading the game must
            // reset Predator to -1 and leave Defender as it is.
            Saves.Current.cars[Cars.Predator].activeDecal = Saves.Current.cars[Cars.Defender].activeDecal = 2;
            Saves.Current.cars[Cars.Defender].boughtDecals[2] = true;
        });

        var (unpaid, paid) = (Saves.Current.cars[Cars.Predator], Saves.Current.cars[Cars.Defender]);
        Assert.Equal((-1, 2, true), (unpaid.activeDecal, paid.activeDecal, paid.boughtDecals[2]));
    }

    [Fact]
    public void TheDeveloperGetsALockedCarForNothing()
    {
        using var game = Enter(coins: 50);
        DebugFacade.Init();

        game.Press(Key.F12).Click("PREDATOR").Frame();
        Assert.True(game.Shows("Debug buy car 1"));
        game.Click("Buy");

        // The 50 coins are untouched, so the debug purchase is free.
        Assert.Equal((true, 50), (CarDealer.Owns(Cars.Predator), Wallet.Coins));
    }

    /// <summary>
    /// Adding delegates runs them in order, so the coins are set after prepare and override what it
    /// gave. A null prepare is fine, because null plus a delegate is that delegate.
    /// </summary>
    private static Play Enter(int coins, Action? prepare = null) => Arrive(prepare + (() => Saves.Coins(coins))).Click("GARAGE").Wait(0.5);

    /// <summary>
    /// Runs last, so the tournament news counts as shown whatever prepare did, and does not cover
    /// the map.
    /// </summary>
    private static Play Arrive(Action prepare) => Play.Map(prepare + (() => Saves.Current.game.TurnireShowed = true));
}
