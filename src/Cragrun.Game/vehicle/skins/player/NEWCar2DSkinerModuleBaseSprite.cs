namespace Cragrun.Game;

/// <summary>A player's skin whose wheels stay sharp at any speed.</summary>
public abstract class NEWCar2DSkinerModuleBaseSprite : CarSkin
{
    public override Rendering Render { get; } = new(blursWheels: false);
}
