namespace Cragrun.Game;

/// <summary>The smallest pool: how to stock one and show its effects.</summary>
public sealed class ParticlePoolExample : PoolBase
{
    public const string Particle = "ParticlePoolExampleParticle";

    private const int Copies = 5;

    private static readonly string[] ExplosionNames = [Particle, "TurboParticle"];
    private static readonly string[] ScrapNames = [Particle, "effect1_4", "Spark", "effect3_2", "Sprite0", "playrturbo", "enemyturbo"];

    public enum Explosion
    {
        exp1,
        exp2,
    }

    public enum Scrups
    {
        scrup1,
        scrup2,
        scrup3,
        scrup4,
        scrup5,
        scrup6,
        scrup7,
    }

    public static ParticlePoolExample instance => Stage.SceneService<ParticlePoolExample>(nameof(ParticlePoolExample));

    public static void Init() => instance.Add(Particle, Copies);

    public static string? getParticleName(Explosion exp) => ExplosionNames.ElementAtOrDefault((int)exp);

    public static string? getScrapName(Scrups scrup) => ScrapNames.ElementAtOrDefault((int)scrup);

    public static SceneObject? Animate(Explosion exp, Vector2 position) => instance.spawnAtPoint(getParticleName(exp), position);

    public static SceneObject? Animate(Scrups exp, Vector2 position) => instance.spawnAtPoint(getScrapName(exp), position);

    public static SceneObject? Scrup(Scrups scrap, Vector2 startPosition, float angle, float force, float lifeTime, bool rotate, float gravity) =>
        instance.GetObject(getScrapName(scrap)) is { } piece
            ? ScrapCommonLogic.instance.animateScrap(piece, startPosition, angle, force, lifeTime, rotate, gravity)
            : null;

    protected override void OnCreate() => CreatePool(Owner);
}
