namespace Cragrun.Game;

/// <summary>Whether a push acts over a step or all at once.</summary>
public enum ForceMode
{
    Force,
    Impulse,
}
