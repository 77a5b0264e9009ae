using static System.FormattableString;

namespace Cragrun.Harness;

/// <summary>How one drive went. Distances are measured from the start.</summary>
public sealed record RaceReport
{
    public const float LongestFairStall = 5;

    public required RaceOutcome Outcome { get; init; }

    public required float Distance { get; init; }

    public required float Seconds { get; init; }

    public required int Place { get; init; }

    public required int Cars { get; init; }

    public required SerializableClasses.LevelData Level { get; init; }

    /// <summary>What is held against the mission's target: its counter, or the time taken.</summary>
    public required float MissionProgress { get; init; }

    public required bool HasStar { get; init; }

    /// <summary>The share of the car's health that is left.</summary>
    public required float Health { get; init; }

    /// <summary>The share of the race that was spent off the ground.</summary>
    public required float AirShare { get; init; }

    /// <summary>The share of the race in which an opponent was in view.</summary>
    public required float CompanyShare { get; init; }

    public required (int Coins, int Flips, int Kills, int Rams, int Obstacles) Tally { get; init; }

    public required Stall LongestStall { get; init; }

    public required Stall LongestOpponentStall { get; init; }

    /// <summary>How often an opponent appeared or vanished in view.</summary>
    public required int Pops { get; init; }

    public bool HasCup => Outcome == RaceOutcome.Finished && Place == 1;

    /// <summary>The race counts as won, as the results window has it: for the cup or for the star.</summary>
    public bool IsWon => HasCup || HasStar;

    /// <summary>What is wrong with the race itself, however well it was driven.</summary>
    public IEnumerable<string> Faults
    {
        get
        {
            if (Outcome == RaceOutcome.LeftTheWorld)
                yield return Invariant($"left the world at {Distance:0}");
            if (LongestStall.Seconds >= LongestFairStall)
                yield return $"stuck for {LongestStall}";
            if (LongestOpponentStall.Seconds >= LongestFairStall)
                yield return $"an opponent was stuck for {LongestOpponentStall}";
            if (Pops > 0)
                yield return $"opponents popped in view {Pops} times";
        }
    }

    public override string ToString()
    {
        var result = Outcome == RaceOutcome.Finished ? $"place {Place}/{Cars}" : Invariant($"{Outcome} at {Distance:0}");
        var mission = Invariant($"{Level.mission} {MissionProgress:0}/{Level.target:0}{(HasStar ? " *" : "")}");
        return Invariant($"{result,-15} {Seconds,5:0.0} s  {mission,-18} health {Health,4:0%}  air {AirShare,3:0%}  company {CompanyShare,4:0%}  ")
            + $"coins {Tally.Coins,3}  flips {Tally.Flips,2}  kills {Tally.Kills}  rams {Tally.Rams}  props {Tally.Obstacles,2}  stall {LongestStall}";
    }
}
