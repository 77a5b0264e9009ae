namespace Cragrun.Game;

/// <summary>Each time it is shown, swells or shrinks a sprite, lets it drift, and fades it out.</summary>
public sealed class SpriteBurst(SpriteRenderer sprite, float seconds) : Component
{
    private float age;

    public float FromScale { get; init; } = 1;

    public float ToScale { get; init; } = 1;

    /// <summary>Where the sprite ends up, from its parent.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The share of its time for which the sprite stays opaque.</summary>
    public float Hold { get; init; }

    protected override void OnEnable() => Show(0);

    protected override void OnFrame() => Show(age + Clock.Delta);

    private void Show(float newAge)
    {
        age = newAge;
        var progress = Maths.Clamp01(age / seconds);
        var eased = 1 - MathF.Pow(1 - progress, 3);
        Owner.Scale = new Vector2(Maths.Lerp(FromScale, ToScale, eased));
        Owner.LocalPosition = Drift * eased;
        sprite.Color = sprite.Color.WithAlpha(1 - Maths.InverseLerp(Hold, 1, progress));
    }
}
