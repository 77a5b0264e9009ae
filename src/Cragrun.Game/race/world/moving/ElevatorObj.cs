namespace Cragrun.Game;

/// <summary>Lets a platform drop when the player's car reaches it.</summary>
public sealed class ElevatorObj : CarTrigger
{
    public required Body rb2d;

    protected override void OnCarEnter() => rb2d.IsKinematic = false;
}
