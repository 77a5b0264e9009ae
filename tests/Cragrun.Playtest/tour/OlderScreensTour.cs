/*
 * Pictures the older versions of the menu, gallery, car selection, garage and results by visiting
 * their scenes directly instead of clicking through from the map. Each method opens one game with
 * a save prepared for what it has to show. Windows are closed with Escape before the next one is
 * opened.
 */
namespace Cragrun.Playtest;

/// <summary>The older menu, gallery windows, car selection, garage and results.</summary>
internal sealed class OlderScreensTour : ITour
{
    public void Walk(Tourist tourist)
    {
        Menu(tourist);
        Gallery(tourist);
        CarSelection(tourist);
        Garage(tourist);
        Results(tourist);
    }

    private static void Menu(Tourist tourist)
    {
        using var game = tourist.Visit(SceneNames.Menu, () =>
        {
            Saves.Reach(Locations.Pompei, 3);
            // Wins every level of Egypt in full, both place and mission, so the menu has a
            // finished location to show.
            foreach (var level in LevelTotals.LevelsOf(Locations.Egypt)) level.isFirstPlace = level.isMissionWin = true;
        });
        tourist.Snap(game.Wait(2), "older_menu");
    }

    private static void Gallery(Tourist tourist)
    {
        using var game = tourist.Visit(SceneNames.GalleryWindows, () =>
        {
            Saves.Reach(Locations.Egypt, 6);
            // Withholds one first place at level 5, the level whose briefing is opened below.
            Saves.Current.levels.Pack().Level(5).isFirstPlace = false;
            Saves.Coins(900);
        });
        tourist.Snap(game.Wait(1), "older_gallery");
        tourist.Snap(game.Click("Level 1_5").Wait(1), "older_briefing");
        // Level 7 is the next after the furthest one reached and offers levels for sale, while
        // level 9, further on, reports missing cups.
        tourist.Snap(game.Press(Key.Escape).Click("Level 1_7").Wait(1), "older_buy_levels");
        tourist.Snap(game.Press(Key.Escape).Click("Level 1_9").Wait(1), "older_no_cups");
        tourist.Snap(game.Press(Key.Escape).Click("TOURNAMENT").Wait(1), "older_tournament");
        tourist.Snap(game.Press(Key.Escape).Click("heart").Wait(1), "older_login");
        // Calls the canvas directly, since the window tells of a friend's result and no click here
        // would bring it up.
        game.Press(Key.Escape).Run.Stage.Find<GalleryCanvasViewWindows>()!
            .ShowBeatWindow(Art.Get("car_icon_0"), Art.Get("car_icon_1"), 205, 103);
        tourist.Snap(game.Wait(1), "older_friend_beaten");
    }

    private static void CarSelection(Tourist tourist)
    {
        using var game = tourist.Visit(SceneNames.CarSelect, () =>
        {
            Saves.Reach(Locations.Pompei, 4);
            Saves.Coins(900);
            // Starts the discount before the scene is shown, so the cars' offers are in the
            // picture.
            CarDiscount.Start();
        });
        tourist.Snap(game.Wait(3), "older_car_select");
        tourist.Snap(game.Click("Buy PREDATOR").Wait(1), "older_car_locked");
    }

    private static void Garage(Tourist tourist)
    {
        using var game = tourist.Visit(SceneNames.UpgradeShop, () => Saves.Coins(1500));
        tourist.Snap(game.Wait(1), "older_garage_hint");
        // The garage opens on a hint. Buying moves it to its second step, about the race, and
        // Escape then clears it for the plain picture.
        tourist.Snap(game.Click("Buy").Wait(1), "older_garage_hint_race");
        tourist.Snap(game.Press(Key.Escape).Wait(1), "older_garage");
        // The garage already on screen was built for the earlier car, so the scene is loaded again
        // after the save changes.
        Saves.Drive(Cars.Alien);
        Saves.Current.game.activeLevelSelected = true;
        tourist.Snap(game.Load(SceneNames.UpgradeShop).Wait(1), "older_garage_alien");
    }

    private static void Results(Tourist tourist)
    {
        using var game = tourist.Visit(SceneNames.Results);
        // Waits longer than the other screens do, to let the results play out.
        tourist.Snap(game.Wait(5), "older_results");
    }
}
