namespace Cragrun.Game;

/// <summary>A sample: the least a scene does to have an activation window.</summary>
public sealed class ObjectsActivatorExample : Component
{
    private const float Reach = 3;

    protected override void OnStart()
    {
        if (Camera.Main is { } camera)
            ObjectsActivator.Create(camera.Owner, Reach).StartActivation();
    }
}
