namespace Cragrun.Game;

/// <summary>The RHINO's skin: an engine that grows part by part, and no body colour.</summary>
public sealed class NEWCar2DSkinerModuleSprite : NEWCar2DSkinerModuleBaseSprite
{
    public override EngineSkin engineSkin { get; } = new(isCumulative: true);
}
