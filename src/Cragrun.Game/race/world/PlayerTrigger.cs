namespace Cragrun.Game;

/// <summary>An area that acts when any part of the player's car enters it.</summary>
public abstract class PlayerTrigger : Component
{
    protected abstract void OnPlayerEnter();

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.IsPlayerCar())
            OnPlayerEnter();
    }
}
