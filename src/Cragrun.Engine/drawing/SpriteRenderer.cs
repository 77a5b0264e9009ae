namespace Cragrun.Engine;

/// <summary>Shows one sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Visual
{
    public SpriteRenderer()
    {
    }

    public SpriteRenderer(string spriteName) => SpriteName = spriteName;

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite by name; empty when there is none.</summary>
    public string SpriteName
    {
        get => Sprite?.Name ?? "";
        set => Sprite = Ambient.Art.Get(value);
    }

    public Blend Blend { get; set; }

    public override Rect LocalBounds => Sprite?.LocalBounds ?? default;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.Sprite(Sprite, Sprite.LocalBounds, Color, Blend);
    }
}
