namespace Cragrun.Game;

/// <summary>An area that acts when a collider of the layer "Car" enters it.</summary>
public abstract class CarTrigger : Component
{
    protected abstract void OnCarEnter();

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == Layers.Car)
            OnCarEnter();
    }
}
