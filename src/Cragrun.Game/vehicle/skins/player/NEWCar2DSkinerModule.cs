namespace Cragrun.Game;

/// <summary>The skin of most player cars: one engine to a level, and a body that takes a colour.</summary>
public sealed class NEWCar2DSkinerModule : NEWCar2DSkinerModuleBase
{
    public override EngineSkin engineSkin { get; } = new();

    protected override void Tint(int color) => BodySkin.SetBodyColor(color);
}
