namespace Cragrun.Game;

/// <summary>Sets off a ground explosion beside its parent whenever a car touches it.</summary>
public sealed class VulcanoBang : Component
{
    protected override void OnContactEnter(in Contact contact)
    {
        if (contact.Other.Owner.IsPlayerCar() || contact.Other.Owner.Tag == Tags.CarEnemy)
            Pool.Animate(Pool.Explosion.vulcano, (Owner.Parent ?? Owner).Position + Vector2.UnitX);
    }
}
