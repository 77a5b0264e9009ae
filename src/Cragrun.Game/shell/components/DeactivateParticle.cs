namespace Cragrun.Game;

/// <summary>Switches a pooled effect off once its particles have died, which returns it to its pool.</summary>
public sealed class DeactivateParticle : Component
{
    private const float CheckInterval = 0.5f;
    private const float LongestLife = 3;

    protected override void OnEnable() => Begin(CheckIfAlive());

    private IEnumerator<Wait> CheckIfAlive()
    {
        var emitter = Owner.Find<ParticleEmitter>();
        for (var budget = LongestLife; emitter is not null && budget > 0; budget -= CheckInterval)
        {
            yield return Wait.Seconds(CheckInterval);
            if (!emitter.IsAliveWithChildren())
                break;
        }

        Owner.Active = false;
    }
}
