namespace Cragrun.Game;

/// <summary>Keeps its object where a sibling is, without turning with it, and goes when that is broken.</summary>
public sealed class PositionRecovery : Component
{
    public required SceneObject Obj;

    protected override void OnAfterFrame()
    {
        Owner.LocalPosition = Obj.LocalPosition;
        if (Obj.Find<ObjectActor>() is { Health: 0 })
            Owner.Active = false;
    }
}
