namespace Cragrun.Game;

/// <summary>The smallest pool: how to stock one and show its effects.</summary>
public class ParticlePoolExample : PoolBase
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

    /// <summary>The pieces this pool has thrown, in flight or lying where they came down.</summary>
    public readonly List<ScrapObject> activeScraps = [];

    /// <summary>Whether this pool's flight is under way.</summary>
    public bool isUpdate;

    public static ParticlePoolExample instance => Stage.SceneService<ParticlePoolExample>(nameof(ParticlePoolExample));

    public static void Init() => instance.Add(Particle, Copies);

    public static string? getParticleName(Explosion exp) => ExplosionNames.ElementAtOrDefault((int)exp);

    public static string? getScrapName(Scrups scrup) => ScrapNames.ElementAtOrDefault((int)scrup);

    public static SceneObject? Animate(Explosion exp, Vector2 position, string? layer = null) =>
        instance.spawnAtPoint(getParticleName(exp), position);

    public static SceneObject? Animate(Scrups exp, Vector2 position, string? layer = null) =>
        instance.spawnAtPoint(getScrapName(exp), position);

    public static SceneObject? Scrup(
        Scrups scrap, Vector2 startPosition, float angle, float force, float lifeTime, bool rotate, float gravity, string? layer = null) =>
        instance._animateScrap(instance.GetObject(getScrapName(scrap)), startPosition, angle, force, lifeTime, rotate, gravity);

    /// <summary>Throws a piece as the race's debris flies, on this pool's own list. One that is already active is left alone.</summary>
    public virtual SceneObject? _animateScrap(
        SceneObject? obj, Vector2 startPosition, float angle, float force, float lifeTime, bool rotate, float gravity)
    {
        if (obj is null || obj.Active)
            return obj;

        activeScraps.Add(ScrapCommonLogic.ScrapObject.Launch(new ScrapObject(obj), startPosition, angle, force, lifeTime, rotate, gravity));
        if (!isUpdate)
        {
            isUpdate = true;
            Begin(updateScraps());
        }

        return obj;
    }

    protected override void OnCreate() => CreatePool(Owner);

    private IEnumerator<Wait> updateScraps() => ScrapCommonLogic.ScrapObject.Fly(activeScraps, () => isUpdate = false);

    /// <summary>One piece of this pool's debris in flight.</summary>
    public sealed class ScrapObject(SceneObject t) : ScrapCommonLogic.ScrapObject(t);
}
