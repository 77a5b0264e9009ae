namespace Cragrun.Game;

/// <summary>Lights a flame, and whatever goes with it, when a car arrives.</summary>
public sealed class StartBurner : CarTrigger
{
    public SceneObject? ParticleObj;
    public List<SceneObject> ParticlesObj = [];
    public bool Once = true;

    private bool played;

    protected override void OnCreate() => ParticleObj?.Active = false;

    protected override void OnCarEnter()
    {
        if (Once && played)
            return;

        ParticleObj?.Active = true;
        ParticlesObj.ForEach(static effect => effect.Active = true);
        played = true;
    }
}
