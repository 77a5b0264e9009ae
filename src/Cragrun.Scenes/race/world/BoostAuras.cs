namespace Cragrun.Scenes;

/// <summary>The sprites that play around the car when it takes a pickup. Each call returns the effect it adds to.</summary>
internal static class BoostAuras
{
    private const float ShowerSeconds = 0.9f;
    private const float ShowerSpeed = 0.5f;
    private const float SparkSize = 0.14f;

    private static readonly Vector2 LinePlace = new(0, -1.4f);
    private static readonly Vector2 LineSize = new(8, 1.2f);
    private static readonly Vector2 RingSize = new(2.6f, 0.5f);

    /// <summary>A streak of light under the car, with sparks falling into it.</summary>
    public static SceneObject Shower(SceneObject effect, Color color)
    {
        var line = Glint(effect, "fx_glow", color, LineSize).Owner.At(LinePlace);
        var spark = new Template("Spark", root => Glint(root, "fx_star", color, new Vector2(SparkSize)));
        return effect.With(new BoostEffect { _Time = ShowerSeconds, _Line = line, _Particle = spark, Speed = ShowerSpeed });
    }

    /// <summary>Two rings that part from the middle of the car, one up and one down.</summary>
    public static SceneObject Rings(SceneObject effect, Color color) => effect.With(new BoostParticle
    {
        Effect_2 = [Glint(effect, "fx_star", color, Vector2.One)],
        Effect_3_1 = [Glint(effect, "fx_ring", color, RingSize)],
        Effect_3_2 = [Glint(effect, "fx_ring", color, RingSize)],
    });

    private static SpriteRenderer Glint(SceneObject parent, string sprite, Color color, Vector2 scale)
    {
        var glint = parent.Child(sprite).Add(new SpriteRenderer(sprite) { Color = color, SortingLayer = SortingLayers.Particles });
        glint.Owner.Scale = scale;
        return glint;
    }
}
