namespace Cragrun.Game;

/// <summary>Takes its object away for good when it hits the ground.</summary>
public sealed class ResetCollider : Component
{
    protected override void OnContactEnter(in Contact contact)
    {
        if (contact.Other.Owner.Layer != Layers.Ground)
            return;

        Log.Info("ground!");
        ObjectsActivator.Retire(Owner);
    }
}
