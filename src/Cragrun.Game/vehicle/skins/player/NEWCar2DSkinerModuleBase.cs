namespace Cragrun.Game;

/// <summary>A player's skin whose wheels blur at speed.</summary>
public abstract class NEWCar2DSkinerModuleBase : CarSkin
{
    public override Rendering Render { get; } = new();
}
