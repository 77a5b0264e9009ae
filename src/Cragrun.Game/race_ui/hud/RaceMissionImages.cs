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
    public void Show(Mission? mission)
    {
        Coins.Active = mission == Mission.Coins;
        Flips.Active = mission == Mission.Flips;
        Kills.Active = mission == Mission.Kills;
        Place.Active = mission == Mission.Place && !ChallengeRace.IsOn;
        WinRaces.Active = mission == Mission.Place && ChallengeRace.IsOn;
        Time.Active = mission == Mission.Time;
        Boss.Active = mission == Mission.KillBoss;
        Ram.Active = mission == Mission.Ram;
        Obstacles.Active = mission == Mission.Obstacles;
    }
}
