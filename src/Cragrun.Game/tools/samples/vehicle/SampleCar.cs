namespace Cragrun.Game;

/// <summary>What the samples' cars share: the modules of any car, under an opponent's skin.</summary>
public abstract class SampleCar : Car2DBase
{
    public Car2DSkinerModule SkinerModule { get; } = new();

    protected override SceneObject BodyObject => SkinerModule.BodySkin.BodySprites.Owner;

    /// <summary>The car's own body, then its wheels.</summary>
    protected List<Body> PushedBodies => [Owner.Get<Body>(), .. WheelsRigitbodies()];

    private Dictionary<IEnumerator<Wait>, Routine> Begun => field ??= [];

    /// <summary>Starts a routine on this car, or stops it.</summary>
    public void Courotine(IEnumerator<Wait>? _courotine, bool play)
    {
        if (_courotine is null)
            return;
        if (play)
            Begun[_courotine] = Begin(_courotine);
        else if (Begun.Remove(_courotine, out var running))
            running.Stop();
    }
}
