namespace Cragrun.Game;

public sealed partial class Pool
{
    /// <summary>The seconds a rocket lives. It leaves at its own speed, and flies faster as they run out.</summary>
    public const float RocketLife = 2;

    /// <summary>Less life than this is none: dividing by a rounding error would hurl the rocket out of the world.</summary>
    private const float SpentLife = 1e-3f;

    private const float PuffSeconds = 0.5f;
    private const float PuffScatter = 0.4f;
    private const float PuffFadePerFrame = 0.95f;
    private const float PuffGrowthPerFrame = 0.15f;

    /// <summary>Where a rocket with no live target aims, from itself.</summary>
    private static readonly Vector2 farPos = new(25, -5);

    private readonly List<RocketSmoke> lst = [];

    /// <summary>The rockets in flight, in launch order.</summary>
    public List<FlyingRocket> rockets { get; } = [];

    /// <summary>The last aim computed, from a rocket to its aim point.</summary>
    public Vector2 vectorToTarget { get; private set; }

    /// <summary>The rocket being steered, or last steered.</summary>
    public FlyingRocket? rocket { get; private set; }

    /// <summary>The last smoke puff taken.</summary>
    public SceneObject? part { get; private set; }

    /// <summary>Where the last smoke puff was put, from its rocket.</summary>
    public Vector2 smokeRand { get; private set; }

    private static SceneObject? PlayersTarget => RaceManager.instance?.carController.WeaponModule.Target;

    /// <summary>Ends a rocket's flight with a bang.</summary>
    public static void BlowUp(SceneObject rocket)
    {
        Audio.Play("car_explosion");
        Animate(Explosion.exp1, rocket.Position);
        rocket.Active = false;
    }

    protected override void OnPhysicsStep()
    {
        foreach (var rocket in rockets)
        {
            if (!rocket.transform.Active)
                continue;

            rocket.transform.Position += rocket.pos;
            rocket.transform.Rotation = rocket.root;
            if (rocket.transformTarget?.Name.Contains("Car_Player", StringComparison.Ordinal) == false)
                rocket.transformTarget = PlayersTarget;
        }
    }

    protected override void OnFrame()
    {
        if (Clock.Delta == 0)
            return;

        for (var i = 0; i < rockets.Count; i++)
        {
            if (!Fly(rockets[i]))
                rockets.RemoveAt(i--);
        }

        AgePuffs();
    }

    private void Steer(FlyingRocket rocket)
    {
        this.rocket = rocket;
        rocket.transformTarget = rocket.transformTarget.OrNull() ?? PlayersTarget;
        vectorToTarget = rocket.transformTarget is { ActiveInScene: true } live ? live.Position - rocket.transform.Position : farPos;
        rocket.root += Maths.DeltaAngle(rocket.root, vectorToTarget.Angle()) * Maths.Clamp01(Clock.Delta * rocket.angularSpeed);
        rocket.pos = rocket.transform.Right * (rocket.speed * Clock.Delta * RocketLife / rocket.lifeTime);
    }

    /// <summary>Gives a rocket its frame, and tells whether it is still in the air.</summary>
    private bool Fly(FlyingRocket rocket)
    {
        if (!rocket.transform.Exists() || !rocket.transform.Active)
            return false;

        rocket.lifeTime -= Clock.Delta;
        if (rocket.lifeTime < SpentLife)
        {
            BlowUp(rocket.transform);
            return false;
        }

        Steer(rocket);
        LeavePuff(rocket.transform.Position);
        return true;
    }

    private void LeavePuff(Vector2 position)
    {
        smokeRand = new Vector2(Dice.Range(-PuffScatter, PuffScatter), Dice.Range(-PuffScatter, PuffScatter));
        part = spawnAtPoint(name(Scraps.scrap4), position + smokeRand);
        if (part?.Get<SpriteRenderer>() is not { } sprite)
            return;

        sprite.Color = Color.White;
        sprite.Owner.Scale = Vector2.One;
        lst.Add(new RocketSmoke(sprite, PuffSeconds));
    }

    private void AgePuffs()
    {
        for (var i = lst.Count - 1; i >= 0; i--)
        {
            var (sprite, lifeTime) = lst[i] = lst[i] with { lifeTime = lst[i].lifeTime - Clock.Delta };
            sprite.Color = Color.White.WithAlpha(sprite.Color.A * PuffFadePerFrame);
            sprite.Owner.Scale += new Vector2(PuffGrowthPerFrame);
            if (lifeTime > 0)
                continue;

            sprite.Owner.Active = false;
            lst.RemoveAt(i);
        }
    }

    /// <summary>A rocket in flight, whose right axis is its nose.</summary>
    public sealed class FlyingRocket(SceneObject _t, SceneObject? _e, float _angSpeed, float _speed, float _lifeTime)
    {
        public SceneObject transform => _t;

        public float angularSpeed => _angSpeed;

        public float speed => _speed;

        public SceneObject? transformTarget { get; set; } = _e;

        public float lifeTime { get; set; } = _lifeTime;

        /// <summary>The steered heading, in degrees.</summary>
        public float root { get; set; } = _t.Rotation;

        /// <summary>How far the next physics step moves the rocket.</summary>
        public Vector2 pos { get; set; }
    }

    private readonly record struct RocketSmoke(SpriteRenderer sprite, float lifeTime);
}
