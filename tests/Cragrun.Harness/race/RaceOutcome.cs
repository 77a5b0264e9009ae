namespace Cragrun.Harness;

/// <summary>How a drive ended.</summary>
public enum RaceOutcome
{
    Finished,
    Wrecked,
    Stuck,
    LeftTheWorld,
}
