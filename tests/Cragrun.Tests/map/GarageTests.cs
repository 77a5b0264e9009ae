/*
 * Checks the garage: buying upgrades, tuning kits and decals, the badges that announce affordable
 * upgrades, and the car preview. Enter gives the player coins and a car and goes through the
 * briefing of level 2 in Egypt to the garage. BuyAndSee makes one purchase and checks its price
 * and its visible effect, using Look to turn the car's sprites into a comparable string.
 */
namespace Cragrun.Tests;

public sealed class GarageTests
{
    /// <summary>
    /// Enough for everything a car can be sold; a shortfall would make BuyAndSee fail on the price.
    /// </summary>
    private const int Fortune = 200_000;

    [Theory]
    [InlineData(Cars.Starter)]
    [InlineData(Cars.Predator)]
    [InlineData(Cars.Defender)]
    [InlineData(Cars.Rhino)]
    public void EverythingCanBeBoughtAndIsRacedWith(int car)
    {
        using var game = Enter(Fortune, car);
        var garage = game.Garage;
        var heard = game.HearOlderEvents();
        GarageItemUpgrade[] rows =
            [garage._itemEngine, garage._itemNitro, garage._itemArmor, garage._itemWheels, garage._itemRocket, garage._itemAbsorbers];
        // Buys until the row shows its maximum sign, which has to happen at level 6.
        foreach (var row in rows)
        {
            while (!row._objTextMax.Active) BuyAndSee(game, row);
            Assert.Equal("TL. 6", row._txtLvlUpgrage.Text);
        }

        // The figures are worked out anew from the saved upgrades, so the label must have followed
        // every purchase.
        Assert.Equal($"{new CarFigures(car).RocketChar}", garage._txtDamageRocket.Text);

        foreach (var kit in garage._itemsTuning)
        {
            // Kept from before the purchase, as each kit has to change the ram damage.
            var figure = garage._txtDamageRam.Text;
            BuyAndSee(game, kit);
            Assert.NotEqual(figure, garage._txtDamageRam.Text);
            // A bought kit shows its equipped text and drops both the button and the price.
            Assert.Equal((true, false, false, false), (kit._txtEqiped.Owner.Active, kit._btnBuy.Owner.Active,
                kit._txtPrice.Owner.Parent!.Active, kit._anim.GetBool(GarageItemTuningOrDecals.is_active)));
        }

        game.Click("DECALS");
        foreach (var decal in garage._itemsDecal)
        {
            // A decal still for sale is not called owned.
            Assert.False(decal._txtPrice.Owner.Parent!.Active && decal._txtEqiped2.Owner.Active);
            BuyAndSee(game, decal);
        }

        // Buying a decal puts it on, so the last one bought is worn and the three before it are
        // merely owned.
        Assert.Equal([false, false, false, true], garage._itemsDecal.Select(decal => decal._anim.GetBool(GarageItemTuningOrDecals.is_active)));
        Assert.Equal([true, true, true, false], garage._itemsDecal.Select(decal => decal._txtEqiped2.Owner.Active));
        Assert.False(UpgragesChecker.IsAnyUpgradeAvailable(car));
        string[] parts = ["engine", "nitro", "armor", "wheels", "rocket", "absorbers", "ram", "stickers"];
        // Distinct folds repeated purchases of a part into one event and keeps the order in which
        // the parts were first bought.
        Assert.Equal(parts.Select(part => $"Upgrade/{Cars.Title(car)}/{part}"), heard.Distinct());
        // Taken before the race loads, to compare the preview with the car that is really driven.
        var shown = Look(garage.Controller);

        game.Click("RACE").WaitForScene("1_2").Frame();

        var best = Config.CarUpgradeValues(car);
        Assert.Equal(shown, Look(game.Car));
        // The last entry of each table belongs to the highest level, so the race must use the
        // fully upgraded figures.
        Assert.Equal((best.Health[^1], best.Engine[^1]), (game.Car.maxHp, game.Car.EngineModule.MaxSpeed));
    }

