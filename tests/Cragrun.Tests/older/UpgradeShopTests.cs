/*
 * Tests the upgrade shop: the beginner's armour hint, purchases, leaving the screen, and starting
 * a race with or without fuel. Hint tests open the scene directly with a chosen number of coins,
 * while the others go through Arrive, which sets a save beyond the beginning with a level already
 * selected. Checks read the view, the save and the energy count, and one test restarts from a
 * copied disk to see what was really stored.
 */
using System.Globalization;

namespace Cragrun.Tests;

public sealed class UpgradeShopTests
{
    private static UIShopView Shop => Stage.Find<UIShopView>()!;

    /// <summary>
    /// The first row meets all conditions and the others break one each: a coin short of 100,
    /// another car, armour already fitted, or the tutorial marked done.
    /// </summary>
    [Theory]
    [InlineData(100, Cars.Starter, 0, 0, true)]
    [InlineData(99, Cars.Starter, 0, 0, false)]
    [InlineData(100, Cars.Predator, 0, 0, false)]
    [InlineData(100, Cars.Starter, 1, 0, false)]
    [InlineData(5000, Cars.Starter, 0, 1, false)]
    public void The_hint_is_for_a_beginner_who_can_buy_a_first_armour(int coins, int car, int armour, int done, bool isShown)
    {
        using var game = Play.Scene(SceneNames.UpgradeShop, () =>
        {
            Saves.Coins(coins);
            Saves.Drive(car);
            Saves.Current.cars[car].armorActLev = armour;
            Saves.Current.tutorial.p_tutorShop = done;
        });

        Assert.Equal(isShown, game.Wait(0.5).Shows("Buy armor"));
    }

    [Fact]
    public void The_hint_leads_through_the_armour_into_a_race()
    {
        using var game = Play.Scene(SceneNames.UpgradeShop, () => Saves.Coins(1000));
        var hint = Stage.Find<TutorialShop>()!;
        // Copied because the hint empties its own list when it ends, and the same widgets are
        // checked again afterwards.
        var widgets = hint.allWidgets.ToList();
        Assert.NotEmpty(widgets);
        // While the hint is up its widgets are raised to order 20 or above; once it ends they have
        // to drop below that again.
        Assert.All(widgets, widget => Assert.True(widget.SortingOrder >= 20));
        Assert.Equal((true, "1000", false), (hint.coins.Owner.Active, hint.coins.Text, hint.raceButton.Active));

        game.Click("Buy");
        Assert.Equal((1, 1), (Saves.Current.cars[Cars.Starter].armorActLev, Saves.Current.tutorial.p_tutorShop));
        Assert.Equal((false, false, false), (hint.coins.Owner.Active, hint.showPanel.Active, hint.textUpgrade.Active));
        Assert.Equal((true, true, true), (hint.textRace.Active, hint.raceButton.Active, hint.textEnergy.Active));
        Assert.Equal((true, GameEnergyLogic.instance.Energy.ToString(CultureInfo.InvariantCulture)), (hint.fuelObject.Owner.Active, hint.fuelObject.Text));
        // Nothing may be left behind: an entry still in the list or a remaining delegate would act
        // on widgets already put back.
        Assert.Equal((0, null), (hint.allWidgets.Count, hint.hideDelegate));
        Assert.All(widgets, widget => Assert.True(widget.SortingOrder < 20));

        game.Click("RACE");
        Assert.True(hint.fuelAnimObject.Owner.Active);
        // The fuel animation may be cut short by the scene change, so either the shop is gone or
        // the animation has ended.
        Assert.False(game.Wait(0.6).Run.Stage.SceneName == SceneNames.UpgradeShop && hint.fuelAnimObject.Owner.Active);
        game.WaitForScene("1_1");
    }

    [Fact]
    public void Escape_closes_the_hint_then_the_coin_window_and_then_leaves()
    {
        // 100 coins are just enough for the hint to appear and too few for the ram bought below.
        using var game = Play.Scene(SceneNames.UpgradeShop, () => Saves.Coins(100));

        game.Wait(0.2).Press(Key.Escape);
        // Closing the hint with Escape counts as finishing it, so it does not return.
        Assert.Equal((false, 1), (Shop.TutorialGO.Active, Saves.Current.tutorial.p_tutorShop));

        game.Click(Shop.Rams[3]._btnBuy).Wait(1);
        Assert.True(Stage.Find<ShopWindowView>() is { isCoins: true, MainPanel.Active: true });

        game.Press(Key.Escape).Wait(1);
        // This Escape closes only the coin window; the one after it leaves the shop.
        Assert.Equal(SceneNames.UpgradeShop, Stage.SceneName);
        game.Press(Key.Escape).WaitForScene(SceneNames.Map);
    }

