namespace Cragrun.Game;

/// <summary>Holds a blob shadow from the pool for as long as its object is active.</summary>
public sealed class Shadow(ShadowPool pool, float size) : Component
{
    public float size { get; } = size;

    /// <summary>The sprite in use; none while inactive, or when the pool had run out.</summary>
    public ShadowPool.ShadowObject? shadow { get; private set; }

    protected override void OnEnable() => shadow = pool.CastShadow(Owner, size);

    protected override void OnDisable()
    {
        if (shadow is not null)
            pool.Release(shadow);
        shadow = null;
    }
}
