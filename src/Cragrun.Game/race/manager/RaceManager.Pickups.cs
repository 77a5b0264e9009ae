namespace Cragrun.Game;

// What pickups give the player's car.
public sealed partial class RaceManager
{
    private const float PickupVolume = 0.4f;

    /// <summary>Applies a pickup, and retires its object if it has one.</summary>
    /// <param name="_type">The kind of pickup.</param>
    /// <param name="_cost">Coins or rockets; for health and nitro, a percentage of the most the car holds.</param>
    /// <param name="_transform">The pickup's object on the track.</param>
    /// <param name="ignor">Rockets arrive even before the start.</param>
    public void AddBoost(Boosts.enBoost _type, float _cost, SceneObject? _transform, bool ignor)
    {
        switch (_type)
        {
            case Boosts.enBoost.Coin:
                OnCoinsAdd(coins + (int)_cost);
                Celebrate("bns_money", effect: null);
                break;
            case Boosts.enBoost.Health:
                carController.HealthModule.IncreaseHealth(_cost);
                Celebrate("bns_health", Pool.Explosion.exp3);
                break;
            case Boosts.enBoost.Nitro:
                carController.TurboModule.Increase(_cost);
                Celebrate("bns_nitro", Pool.Explosion.exp2);
                break;
            case Boosts.enBoost.Rocket:
                carController.WeaponModule.Increase(_cost, ignor);
                carController.UpdateLables();
                Celebrate("bns_ammo", _transform is null ? null : Pool.Explosion.exp4);
                break;
        }

        if (_transform is not null)
            ObjectsActivator.Retire(_transform);
    }

    private void Celebrate(string sound, Pool.Explosion? effect)
    {
        Audio.PlayAsync(sound, PickupVolume);
        if (effect is { } kind && car.Exists())
            Pool.Animate(kind, car);
    }
}
