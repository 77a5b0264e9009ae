namespace Cragrun.Game;

/// <summary>Starts the finish line's effects, which play on while the race stands still.</summary>
public sealed class TrigerColliderFinisheffect : PlayerTrigger
{
    private const float StandingStill = 0.01f;

    public required SceneObject[] _arrObj;

    /// <summary>The effects started so far; one started twice is here twice.</summary>
    public readonly List<ParticleEmitter> _list = [];

    protected override void OnPlayerEnter()
    {
        foreach (var effect in _arrObj)
        {
            effect.Active = true;
            if (effect.Find<ParticleEmitter>() is { } emitter)
                _list.Add(emitter);
        }
    }

    // The race stands still behind the pause and the results, and the effects play on through it.
    protected override void OnFrame()
    {
        if (Clock.Scale >= StandingStill)
            return;
        foreach (var emitter in _list)
            emitter.AdvanceWithChildren(Clock.RealDelta);
    }
}
