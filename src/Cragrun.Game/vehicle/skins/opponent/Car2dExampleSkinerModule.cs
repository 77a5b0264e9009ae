namespace Cragrun.Game;

/// <summary>The smallest skin: a body of plates, and wheels.</summary>
public sealed class Car2dExampleSkinerModule : Car2DSkinerModuleBase
{
    public Body BodySkin { get; } = new();

    public CarSkin.Wheels WheelsSkin { get; } = new();
}
