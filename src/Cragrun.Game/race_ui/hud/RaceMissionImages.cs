using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Game;

/// <summary>An icon for each kind of mission, of which one shows.</summary>
public sealed record RaceMissionImages(
    SceneObject Coins,
    SceneObject Flips,
    SceneObject Kills,
    SceneObject Place,
    SceneObject Time,
    SceneObject Boss,
    SceneObject Ram,
    SceneObject Obstacles,
    SceneObject WinRaces)
{
    /// <param name="mission">Null shows none.</param>
    /// <param name="countsWins">The place to reach is the first, over several races.</param>
    public void Show(Mission? mission, bool countsWins = false)
    {
        Coins.Active = mission == Mission.Coins;
        Flips.Active = mission == Mission.Flips;
        Kills.Active = mission == Mission.Kills;
        Place.Active = mission == Mission.Place && !countsWins;
        WinRaces.Active = mission == Mission.Place && countsWins;
        Time.Active = mission == Mission.Time;
        Boss.Active = mission == Mission.KillBoss;
        Ram.Active = mission == Mission.Ram;
        Obstacles.Active = mission == Mission.Obstacles;
    }
}
