namespace Cragrun.Game;

/// <summary>Keeps the particles on and below its object moving while the game is paused, by advancing them on real time.</summary>
public sealed class IgnorePauseParticle : Component
{
    /// <summary>The real time of the last step.</summary>
    public double lastTime;

    public ParticleEmitter particle = null!;

    protected override void OnCreate()
    {
        particle = Owner.Get<ParticleEmitter>();
        particle.SortingLayer = SortingLayers.Particles;

        // Only the steps below move them, so that they go at the same pace whatever the game's time does.
        foreach (var emitter in Owner.AllBelow<ParticleEmitter>(includeInactive: true))
            emitter.PlaybackSpeed = 0;
    }

    protected override void OnStart() => lastTime = Clock.RealTime;

    protected override void OnFrame()
    {
        particle.AdvanceWithChildren((float)(Clock.RealTime - lastTime));
        lastTime = Clock.RealTime;
    }
}
