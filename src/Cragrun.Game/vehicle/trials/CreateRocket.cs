namespace Cragrun.Game;

/// <summary>Launches a rocket from wherever the pointer is pressed, for trying out their homing.</summary>
public sealed class CreateRocket : Component
{
    /// <summary>The target.</summary>
    public SceneObject? cube { get; init; }

    /// <summary>The name of the rockets' template.</summary>
    public string Rocket { get; init; } = Car2DWeaponModuleBase.RocketTemplate;

    protected override void OnPhysicsStep()
    {
        if (Input.PointerPressed && Camera.Main is { } camera)
            Templates.Spawn<IItemBase>(Rocket).Go(camera.ScreenToWorld(Input.Pointer), cube, isAI: false);
    }
}
