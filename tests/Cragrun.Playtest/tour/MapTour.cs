/*
 * Pictures the map in three separate games: its panes and pop-up windows, the islands of the later
 * locations, and the tutorial's steps. Within a walk the order matters, since each window has to
 * be closed by Escape or a button before the next click can reach the map.
 */
namespace Cragrun.Playtest;

/// <summary>The map, its own panes and its tutorial.</summary>
internal sealed class MapTour : ITour
{
    public void Walk(Tourist tourist)
    {
        WalkPanes(tourist);
        WalkIslands(tourist);
        WalkTutorial(tourist);
    }

    private static void WalkTutorial(Tourist tourist)
    {
        using var game = tourist.VisitMap(() => Saves.Current.tutorial.p_tutorShop = 0);
        // The names only label the pictures. The click on Spotlight moves the tutorial on, so the
        // list must keep the tutorial's own order.
        foreach (var step in new[] { "level", "garage", "armor", "race" })
        {
            tourist.Snap(game.Wait(1.2), $"map_tutorial_{step}");
            game.Click("Spotlight");
        }
    }

    private static void WalkPanes(Tourist tourist)
    {
        using var game = tourist.VisitMap(() =>
        {
            Saves.Reach(Locations.Egypt, 6);
            // One chained assignment clears both flags: level 4 lacks its first place and level 5
            // its mission, so the map has unfinished levels behind the furthest one.
            Saves.Current.levels.Pack().Level(4).isFirstPlace = Saves.Current.levels.Pack().Level(5).isMissionWin = false;
            Saves.Fuel(7);
            Saves.Coins(1240);
        });
        tourist.Snap(game, "map_home");
        tourist.Snap(game.Click("LOCATIONS").Click("Location 3").Wait(0.5), "map_locations");
        // Level 9 lies beyond level 6, the furthest that the save has reached, so the click brings
        // up the locked window.
        tourist.Snap(game.Press(Key.Escape).Click("Level 1_9").Wait(0.7), "map_locked_level");
        // The first Escape closes the locked level's window, and the second, on the bare map, asks
        // whether to quit.
        tourist.Snap(game.Press(Key.Escape).Wait(0.5).Press(Key.Escape).Wait(0.5), "map_quit");
        game.Click("NO");
        // Spawned directly, as no click here leads to it. False gives the offer to restore, and
        // true, further down, the notice that it was done.
        Templates.Spawn<NewRestoreWindow>(NewRestoreWindow.Template, game.Hub._objParrentOverlay).SetRestoreWindow(false);
        tourist.Snap(game.Wait(0.5), "map_restore");
        game.Click("OK");
        LevelGalleryModel.Current!.OpenAll();
        tourist.Snap(game.Wait(0.7), "map_all_open");
        game.Press(Key.Escape).Wait(0.5);
        Templates.Spawn<NewRestoreWindow>(NewRestoreWindow.Template, game.Hub._objParrentOverlay).SetRestoreWindow(true);
        tourist.Snap(game.Wait(0.5), "map_restored");
    }

    private static void WalkIslands(Tourist tourist)
    {
        using var game = tourist.VisitMap(() =>
        {
            Saves.Reach(Locations.Nemesis, 10);
            // Left unshown so that the tournament's announcement comes up by itself, to be
            // pictured first and then closed with Escape.
            Saves.Current.game.TurnireShowed = false;
        });
        tourist.Snap(game.Wait(0.5), "map_tournament");
        tourist.Snap(game.Press(Key.Escape).Wait(2), "map_defender");
        game.Press(Key.Escape);
        for (var location = Locations.Pompei; location <= Locations.Count; location++)
            tourist.Snap(game.Click("LOCATIONS").Click($"Location {location}").Wait(0.6), $"map_island_{location}");
    }
}
