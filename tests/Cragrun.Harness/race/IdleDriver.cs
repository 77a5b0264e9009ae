namespace Cragrun.Harness;

/// <summary>A player who presses nothing.</summary>
public sealed class IdleDriver : IDriver
{
    public Controls Decide(RaceManager race) => default;
}
