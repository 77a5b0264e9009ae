namespace Cragrun.Game;

/// <summary>Shoves its object to the left when it first appears, and again for each wheel that enters its area.</summary>
public sealed class Pumper : Component
{
    /// <summary>The force of a shove.</summary>
    public float speed;

    private Body rb2d = null!;

    protected override void OnCreate() => rb2d = Owner.GetOrAdd<Body>();

    // Not at creation: the activation window switches the object off right after that, and the shove would be lost.
    protected override void OnStart() => Shove();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == Layers.Wheel)
            Shove();
    }

    private void Shove() => rb2d.AddForce(new Vector2(-speed, 0));
}
