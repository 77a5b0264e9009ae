namespace Cragrun.Game;

/// <summary>What the player's car and the opponents have in common: the modules, the wheels, the speed cap, sparks and the wreck.</summary>
public abstract partial class Car2DBase : Component
{
    private const float SparkSpeed = 10;
    private const int SparkScatter = 30;
    private const float SparkGravity = 0.5f;
    private const float FlameJitter = 0.3f;
    private const float FlameSeconds = 0.1f;
    private const float WreckPush = 1000;
    private const int LooseWheelHealth = 5;
    private const float PilotScale = 2;
    private const float PilotMass = 2.5f;
    private const float PilotSeconds = 4;

    private List<Body>? wheelsrigitbodyes;
    private List<Body>? allBodies;
    private SceneObject? player;

    public float maxVelocityX { get; set; } = 70;

    public Car2DEngineModuleBase EngineModule { get; } = new();

    public Car2DSuspensionModuleBase SuspensionModule { get; } = new();

    public Car2DHealthModuleBase HealthModule { get; } = new();

    public Car2DWeaponModuleBase WeaponModule { get; } = new();

    public Car2DTurboModule TurboModule { get; } = new();

    public List<Wheel> Wheels { get; } = [];

    /// <summary>The race is running for this car. Its modules ignore every input while it is not.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = EngineModule.Enabled = SuspensionModule.Enabled = value;
            WeaponModule.Enabled = TurboModule.Enabled = HealthModule.Enabled = value;
        }
    }

    protected abstract SceneObject BodyObject { get; }

    protected PolygonCollider Hull => Owner.FindBelow<PolygonCollider>()!;

    public List<Body> WheelsRigitbodies() => wheelsrigitbodyes ??=
        [.. Owner.AllBelow<CircleCollider>().Where(circle => !circle.IsTrigger).Select(circle => circle.Owner.Find<Body>()).OfType<Body>()];

    public List<SceneObject> WheelsTransforms() => [.. WheelsRigitbodies().Select(wheel => wheel.Owner)];

    /// <summary>The parts that take damage: the body, then the hull.</summary>
    public List<SceneObject> BodyObjects() => [BodyObject, Hull.Owner];

    /// <summary>Every body of the car, its own first.</summary>
    public List<Body> BodyRegitBodyes() => Owner.AllBelow<Body>();

    /// <summary>The pilot, who shows only when the car is destroyed.</summary>
    public SceneObject? Player() => player ??= Owner.FindChild("Player");

    /// <summary>Hands a set of start values to the modules, before they are set up.</summary>
    public void Configure(SerializableClasses.CarsValues.StartData start)
    {
        HealthModule.Value = HealthModule.MaxValue = start._health.BaseValue;
        (EngineModule.MaxSpeed, EngineModule.Torque) = (start._engine.MaxSpeed, start._engine.Torque);
        SuspensionModule.Configure(start._suspansion);
        TurboModule.Configure(start._turbo);
        WeaponModule.Configure(start._rockets);
    }

    /// <summary>Finds where the turbo flame leaves; a car that names no place gets one on top of its rear wheel.</summary>
    public void FindTurbo()
    {
        const string anchorName = "turboTransform";
        if (Owner.FindChild(anchorName) is not { } anchor)
        {
            anchor = new SceneObject(anchorName);
            if (WheelsTransforms().Find(wheel => wheel.Name == "RearWheel")?.Find<CircleCollider>() is { } tyre)
            {
                anchor.AttachTo(Owner, keepWorldPose: true);
                anchor.Position = tyre.Owner.Position + new Vector2(0, tyre.Radius);
            }
        }
        TurboModule.TurboTransform = anchor;
    }

    /// <summary>Starts watching the wheels. Their present friction is the most they will have.</summary>
    protected void WatchWheels() => Wheels.AddRange(WheelsRigitbodies().Select(wheel => new Wheel(wheel)));

    protected void CapSpeed()
    {
        if (allBodies is not { Count: > 0 })
            allBodies = BodyRegitBodyes();
        if (allBodies.Count == 0 || Math.Abs(allBodies[0].Velocity.X) <= maxVelocityX)
            return;
        foreach (var body in allBodies)
            body.Velocity = body.Velocity with { X = body.Velocity.Normalized().X * maxVelocityX };
    }

    protected static bool IsHard(in Contact contact) => contact.Speed > SparkSpeed;

    protected void ThrowSparks(in Contact contact, int perPoint)
    {
        for (var i = 0; i < contact.Points.Count * perPoint; i++)
        {
            var angle = Owner.Rotation + Dice.Range(-SparkScatter, SparkScatter);
            var (force, lifeTime) = (Dice.Range(1, 5), Dice.Range(0.01f, 0.6f));
            var spark = Pool.Scrap(Pool.Scraps.scrap3, contact.Points[i / perPoint], angle, force, lifeTime, rotate: true, SparkGravity);
            if (spark is null)
                return;
            spark.Rotation = 90 + Dice.Range(-SparkScatter, SparkScatter);
        }
    }

    protected void ShowExplosion()
    {
        Pool.Animate(Pool.Explosion.exp1, Owner.Position);
        Pool.Animate(Pool.Explosion.skull, Owner.Position);
    }

    /// <summary>Throws the wheels off as loose props, and the pilot in a direction; then takes the car out of the race for good.</summary>
    protected void BreakApart(Vector2 pilotDirection)
    {
        foreach (var wheel in WheelsRigitbodies())
        {
            wheel.Owner.AttachTo(null, keepWorldPose: true);
            wheel.Owner.Tag = SceneObject.Untagged;
            wheel.Owner.Add(new ObjectActor { Health = LooseWheelHealth, scrap = Pool.Scraps.w1_wheel });
            wheel.AddForce(new Vector2(Dice.Range(-1f, 1f), 1) * WreckPush * wheel.Mass);
        }
        if (Player() is { } pilot)
            Eject(pilot, pilotDirection);
        Enabled = IsEnabled = Owner.Active = false;
    }

    private static void Eject(SceneObject pilot, Vector2 direction)
    {
        pilot.AttachTo(null, keepWorldPose: true);
        pilot.Turned(0).Scaled(PilotScale).Active = true;
        pilot.Add(new Body { GravityScale = 0, Mass = PilotMass }).AddForce(direction * WreckPush);
        Car2DModuleBase.Disable(pilot, PilotSeconds);
    }

    /// <summary>A turbo that shows a flame for each push.</summary>
    public sealed class Car2DTurboModule : Car2DPowerModuleBase
    {
        /// <summary>Where the flame leaves.</summary>
        public SceneObject TurboTransform { get; set; } = null!;

        /// <summary>The car's own body.</summary>
        public Body? carBody { get; set; }

        public Pool.Scraps turboScrap { get; set; } = Pool.Scraps.scrap7;

        /// <summary>An opponent's flames leave along the anchor, a little pushed; the player's stand where they are made.</summary>
        public bool FlameLeavesAlongAnchor { get; set; }

        public override void UsePowerImmediately()
        {
            base.UsePowerImmediately();
            var place = TurboTransform.Position + new Vector2(Dice.Range(-FlameJitter, FlameJitter), Dice.Range(-FlameJitter, FlameJitter));
            var (angle, force) = FlameLeavesAlongAnchor ? (TurboTransform.Rotation, 1f) : (0f, 0f);
            Pool.Scrap(turboScrap, place, angle, force, FlameSeconds, rotate: false, gravity: 0)?.Rotation = TurboTransform.Rotation;
        }
    }
}
