namespace Cragrun.Game;

/// <summary>Keeps the particles on and below its object moving while the game is paused.</summary>
public sealed class IgnorePauseParticle : Component
{
    protected override void OnCreate()
    {
        Owner.Get<ParticleEmitter>().SortingLayer = SortingLayers.Particles;
        foreach (var emitter in Owner.AllBelow<ParticleEmitter>(includeInactive: true)) emitter.UsesRealTime = true;
    }
}
