namespace Cragrun.Game;

/// <summary>Shoots a spike when the player's car enters the area.</summary>
public sealed class SpikeTrigger : PlayerTrigger
{
    public required SpikeController spike;

    protected override void OnPlayerEnter() => spike.onActivate();
}
