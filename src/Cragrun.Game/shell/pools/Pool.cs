namespace Cragrun.Game;

/// <summary>The race's effects and debris. In a scene that has no pool, nothing is shown.</summary>
public sealed partial class Pool : PoolBase
{
    private static readonly string _defaultLayer = SortingLayers.Particles;

    private const float DirtFlightSeconds = 2;
    private const float DirtStartScale = 2.5f;
    private const float DirtFadeRate = 1 / 20f;
    private const float DirtGrowthRate = 1 / 3f;

    public static Pool? instance => Stage.Single<Pool>();

    /// <summary>The sorting layer that effects are drawn on; each effect's template sets its own.</summary>
    public static string defaultLayer => _defaultLayer;

    /// <summary>The pool is stocked by its scene.</summary>
    public static void Init() { }

    // The layer that callers may name is left to each effect's template, which draws it on its own.
    public static SceneObject? Animate(Explosion exp, Vector2 position, string? layer = null) =>
        instance?.spawnAtPoint(name(exp), position);

    /// <summary>Shows an effect that follows an object.</summary>
    public static SceneObject? Animate(Explosion exp, SceneObject transform, string? layer = null) =>
        instance?.spawnAtPoint(name(exp), transform);

    /// <summary>Throws a piece of debris. At an angle of 0 it leaves upwards and forwards, at about 45 degrees.</summary>
    public static SceneObject? Scrap(
        Scraps scrap, Vector2 startPosition, float angle, float force, float lifeTime, bool rotate, float gravity, string? layer = null) =>
        instance?.GetObject(name(scrap)) is { } piece
            ? ScrapCommonLogic.instance.animateScrap(piece, startPosition, angle, force, lifeTime, rotate, gravity)
            : null;

    /// <summary>Throws a puff of the location's dirt, which swells and fades. It is always dirt, and never spins.</summary>
    public static void ScrapDirt(
        Scraps scrp, Vector2 startPosition, float angle, float force, float lifeTime, bool rotate, float gravity, string? layer = null)
    {
        if (Scrap(Scraps.scrap1, startPosition, angle, force, DirtFlightSeconds, rotate: false, gravity) is { } dirt)
            instance?.Begin(DirtMove(dirt, lifeTime));
    }

    protected override void OnCreate() => LoadPool();

    private static IEnumerator<Wait> DirtMove(SceneObject dirt, float lifeTime)
    {
        var sprite = dirt.Get<SpriteRenderer>();
        sprite.Color = DirtColor(ProgressManager.instance.levels.active_pack) ?? sprite.Color.WithAlpha(1);
        dirt.Scale = new Vector2(DirtStartScale);
        for (var elapsed = 0f; elapsed < lifeTime && dirt.Active; elapsed += Clock.Delta)
        {
            var pace = elapsed / lifeTime * Clock.Scale;
            sprite.Color = sprite.Color.WithAlpha(Math.Max(0, sprite.Color.A - pace * DirtFadeRate));
            dirt.Scale += new Vector2(pace * DirtGrowthRate);
            yield return Wait.Frame;
        }
    }

    private static Color? DirtColor(int location) => location switch
    {
        Locations.Egypt => Color.Hex("#d6744b"),
        Locations.Pompei => Color.Hex("#820202"),
        Locations.Antarctica => Color.White,
        Locations.Transylvania => Color.Hex("#2e704f"),
        _ => null,
    };
}
