/*
 * Covers the location menu: which locations can be entered, when the completed badge is stamped,
 * and how the daily bonus, the quit pane and the sample manager scene behave. Progress is written
 * to the save before the scene opens, and the tests then click or reload and read the save and the
 * view.
 */
namespace Cragrun.Tests;

public sealed class MenuTests
{
    [Fact]
    public void An_open_location_leads_to_its_furthest_level_and_a_closed_one_nowhere()
    {
        using var game = Play.Scene(SceneNames.Menu, () =>
        {
            Saves.Reach(Locations.Pompei, 3);
            Saves.Current.levels.isTurnire = true;
        });
        // Moves the active level away from Pompei, so the (2, 3) checked at the end can come only
        // from the click on Location 2.
        Saves.Current.levels.SetActive(Locations.Egypt, 1);
        Assert.False(Saves.Current.levels.isTurnire);

        game.Click("Location 3");
        // A closed location answers with the sound alone; the next check makes sure no scene
        // started loading.
        Assert.True(Audio.IsSoundPlaying("access_denied") && game.Shows("69%") && game.Shows("2/13"));
        Assert.False(GameManager.instance.IsLoading);

        game.Click("Location 2").WaitForScene(SceneNames.Map);
        Assert.Equal((2, 3), (Saves.Current.levels.active_pack, Saves.Current.levels.active_level));
    }

    [Fact]
    public void A_completed_location_is_stamped_on_the_first_visit_only()
    {
        using var game = Play.Scene(SceneNames.Menu, () =>
        {
            Saves.PastTutorials();
            // First place and mission win on all levels of Egypt are what completes the location.
            foreach (var level in LevelTotals.LevelsOf(Locations.Egypt)) level.isFirstPlace = level.isMissionWin = true;
        });
        Assert.Equal((true, true), Badge());
        // The stamp is remembered under index 0, the same index as LocationsView[0], and not under
        // Locations.Egypt. Reading the flag by location number would miss it.
        Assert.Equal((true, false), (Saves.Current.levels.Pack(0).packAnimed, Saves.Current.levels.Pack(Locations.Egypt).packAnimed));

        game.Load(SceneNames.Menu);
        Assert.Equal((true, false), Badge());

        (bool IsShown, bool IsStamped) Badge()
        {
            // The view is fetched anew since a reload replaces it, and two frames give the
            // animator time to enter its state.
            var badge = game.Frames(2).Run.Stage.Find<LocationsSelectView>()!.LocationsView[0].CompleatedAnimator;
            return (badge.IsLive, badge.IsIn("Stamp"));
        }
    }

    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.UpgradeShop)]
    public void The_sample_manager_leads_to_the_older_screens(string scene)
    {
        // Starts from the sample scene, so the target screens have to work without the usual way
        // in.
        using var game = Play.Scene("GameManagerExample");

        game.Click(scene).WaitForScene(scene).Wait(1);
    }

    [Fact]
    public void A_due_bonus_opens_by_itself_and_the_quit_pane_needs_no_hub()
    {
        using var game = Play.Scene(SceneNames.Menu, Saves.PastTutorials);

        // The day is skipped before the reload, because it is the newly opened menu that finds the
        // bonus due.
        game.Skip(TimeSpan.FromDays(1)).Load(SceneNames.Menu).Wait(1.5);
        Assert.NotNull(game.Run.Stage.Find<DailyBonusCanvasModel>());

        // The first Escape closes the bonus and the second opens the quit pane.
        game.Press(Key.Escape).Wait(1).Press(Key.Escape).Click("NO").Click("PLAY").WaitForScene(SceneNames.Map);
    }
}
