namespace Cragrun.Game;

/// <summary>Vanishes when the player's car touches it.</summary>
public sealed class DestroyIfCar : PlayerTrigger
{
    protected override void OnPlayerEnter() => Owner.Destroy();
}
