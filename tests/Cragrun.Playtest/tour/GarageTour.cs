/*
 * Pictures the briefing, the car selection and the garage for three saves: a beginner with few
 * coins, a collector with cars and discounts, and a player who has reached the tournament. Each
 * walk prepares its save in the callback to VisitMap, then clicks through the screens in one game.
 */
namespace Cragrun.Playtest;

/// <summary>The briefing, car selection and the garage.</summary>
internal sealed class GarageTour : ITour
{
    public void Walk(Tourist tourist)
    {
        Beginner(tourist);
        Collector(tourist);
        Tournament(tourist);
    }

    private static void Beginner(Tourist tourist)
    {
        using var game = tourist.VisitMap(() => Saves.Coins(620));
        tourist.Snap(game.Brief(Locations.Egypt, 2).Wait(1), "briefing");
        tourist.Snap(game.Click("GARAGE").Wait(1.5), "garage_stock");
        tourist.Snap(game.Click(game.Garage._itemArmor._btnBuy).Wait(0.2), "garage_purchase");
        // GARAGE on a briefing opens the garage itself, while GARAGE after leaving it leads to the
        // car selection, where the locked cars are.
        tourist.Snap(game.Press(Key.Escape).Click("GARAGE").Click("DEFENDER").Wait(0.6), "car_select_locked");
        tourist.Snap(game.Wait(2.1).Click("PREDATOR").Wait(0.6), "car_select_predator_locked");
    }

    private static void Collector(Tourist tourist)
    {
        using var game = tourist.VisitMap(() =>
        {
            Reach(Locations.Antarctica, Locations.BossLevel);
            new Loadout(Cars.Rhino, 6).Equip();
            new Loadout(Cars.Starter, 3).Equip();
            // Has to cover the car and the two decals bought below.
            Saves.Coins(21_000);
            CarDiscount.Start();
        });
        tourist.Snap(game.Click("GARAGE").Wait(1), "car_select_offers");
        // Buys the second decal first, so that the picture after the first one's purchase shows
        // both dealt with.
        game.Click("Buy ALIEN").Click("MONSTRO").Click("DECALS").Click(game.Garage._itemsDecal[1]._btnBuy);
        tourist.Snap(game.Click(game.Garage._itemsDecal[0]._btnBuy).Wait(1.5), "garage_decals");
        // The arrow alone changes the car, and the number only names the picture. The array must
        // therefore follow the order in which the garage steps through the cars.
        foreach (var car in new[] { Cars.Predator, Cars.Alien, Cars.Rhino })
            tourist.Snap(game.Click("arrow_right").Wait(1.5), $"garage_car{car}");
        tourist.Snap(game.Press(Key.Escape).Brief(Locations.Antarctica, Locations.BossLevel).Wait(1), "briefing_boss");
    }

    private static void Tournament(Tourist tourist)
    {
        using var game = tourist.VisitMap(() => Reach(Locations.Nemesis, 2));
        tourist.Snap(game.Brief(Locations.Nemesis, 1).Wait(1), "briefing_tournament");
        tourist.Snap(game.Click("GARAGE").Wait(1.5), "garage_tournament");
    }

    /// <summary>
    /// Also marks the tournament's announcement as shown. Left unshown, it would come up over the
    /// map, as WalkIslands in MapTour has it do, and be in the way of the next click.
    /// </summary>
    private static void Reach(int location, int level)
    {
        Saves.Reach(location, level);
        Saves.Current.game.TurnireShowed = true;
    }
}
