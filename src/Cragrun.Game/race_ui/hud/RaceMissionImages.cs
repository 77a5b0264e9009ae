using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Game;

/// <summary>An icon for each kind of mission, of which one shows.</summary>
public sealed record RaceMissionImages(
    SceneObject Coins,
    SceneObject Flips,
    SceneObject Kills,
    SceneObject Place,
    SceneObject Time,
    SceneObject[] Boss,
    SceneObject Ram,
    SceneObject Obstacles,
    SceneObject WinRaces)
{
    /// <param name="mission">Null shows none.</param>
    /// <param name="countsWins">The place to reach is the first, over several races.</param>
    /// <param name="boss">Which of the boss icons stands for the boss; none shows where there is no such icon.</param>
    public void Show(Mission? mission, bool countsWins = false, int boss = 0)
    {
        Coins.Active = mission == Mission.Coins;
        Flips.Active = mission == Mission.Flips;
        Kills.Active = mission == Mission.Kills;
        Place.Active = mission == Mission.Place && !countsWins;
        WinRaces.Active = mission == Mission.Place && countsWins;
        Time.Active = mission == Mission.Time;
        foreach (var (index, icon) in Boss.Index()) icon.Active = mission == Mission.KillBoss && index == boss;
        Ram.Active = mission == Mission.Ram;
        Obstacles.Active = mission == Mission.Obstacles;
    }
}
