/*
 * Pictures what surrounds a race: the comic, the lessons, the HUD, the pause, revive and results
 * windows, and the shop that an empty tank brings up. Each walk runs its own game and is
 * independent of the others. Play.Grid starts at the briefing, before the countdown, while
 * Play.Race starts with the race under way, so the walks choose by what they need to show.
 */
namespace Cragrun.Playtest;

/// <summary>The comic, the lessons, the HUD in each layout, and every window inside a race.</summary>
internal sealed class RaceInterfaceTour : ITour
{
    public void Walk(Tourist tourist)
    {
        WalkComic(tourist);
        WalkLessons(tourist);
        WalkVictory(tourist);
        WalkDefeat(tourist);
        WalkChallenge(tourist);
        WalkTilt(tourist);
        WalkTournament(tourist);
        WalkEmptyTank(tourist);
    }

    private static void WalkComic(Tourist tourist)
    {
        // The block disposes the first comic's game before the strip's is opened.
        using (var game = tourist.Visit(SceneNames.Comic))
        {
            // The first page is already up, so Enter is pressed only for pages 2 to 4.
            for (var page = 1; page <= 4; page++)
                tourist.Snap((page == 1 ? game : game.Press(Key.Enter)).Wait(1), $"comic_{page}");
        }

        using var strip = tourist.Visit("Comics");
        tourist.Snap(strip.Wait(4.5), "comic_strip");
    }

    private static void WalkLessons(Tourist tourist)
    {
        using var game = FirstRace(tourist, tilt: false);
        // Zip pairs lessons with keys by position, in the order of the enum's values, and stops at
        // the shorter list. A lesson added without a key would be left out silently.
        foreach (var (lesson, key) in Enum.GetValues<TutorialType>().Zip([Key.Left, Key.LeftShift, Key.Space, Key.Left]))
        {
            tourist.Snap(game.WaitForLesson().Wait(0.6), $"lesson_{lesson}");
            game.Press(key);
        }
    }

    private static void WalkTilt(Tourist tourist)
    {
        using var game = FirstRace(tourist, tilt: true);
        // No key answers this lesson, unlike those in WalkLessons. The next picture is simply
        // taken 2.5 seconds later.
        tourist.Snap(game.WaitForLesson().Wait(0.6), "lesson_tilt");
        tourist.Snap(game.Wait(2.5), "race_hud_tilt");
    }

    /// <summary>
    /// Visits the first level's scene by name, with only the steering setting changed, so that its
    /// lessons come up.
    /// </summary>
    private static Play FirstRace(Tourist tourist, bool tilt) =>
        tourist.Visit("1_1", () => Saves.Current.settings.isTilt = tilt);

    private static void WalkVictory(Tourist tourist)
    {
        using var game = Play.Grid(Locations.Egypt, 3, options: tourist.NewMachine());
        tourist.Snap(game.Wait(1), "race_briefing");
        tourist.Snap(game.Click("WATCH").Wait(1.7), "race_countdown");
        tourist.Snap(game.Wait(1.7), "race_go");
        // Waits for the manager's own start flag and not for a fixed time, then drives on for 4
        // seconds. The flip is reported by hand, so the HUD shows it without a real one.
        game.WaitUntil(() => game.Manager.isStarted).Wait(4).Manager.OnFlipAdd(1);
        // Shift stays down through the picture so that it shows the nitro at work, and is released
        // before the pause.
        tourist.Snap(game.Hold(Key.LeftShift).Wait(0.4), "race_hud");
        tourist.Snap(game.Release(Key.LeftShift).Press(Key.Escape).Wait(0.6), "race_pause");
        // Enter resumes the race. The coins and counters must be set before the finish, as the
        // results window counts them up from there.
        game.Press(Key.Enter).Manager.OnCoinsAdd(240);
        (game.Manager.enemiesKilled, game.Manager.flipsCount, game.Manager.enemiesRammed, game.Manager.obstaclesCrashed) = (4, 99, 99, 99);
        // The two pictures fall about 1.2 and 4.05 seconds after the results appear: the first
        // while they still count, the second once they are done.
        tourist.Snap(game.CrossFinish().WaitForResults().Wait(1.2), "race_results_counting");
        tourist.Snap(game.Wait(2.85), "race_results_victory");
    }

    private static void WalkDefeat(Tourist tourist)
    {
        using var game = Play.Race(Locations.Pompei, 2, prepare: UseExtraControls, options: tourist.NewMachine());
        tourist.Snap(game.Wait(3), "race_hud_extra");
        // Nothing here takes the revive that the wreck brings up, so the race goes on to its
        // defeat.
        tourist.Snap(game.Wreck().Wait(1.7), "race_revive");
        tourist.Snap(game.WaitForResults().Wait(2), "race_results_defeat");

        // Sets both flags in one assignment: left-handed off, extra controls on.
        static void UseExtraControls() => (Saves.Current.settings.isLeftHanded, Saves.Current.settings.isExtraControlls) = (false, true);
    }

    private static void WalkTournament(Tourist tourist)
    {
        using var game = Play.Grid(Locations.Nemesis, Locations.BossLevel, options: tourist.NewMachine());
        tourist.Snap(game.Wait(1), "race_briefing_tournament");
        // StartRace gets past the briefing and the countdown, so that Escape opens the pause
        // window.
        tourist.Snap(game.StartRace().Press(Key.Escape).Wait(0.6), "race_pause_tournament");
    }

    private static void WalkEmptyTank(Tourist tourist)
    {
        // With no fuel left, RESTART opens the shop instead of a new race, both from the pause and
        // from the results.
        using var game = Play.Race(Locations.Egypt, 2, prepare: () => Saves.Fuel(0), options: tourist.NewMachine());
        tourist.Snap(game.Press(Key.Escape).Click("RESTART").Wait(1), "race_pause_shop");
        // Escape closes only the shop and leaves the pause window, so RESUME is still needed
        // before the car can finish.
        game.Press(Key.Escape).Click("RESUME").CrossFinish().WaitForResults();
        tourist.Snap(game.Click("RESTART").Wait(1), "race_results_shop");
    }

    private static void WalkChallenge(Tourist tourist)
    {
        using var game = Play.Race(Locations.Egypt, 2, prepare: Challenge, options: tourist.NewMachine());
        // The save stands at 4 kills of 5, so this one reported kill completes the challenge and
        // the HUD can show it.
        game.Wait(2).Manager.OnEnemyKill();
        tourist.Snap(game.Wait(0.4), "race_hud_challenge");
        tourist.Snap(game.Press(Key.Escape).Wait(0.6), "race_pause_challenge");
        tourist.Snap(game.Press(Key.Enter).CrossFinish().WaitForResults().Wait(2), "race_results_challenge");

        static void Challenge() => Saves.RaceDailyKills(done: 4, target: 5);
    }
}
