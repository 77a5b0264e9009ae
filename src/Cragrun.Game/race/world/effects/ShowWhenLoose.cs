namespace Cragrun.Game;

/// <summary>Hides something that waits in mid-air, and brings it in as if from afar once its body is let go.</summary>
public sealed class ShowWhenLoose(Body body, SpriteRenderer look) : Component
{
    private const float Seconds = 0.3f;

    private readonly Vector2 fullScale = look.Owner.Scale;
    private float shown;

    protected override void OnCreate() => Show();

    protected override void OnFrame()
    {
        if (body.IsKinematic || shown >= 1)
            return;

        shown = Maths.Clamp01(shown + Clock.Delta / Seconds);
        Show();
    }

    private void Show() => (look.Color, look.Owner.Scale) = (look.Color.WithAlpha(shown), fullScale * (1 + shown) / 2);
}
