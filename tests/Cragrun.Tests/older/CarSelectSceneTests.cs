/*
 * Opens the car selection scene from prepared saves and checks what its cards, the locked-car
 * window and the fortune wheel button show and do. Progress, coins and owned cars are set through
 * Saves before the scene runs, or between clicks where a test needs a change midway. Results are
 * read from CarSelectView and from the save, so a card is checked both for how it looks and for
 * what it bought.
 */
using System.Globalization;
using Cragrun.Game.Vellorin.DebugModule;

namespace Cragrun.Tests;

public sealed class CarSelectSceneTests
{
    /// <summary>
    /// Progress is a count of won levels against the number the car needs. Nemesis at level 10 has
    /// nine behind it and shows 9/15; the row with 14 adds the last level of the location and shows
    /// 10/15.
    /// </summary>
    [Theory]
    [InlineData(Locations.Pompei, 4, "Buy PREDATOR", "12/17")]
    [InlineData(Locations.Nemesis, 10, "Buy DEFENDER", "9/15")]
    [InlineData(Locations.Nemesis, 14, "Buy DEFENDER", "10/15")]
    public void A_locked_car_tells_its_progress_and_Escape_closes_that_first(int location, int level, string card, string progress)
    {
        // The thirteenth level counts too, and nothing past it.
        using var game = Play.Scene(SceneNames.CarSelect, () =>
        {
            // Reach is called with at most 10; the levels past that are covered by completing the
            // last one directly.
            Saves.Reach(location, Math.Min(level, 10));
            if (level > 10) Saves.Current.levels.Pack(location).Level(Locations.LevelCount).isComplete = true;
        }).Click(card).Wait(0.5);
        var window = Stage.Find<CarSelectView>()!.LockedWindow.Window;
        Assert.Contains(window.AllBelow<Label>(), label => label.Text == progress);

        // The first Escape may close only the window. Checking IsLoading as well catches a press
        // that also starts leaving the scene.
        game.Press(Key.Escape);
        Assert.False(window.Active || GameManager.instance.IsLoading);
        game.Press(Key.Escape).WaitForScene(SceneNames.Map);
    }

    [Fact]
    public void Each_card_shows_its_car_s_figures_and_the_stars_its_price_record_asks()
    {
        using var game = Play.Scene(SceneNames.CarSelect);
        var views = Stage.Find<CarSelectView>()!.CarsViews;
        // A view's position in CarsViews is the car's number, so reordering the cards would
        // compare them with another car's figures.
        foreach (var (car, view) in views.Index())
        {
            var figures = new CarFigures(car);
            Assert.Equal(
                [figures.EngineChar, figures.RocketChar, figures.TurboChar, figures.HealthChar, Config.CarPrices(car).CarStars],
                new[] { view.EngineText, view.RocketsText, view.TurboText, view.HealthText, view.StarsCostTxt }.Select(label => int.Parse(label.Text, CultureInfo.InvariantCulture)));
        }
    }

    [Fact]
    public void The_alien_costs_no_coins_here_and_ends_the_mega_pack_offer()
    {
        using var game = Play.Scene(SceneNames.CarSelect, () => Saves.Coins(70));
        var alien = Stage.Find<CarSelectView>()!.CarsViews[Cars.Alien];
        // The plate is hidden while the car is not owned and must appear after the purchase below.
        Assert.False(alien.SelectPlate!.Active);

        game.Click("Buy ALIEN").Frame();
        // The 70 coins are untouched, so the alien was handed over free and made the active car in
        // the same click.
        Assert.Equal((true, Cars.Alien, 70), (CarDealer.Owns(Cars.Alien), Saves.Current.game.activeCar, Wallet.Coins));
        Assert.True(Audio.IsSoundPlaying("shop_purchase"));
        Assert.True(alien.SelectPlate.Active);
        Assert.False(game.Shows("MEGA PACK"));

        // The MONSTRO card stands for Cars.Starter, and clicking an owned car selects it at once.
        game.Click("MONSTRO");
        Assert.Equal(Cars.Starter, Saves.Current.game.activeCar);
    }

    [Fact]
    public void An_opened_predator_asks_for_coins_until_they_reach()
    {
        // Level 9 is five levels beyond the 12/17 case above, which makes exactly the 17 the
        // predator needs. It is therefore unlocked, and coins are all that is missing.
        using var game = Play.Scene(SceneNames.CarSelect, () => Saves.Reach(Locations.Pompei, 9));

        game.Click("Buy PREDATOR").Wait(2);
        Assert.True(Stage.Find<ShopWindowView>()!.MainPanel.Active);

        // Exactly the price is given, so the purchase must succeed at the boundary and leave 0
        // coins.
        Saves.Coins(Config.CarPrices(Cars.Predator).CarPrice);
        game.Press(Key.Escape).Click("Buy PREDATOR").Wait(1);
        Assert.Equal((Cars.Predator, 0, 17), (Saves.Current.game.activeCar, Wallet.Coins, Saves.Current.levels.animatedCups));
    }

    [Fact]
    public void The_developer_is_given_a_locked_car_and_the_mega_pack()
    {
        // Starting from 0 makes the final 36,500 the sum of what the two purchases brought.
        using var game = Play.Scene(SceneNames.CarSelect, () => Saves.Coins(0));
        // The debug module has to be initialised before F12 can have its effect on the Buy
        // buttons.
        DebugFacade.Init();
        game.Press(Key.F12);

        game.Click("Buy PREDATOR").Click("Buy").Click("MEGA PACK").Click("Buy");

        Assert.All([Cars.Predator, Cars.Alien, Cars.Dragon], car => Assert.True(CarDealer.Owns(car)));
        Assert.Equal(36_500, Wallet.Coins);
    }

    [Fact]
    public void The_wheel_button_counts_down_between_spins_and_beckons_once_one_is_due()
    {
        using var game = Play.Scene(SceneNames.CarSelect).Frame();
        var button = Stage.Find<FortuneTimer>()!;
        // Key is compared here and Text further down: a due spin shows a localised word, a running
        // countdown shows digits.
        Assert.Equal(("FREE", true, true), (button.fortuneTimer.Key, button.beckoning.IsEnabled, button.glow.Active));

        // Both cooldowns are started, since the button still offers a spin while either kind is
        // due.
        SpinCooldown.Free.Start();
        SpinCooldown.Video.Start();
        game.Frames(2);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", button.fortuneTimer.Text);
        Assert.False(button.beckoning.IsEnabled || button.glow.Active);

        // Skips exactly the free spin's waiting time, so the button must be due at the boundary
        // and not one tick later.
        game.Skip(TimeSpan.FromSeconds(PriceConfig.instance.timers.freeFortune)).Frames(2);
        Assert.Equal(("FREE", true), (button.fortuneTimer.Key, button.glow.Active));
    }
}