    [Theory]
    [InlineData(Cars.Alien)]
    [InlineData(Cars.Dragon)]
    public void ACompleteCarHasNothingToBuy(int car)
    {
        // Even with a fortune these two cars offer neither a Buy button nor the decals tab.
        using var game = Enter(Fortune, car);

        Assert.Equal((null, null), (game.FindButton("Buy"), game.FindButton("DECALS")));
        Assert.False(UpgragesChecker.IsAnyUpgradeAvailable(car));
    }

    [Fact]
    public void TheBadgesCountNeitherDecalsNorCarsThatAreNotOwned()
    {
        using var game = Play.Map(() =>
        {
            // All upgrades are at their maximum and the coins cover the dearest decal, so a decal
            // is the one thing left to buy for this car, and it must light no badge.
            new Loadout(Cars.Starter, ProgressManager.CarUpgrades.MaxLevel).Equip();
            Saves.Coins(Config.CarPrices(Cars.Starter).Decals.Max());
        });

        Assert.False(game.Hub._objUpdAvalibl!.Active);
        Assert.False(UpgragesChecker.IsAnyUpgradeAvailable(UpgragesChecker.AnyCar));
        Assert.False(UpgragesChecker.IsAnyUpgradeAvailable(Cars.Predator));
        Assert.True(UpgragesChecker.IsAnyUpgradeAvailable(Cars.Predator, ignoreUnBounghtCar: true));
        // Unlike UpgragesChecker, this check answers true for the same car and the same coins.
        Assert.True(CarSelectNewController.isUpgradeAvalible(Cars.Starter));
    }

    [Fact]
    public void TheTutorialsCoinsBuyTheFirstArmourAndTheDiskHasBothAtOnce()
    {
        // 200 coins are exactly the price of the first armour, so the second click below finds
        // nothing to pay with and must not buy again.
        using var game = Enter(coins: 200);
        Assert.True(game.Hub._objUpdAvalibl!.Active);
        var heard = game.HearOlderEvents();
        var armor = game.Garage._itemArmor;
        Assert.Equal(("200", true, false), (armor._txtPrice.Text, armor._txtPrice.Owner.Parent!.Active, armor._txtPriceInactive.Owner.Parent!.Active));

        game.Click(game.Garage._itemArmor._btnBuy);
        game.Click(game.Garage._itemArmor._btnBuy);
        Assert.Equal(["Upgrade/MONSTRO/armor"], heard);
        Assert.Equal(("TL. 1", 1, false), (armor._txtLvlUpgrage.Text, armor._listUpgradeLvl.Count(point => point.Active), armor._txtPrice.Owner.Parent!.Active));

        Assert.Equal(("0", false), (game.Hub._txtCoins.Text, game.Hub._objUpdAvalibl.Active));
        // Assert.Single hands back the one report, so it also proves that the coins were reported
        // as spent just once.
        Assert.Contains("HealthUpgrade", Assert.Single(game.Reported("Gold_consume")), StringComparison.Ordinal);
        var disk = new MemoryStoreFile();
        // Copied while the game still runs: the spent coins and the new level must both be on the
        // disk already.
        disk.Write(game.Options.Disk.Contents);
        using var restarted = Play.Scene(SceneNames.Map, options: new PlayOptions { Disk = disk });
        Assert.Equal((0, 1, 1), (Wallet.Coins, Saves.Current.Car.armorActLev, Store.GetInt(Workshop.FirstUpgradeKey)));
    }

