namespace Cragrun.Game;

/// <summary>Lets go of a body when a car arrives.</summary>
public class Freezer : CarTrigger
{
    public required Body Body;

    /// <summary>Whether cars pass through the body from then on.</summary>
    public bool DisableLayer;

    protected override void OnCarEnter()
    {
        Body.IsKinematic = false;
        if (DisableLayer)
            Body.Owner.Layer = Layers.NonCollision;
    }
}
