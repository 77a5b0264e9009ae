namespace Cragrun.Game;

/// <summary>The RHINO's skin: an engine that grows part by part, wheels that never blur, and no body colour.</summary>
public sealed class NEWCar2DSkinerModuleSprite : CarSkin
{
    public override SkinRendering Render { get; } = new(blursWheels: false);

    public override SkinEngine engineSkin { get; } = new(isCumulative: true);
}