    /// <summary>
    /// Six parts count. Starter at level 2 gives 6 * 2 = 12. Predator and Defender come with levels
    /// of their own, so one level more gives 6, as does the first level of Rhino, and Alien adds
    /// nothing. The extra 1 is the starter's engine, set below.
    /// </summary>
    [Theory]
    [InlineData(Cars.Starter, 2, 12)]
    [InlineData(Cars.Predator, 2, 1 + 6)]
    [InlineData(Cars.Alien, 2, 1)]
    [InlineData(Cars.Defender, 5, 1 + 6)]
    [InlineData(Cars.Rhino, 1, 1 + 6)]
    public void TheMechanicsCountTheLevelsBoughtBeyondThoseACarComesWith(int car, int level, int total)
    {
        using var game = Play.Map(() =>
        {
            new Loadout(car, level).Equip();
            // For the starter itself the loadout is the whole sum, so nothing is added.
            if (car == Cars.Starter) return;

            // The first car counts even when it is no longer in the list of owned cars.
            Saves.Current.game.boughtCars[Cars.Starter] = false;
            ProgressManager.instance.cars[Cars.Starter].engineActLev = 1;
        }).Brief(Locations.Egypt, 2).Click("GARAGE").Wait(0.5);

        Assert.Equal(total, game.Garage.totalUpgrades);
    }

    [Fact]
    public void AnOwnedDecalGoesBackOnForNothing()
    {
        using var game = Enter(Fortune).Click("DECALS");
        // Buying the third decal takes the first one off, which leaves it owned but not worn and
        // gives it the EQUIP button.
        game.Click(game.Garage._itemsDecal[0]._btnBuy).Click(game.Garage._itemsDecal[2]._btnBuy);
        var coins = Wallet.Coins;

        game.Click("EQUIP");

        Assert.Equal((coins, 0), (Wallet.Coins, Saves.Current.Car.activeDecal));
    }

    [Fact]
    public void TooFewCoinsLeadToTheShopAndBack()
    {
        // One coin short of the 200 for armour: nothing is bought and the garage gives way to the
        // shop.
        using var game = Enter(coins: 199);

        game.Click(game.Garage._itemArmor._btnBuy).Wait(1);
        Assert.Equal((199, 0, false), (Wallet.Coins, Saves.Current.Car.armorActLev, game.Garage.IsOpen));

        game.Press(Key.Escape).Wait(1.5);
        Assert.True(game.Garage._btnRace.IsReachable);
    }

    [Fact]
    public void ThePreviewStaysOnItsWheelsHoweverOftenItHops()
    {
        using var game = Enter(coins: 0);
        var car = game.Garage.Controller.Owner;
        // The resting place is read after two seconds, when the preview has settled.
        var rest = game.Wait(2).Garage.Controller.Owner.Position;

        // Each refresh makes the preview hop; 100 of them, 0.12 seconds apart, would add up any
        // drift or tilt.
        for (var hop = 0; hop < 100; hop++) game.Wait(0.12).Garage.RefreshUpgrades();
        game.Wait(4);

        Assert.InRange(Vector2.Distance(rest, car.Position), 0, 0.4f);
        // An upward Y of 0.99 allows a tilt of about 8 degrees.
        Assert.InRange(car.Up.Y, 0.99f, 1);
    }

    private static Play Enter(int coins, int car = Cars.Starter) => Play.Map(() =>
    {
        Saves.Coins(coins);
        Saves.Drive(car);
    }).Brief(Locations.Egypt, 2).Click("GARAGE").Wait(0.5);

    /// <summary>The purchase must cost what its button says, and change the car's look.</summary>
    private static void BuyAndSee(Play game, GarageItem item)
    {
        // All three are read before the click, because the purchase changes the coins, the look
        // and possibly the price shown. The item must be affordable and its button within reach.
        var (look, coins, price) = (Look(game.Garage.Controller), Wallet.Coins, item._txtPrice.Text);
        game.Click(item._btnBuy);
        Assert.Equal(price, $"{coins - Wallet.Coins}");
        Assert.NotEqual(look, Look(game.Garage.Controller));
    }

    /// <summary>
    /// Joins the sprite names of the live parts in the Cars layer, in the order they are found, so
    /// the garage preview and the car in the race can be compared as text. A part without a sprite
    /// adds an empty entry.
    /// </summary>
    private static string Look(Car2DController car) => string.Join(' ', car.Owner.AllBelow<SpriteRenderer>()
        .Where(part => part.IsLive && part.SortingLayer == SortingLayers.Cars)
        .Select(part => part.Sprite?.Name));
}
