namespace Cragrun.Game;

/// <summary>A pickup: coins, health, nitro or rockets, taken once by the player's car.</summary>
public sealed class Boosts : Component
{
    private const float ShadowSize = 0.75f;

    public enBoost BoostType;

    /// <summary>A number of coins or rockets, or per cent of full health or turbo.</summary>
    public float Cost;

    /// <summary>The kinds of pickup. Each has a template of its name.</summary>
    public enum enBoost
    {
        Coin,
        Health,
        Nitro,
        Rocket,
    }

    public bool Take { get; private set; }

    /// <summary>Hands the pickup to the race. Before the start it is spent for nothing.</summary>
    public void Activate()
    {
        Owner.Get<Collider>().IsEnabled = false;
        if (RaceManager.instance is { isStarted: true } race)
            race.AddBoost(BoostType, Cost, Owner, ignor: false);
    }

    protected override void OnStart() => ShadowPool.Add(Owner, ShadowSize);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Take || other.Owner.Tag != Tags.CarMainChild)
            return;

        Take = true;
        Activate();
    }
}