    [Fact]
    public void Purchases_are_charged_and_fitted_and_a_car_without_decals_is_sold_none()
    {
        using var game = Arrive(() => Saves.Coins(50_000));
        var shop = Shop.CarInfo;
        // The bill is added up before buying, because the next wheel price moves on once a wheel
        // is fitted.
        var bill = shop.NextPrice(UpgradeRow.Wheels) + shop.RamPrice(0) + shop.DecalPrice(1);

        game.Click(Shop.Wheels._btnBuy).Click(Shop.Rams[0]._btnBuy).Click(Shop.Decals[1]._btnBuy).Frame();
        var disk = new MemoryStoreFile();
        // Copied right after the purchases, before the change of car and the reload could cause
        // another save.
        disk.Write(game.Options.Disk.Contents);
        Assert.Equal((1, true, 1), (shop.CarUpgrades.activeWheel, shop.HasRam(0), shop.CarUpgrades.activeDecal));
        Assert.True(game.Shows($"{50_000 - bill}") && Audio.IsSoundPlaying("shop_painting"));

        Saves.Drive(Cars.Alien);
        game.Load(SceneNames.UpgradeShop).Frame();
        // For a car without decals the icons take the unavailable colour and the buttons cannot be
        // reached, so no purchase can begin.
        Assert.All(Shop.Decals, decal => Assert.Equal((Shop.NotAvalible, false), (decal._ico.Color, decal._btnBuy.IsReachable)));

        // Each purchase was on the disk at once.
        using var restarted = Play.Scene(SceneNames.Map, options: new PlayOptions { Disk = disk });
        Assert.Equal((50_000 - bill, 1, 1), (Wallet.Coins, Saves.Current.cars[Cars.Starter].activeWheel, Saves.Current.cars[Cars.Starter].activeDecal));
    }

    [Fact]
    public void A_race_takes_its_fuel_once_and_cannot_be_called_off()
    {
        using var game = Arrive(() => Saves.Fuel(8));

        // Enter and Escape come while the race is already starting, and the direct call below
        // repeats the start once more. None of them may charge fuel again or turn back.
        game.Click("RACE").Press(Key.Enter).Press(Key.Escape);
        Shop.OnPlayBtnClick();

        game.WaitForScene(SceneNames.ActiveRace());
        Assert.Equal(8 - GameEnergyLogic.instance.GetEachStart(), GameEnergyLogic.instance.Energy);
    }

    [Theory]
    [InlineData(Locations.Egypt, false)]
    [InlineData(Locations.Nemesis, true)]
    public void An_empty_tank_opens_the_fuel_page_except_in_the_tournament(int location, bool races)
    {
        using var game = Arrive(() =>
        {
            Saves.Reach(location, 2);
            Saves.Fuel(0);
        });

        // Exactly one of two race buttons is active, depending on the location. Both answer to
        // RACE, so the click below works in either case.
        Assert.Equal((!races, races), (Shop.Race.Owner.Active, Shop.RACEAD.Owner.Active));
        game.Click("RACE");

        if (races) game.WaitForScene(SceneNames.ActiveRace());
        else game.WaitUntil(() => Stage.Find<ShopWindowView>() is { isCoins: false });
    }

    /// <summary>
    /// Both flags must be set to return to the map; with either one missing, Back leads to the car
    /// selection.
    /// </summary>
    [Theory]
    [InlineData(true, true, SceneNames.Map)]
    [InlineData(true, false, SceneNames.CarSelect)]
    [InlineData(false, true, SceneNames.CarSelect)]
    public void Back_leads_to_the_map_only_from_a_chosen_tournament_level(bool isTurnire, bool isChosen, string scene)
    {
        using var game = Arrive(() => (Saves.Current.levels.isTurnire, Saves.Current.game.activeLevelSelected) = (isTurnire, isChosen));

        UIShopModel.Back();

        game.WaitForScene(scene);
    }

    /// <summary>
    /// The selected level is set before prepare runs, so a test can clear it again, as the Back
    /// test does.
    /// </summary>
    private static Play Arrive(Action prepare) => Play.Scene(SceneNames.UpgradeShop, () =>
    {
        Saves.AtHome();
        Saves.Current.game.activeLevelSelected = true;
        prepare();
    }).Frame();
}
