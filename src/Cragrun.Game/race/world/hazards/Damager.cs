namespace Cragrun.Game;

/// <summary>Hurts the player's car at every new contact.</summary>
public sealed class Damager : Component
{
    public int damage = 10;

    /// <summary>Seconds after a blow in which it lets the car through, for a machine that would otherwise pin it or tip it over.</summary>
    public float recovery;

    private Layer solidLayer;
    private double harmlessUntil;

    /// <summary>Hurts the car that a part belongs to. A part that has come off belongs to none.</summary>
    internal static void Hurt(SceneObject part, int damage) => part.FindAbove<Car2DController>()?.HealthModule.ChangeHealth(-damage);

    protected override void OnCreate() => solidLayer = Owner.Layer;

    protected override void OnPhysicsStep()
    {
        if (recovery > 0)
            Owner.Layer = Clock.Time < harmlessUntil ? Layers.NonCollision : solidLayer;
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (!contact.Other.Owner.IsPlayerCar() || Clock.Time < harmlessUntil)
            return;

        harmlessUntil = Clock.Time + recovery;
        Hurt(contact.Other.Owner, damage);
    }
}
