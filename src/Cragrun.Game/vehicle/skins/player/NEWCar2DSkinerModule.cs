namespace Cragrun.Game;

/// <summary>The skin of most player cars: one engine to a level, wheels that blur, and a body that takes a colour.</summary>
public sealed class NEWCar2DSkinerModule : CarSkin
{
    public override SkinRendering Render { get; } = new();

    public override SkinEngine engineSkin { get; } = new();

    protected override void Tint(int color) => BodySkin.SetBodyColor(color);
}
