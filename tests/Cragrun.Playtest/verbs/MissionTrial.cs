using static Cragrun.Game.ChallengesItem;

namespace Cragrun.Playtest;

/// <summary>One race of a daily mission, started from its row in the missions window, which must bring the mission on.</summary>
internal sealed record MissionTrial(int Location, MissionType Kind, bool IsFifthLevelOpen)
{
    private const int Tries = 3;
    private const int SeedsApart = 1000;

    /// <summary>The level reached when the fifth is still locked, and when it is open.</summary>
    private static readonly (int Locked, int Open) Reached = (4, 5);

    public static IEnumerable<MissionTrial> Of(IEnumerable<int> locations) =>
        from location in locations
        from kind in (MissionType[])[MissionType.Coins, MissionType.Flips, MissionType.Cubki, MissionType.Kills]
        from isOpen in (bool[])[false, true]
        select new MissionTrial(location, kind, isOpen);

    public int Progress { get; private set; }

    public string? Fault { get; private set; }

    /// <summary>Races up to three times, as for a level, until the mission has come on.</summary>
    public MissionTrial Run(PlayOptions machine)
    {
        for (var tries = 0; tries < Tries && Progress <= 0; tries++)
            Race(machine with { Seed = machine.Seed + SeedsApart * tries, Disk = new(), Calendar = new() });
        return this;
    }

    private void Race(PlayOptions machine)
    {
        var reached = IsFifthLevelOpen ? Reached.Open : Reached.Locked;
        Fault = null;
        try
        {
            using var game = Play.Map(() => Prepare(reached), machine).Wait(1);
            game.Uncover(() => game.FindButton("CHALLENGES") is not null).Click("CHALLENGES");
            var row = game.Missions.Days[0];
            game.Missions.OpensPack = [Location];
            game.Missions.InitItems(row, Kind, 0);
            game.Click(row._btnStart).WaitUntil(() => game.Run.Stage.Single<RaceManager>() is not null, seconds: 30, "a race").Frames(2);
            var report = game.StartRace().Drive(new SkilledDriver(ChallengeRace.Goal));
            // A cup is counted only once the race is over; the rest can be read as it runs.
            if (report.Outcome == RaceOutcome.Finished)
                game.WaitForResults();
            Progress = report.Outcome == RaceOutcome.Finished ? Saves.Current.settings.dailyChal[0].Progress() : ChallengeRace.Progress(game.Manager) ?? 0;
            if (Progress <= 0)
                Fault = $"no progress: {report}";
        }
        catch (Exception failure) when (failure is PlayException or ContentException)
        {
            Fault = failure.Message;
        }
    }

    public override string ToString() =>
        $"mission {Kind} in {Location}, level 5 {(IsFifthLevelOpen ? "open" : "locked")}: {Fault ?? $"progress {Progress}"}";

    private void Prepare(int reached)
    {
        Saves.Reach(Location, reached);
        // The tournament lends its own car only to its own levels, and it opens while the player is in the second location.
        Loadout.EarnedBy(Location == Locations.Nemesis ? Locations.Pompei : Location, reached).Equip();
        Saves.Current.levels.isTurnire = false;
    }
}
