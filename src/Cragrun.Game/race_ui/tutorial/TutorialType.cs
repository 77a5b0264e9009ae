namespace Cragrun.Game;

/// <summary>The lessons of the first race.</summary>
public enum TutorialType
{
    balance,
    nitro,
    rocket,
    roll,
}
