namespace Cragrun.Game;

/// <summary>Shows an effect whenever a car arrives.</summary>
public sealed class Explosion : CarTrigger
{
    public required SceneObject ParticleObj;

    protected override void OnCreate() => ParticleObj.Active = false;

    protected override void OnCarEnter() => ParticleObj.Active = true;
}
