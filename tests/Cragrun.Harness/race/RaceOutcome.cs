namespace Cragrun.Harness;

/// <summary>How a drive ended.</summary>
public enum RaceOutcome
{
    Finished,
    Wrecked,

    /// <summary>Left lying on its roof by a driver who does not steer, which is no fault of the track.</summary>
    Overturned,
    Stuck,
    LeftTheWorld,
}
