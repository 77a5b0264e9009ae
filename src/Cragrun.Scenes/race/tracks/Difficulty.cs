namespace Cragrun.Scenes;

/// <summary>The lowest difficulty at which a thing is on the track.</summary>
public enum Difficulty
{
    Easy,
    Medium,
    Hard,
}
