namespace Cragrun.Game;

/// <summary>A shock absorber that reaches from its mount on the body to a wheel's hub, so that the springs are seen at work.</summary>
/// <param name="wheel">The wheel to follow.</param>
/// <param name="drawnLength">The length of the sprite from mount to hub.</param>
public sealed class Strut(SceneObject wheel, float drawnLength) : Component
{
    protected override void OnEnable() => Reach();

    protected override void OnAfterFrame() => Reach();

    private void Reach()
    {
        var span = wheel.LocalPosition - Owner.LocalPosition;
        Owner.LocalRotation = span.Angle();
        Owner.Scale = new Vector2(span.Length() / drawnLength, 1);
    }
}
