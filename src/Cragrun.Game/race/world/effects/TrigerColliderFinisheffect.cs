namespace Cragrun.Game;

/// <summary>Starts the finish line's effects, which play on while the race stands still.</summary>
public sealed class TrigerColliderFinisheffect : PlayerTrigger
{
    public required SceneObject[] _arrObj;

    protected override void OnPlayerEnter()
    {
        foreach (var effect in _arrObj)
        {
            effect.Active = true;
            effect.AllBelow<ParticleEmitter>().ForEach(static emitter => emitter.UsesRealTime = true);
        }
    }
}
