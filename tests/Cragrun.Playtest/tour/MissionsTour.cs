/*
 * Pictures the missions window from new missions to the weekly prize, then the older challenges
 * screen. Both walks call MakeProgress on the running game's save and then open their screen
 * again, so that its rows are built from the new counts.
 */
namespace Cragrun.Playtest;

/// <summary>The missions window and the older challenges screen, with rows in every state.</summary>
internal sealed class MissionsTour : ITour
{
    public void Walk(Tourist tourist)
    {
        WalkWindow(tourist);
        using var game = tourist.Visit(ChallengesScene.Name, Saves.AtHome);
        MakeProgress();
        tourist.Snap(game.Load(ChallengesScene.Name).Click("Day 0").Wait(3.5), "older_challenges");
    }

    private static void WalkWindow(Tourist tourist)
    {
        using var game = tourist.VisitMap(() => Saves.Reach(Locations.Antarctica, 3));
        tourist.Snap(game.Click("CHALLENGES").Wait(0.6), "missions_new");
        MakeProgress();
        // One crystal short of the weekly goal, so that taking the first day's reward is enough to
        // bring up TAKE PRIZE.
        Saves.Current.settings.CrystalCountHave = NewMissionsConfigs.instance.CountCrystalToWeeklyMission - 1;
        tourist.Snap(game.Press(Key.Escape).Click("CHALLENGES").Click(game.Missions.Days[0]._btnTake).Wait(2), "missions_under_way");
        tourist.Snap(game.Click("TAKE PRIZE").Wait(1.5), "missions_prize");
        tourist.Snap(game.Press(Key.Escape).Wait(1), "missions_next_week");
    }

    /// <summary>
    /// Finishes the first two missions and leaves the others halfway: a target of 10 is set to 10
    /// in rows 0 and 1, and to 5 after that.
    /// </summary>
    private static void MakeProgress()
    {
        foreach (var (row, mission) in Saves.Current.settings.dailyChal.Index())
            mission.SetCounters(row < 2 ? mission.kilkist : mission.kilkist / 2);
    }
}
