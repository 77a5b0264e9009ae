namespace Cragrun.Game;

/// <summary>Runs the routines of every car module, so that they go on while a car is hidden and end with the scene.</summary>
public sealed class _monoBehavior : Component
{
    public static _monoBehavior instance => Stage.SceneService<_monoBehavior>("_car2dModuleBase");
}
