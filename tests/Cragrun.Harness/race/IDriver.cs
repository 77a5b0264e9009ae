namespace Cragrun.Harness;

/// <summary>A stand-in for the player during one race. It reads the scene, and changes nothing but the keys.</summary>
public interface IDriver
{
    Controls Decide(RaceManager race);
}
