namespace Cragrun.Game;

/// <summary>Takes its object away when it hits the ground; one that can break does so.</summary>
public sealed class ResetCollider : Component
{
    protected override void OnContactEnter(in Contact contact)
    {
        if (contact.Other.Owner.Layer != Layers.Ground)
            return;

        Log.Info("ground!");
        if (Owner.Find<ObjectActor>() is { } breakable)
            breakable.ObjectDestroy(isMain: false);
        else
            ObjectsActivator.Retire(Owner);
    }
}
