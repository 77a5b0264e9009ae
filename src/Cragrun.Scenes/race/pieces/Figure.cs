namespace Cragrun.Scenes;

/// <summary>A sprite at the size that a kit shows it.</summary>
internal sealed record Figure(Sprite Sprite, float Scale)
{
    public Vector2 Size => Sprite.LocalBounds.Size * Scale;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>How far it reaches above its pivot, which is where the ground is when it stands.</summary>
    public float Top => Sprite.LocalBounds.Max.Y * Scale;

    /// <summary>Shows it as a child, standing on the parent by its pivot.</summary>
    public SpriteRenderer Stand(SceneObject parent, string sortingLayer = SortingLayers.Default, int order = 0) =>
        parent.Child(Sprite.Name).Scaled(Scale).Add(new SpriteRenderer { Sprite = Sprite, SortingLayer = sortingLayer, SortingOrder = order });

    /// <summary>Shows it as a child, with the point at the given fractions of its box on the parent.</summary>
    public SpriteRenderer Hold(SceneObject parent, float across = 0.5f, float up = 0.5f)
    {
        var grip = Sprite.LocalBounds.At(new Vector2(across, up)) * Scale;
        return Stand(parent).At(-grip.X, -grip.Y);
    }
}
