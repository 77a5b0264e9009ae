namespace Cragrun.Game;

/// <summary>Hangs each wheel on a sprung hub that slides along the body's vertical, and carries the air control.</summary>
public class Car2DSuspensionModuleBase : Car2DModuleBase, ISuspensionModule
{
    public const float WheelBounciness = 0.5f;

    /// <summary>The name of the material that the wheels share.</summary>
    public const string WheelMaterialName = "InstanceWheelMaterilal";

    private const string StillShowroom = "ShopNew 2";
    private const float SpringLength = 0.001f;

    private readonly SpringWobble wobble = new();

    /// <summary>The race is running for this car.</summary>
    public bool Enabled { get; set; }

    public bool Inited { get; private set; }

    private bool IsWorking => Inited && Enabled;

    public float BodyMass { get; set; }

    public float WheelMass { get; set; }

    /// <summary>The mass of each hub.</summary>
    public float SpringMass { get; set; }

    /// <summary>The whole travel of a hub.</summary>
    public float Distance { get; set; }

    /// <summary>The springs' frequency before any upgrade.</summary>
    public float Frequency { get; set; }

    /// <summary>The frequency that the springs receive.</summary>
    public float MaxFriquency { get; set; } = 20;

    public float Damping { get; set; }

    public float WheelsFriction { get; set; } = 0.5f;

    /// <summary>The spin that the rotation input gives the body, in degrees a second.</summary>
    public float RotationAcceleration { get; set; }

    public List<SpringJoint> Springs { get; } = [];

    public Body? Body { get; private set; }

    public List<Body> Wheels { get; private set; } = [];

    /// <summary>The height to which the idle wobble lifts the springs in its present step.</summary>
    public float dist => wobble.dist;

    /// <summary>The idle wobble is lifting the springs.</summary>
    public bool up { get => wobble.up; set => wobble.up = value; }

    /// <summary>The body bobs on its springs.</summary>
    public bool isShake { get; set; } = true;

    public int Difficult { get; set; } = 1;

    /// <summary>Set on the template; the suspension does not read it.</summary>
    public bool _isFly { get; set; }

    /// <summary>Set on the template; the suspension does not read it.</summary>
    public float _flyHeight { get; set; } = 10;

    /// <summary>An opponent's rearmost wheel, found when it is set up.</summary>
    public Body? rearwheel { get; private set; }

    /// <summary>An opponent's foremost wheel, found when it is set up.</summary>
    public Body? frontwheel { get; private set; }

    /// <summary>How far apart an opponent's rear and front wheels stood when it was set up.</summary>
    public float StartDistance { get; private set; }

    public float RotationSpeed
    {
        get => Body?.AngularVelocity ?? 0;
        set => Body.OrNull()?.AngularVelocity = value;
    }

    public void Configure(SerializableClasses.CarsValues.Suspansion start)
    {
        (BodyMass, WheelMass, SpringMass) = (start.BodyMass, start.WheelMass, start.SpringMass);
        (Distance, Frequency, MaxFriquency, Damping) = (start.Distance, start.Frequency, start.Frequency, start.Damping);
        (WheelsFriction, RotationAcceleration) = (start.WheelsFriction, start.RotationAcceleration);
    }

    public virtual void Init(Body body, List<Body> wheels)
    {
        MaxFriquency = Frequency;
        Assemble(body, wheels);
        if (Stage.SceneName != StillShowroom)
            StartCourotine(Shake());
    }

    /// <summary>Sets up a suspension that steadies and rights the car by itself. It keeps its <see cref="MaxFriquency"/>.</summary>
    public void InitAI(Body body, List<Body> wheels, int dif)
    {
        foreach (var wheel in wheels)
        {
            if (rearwheel is null || X(wheel) < X(rearwheel))
                rearwheel = wheel;
            if (frontwheel is null || X(wheel) > X(frontwheel))
                frontwheel = wheel;
        }
        StartDistance = frontwheel is null || rearwheel is null ? 0 : X(frontwheel) - X(rearwheel);
        Assemble(body, wheels);
        Difficult = dif;
        StartCourotine(AISuspension());
    }

    public virtual void UpdateSettings()
    {
        if (!Inited || !Body.Exists() || !Body.Owner.ActiveInScene)
            return;
        foreach (var spring in Springs)
        {
            // A spring that has gone is replaced by what the car holds now, which gets the settings in its turn.
            if (!spring.Exists() || !spring.Owner.ActiveInScene)
            {
                FindSprings();
                return;
            }
            (spring.Damping, spring.Frequency, spring.Distance) = (Damping, MaxFriquency, SpringLength);
            spring.Owner.Get<Body>().Mass = SpringMass;
        }
        foreach (var wheel in Wheels)
            wheel.Mass = WheelMass;
        Body.Mass = BodyMass;
    }

    public virtual void SetFrictionCoeficient(float _friction, float _bouncines)
    {
        var material = new PhysicsMaterial(_friction, _bouncines) { Name = WheelMaterialName };
        foreach (var wheel in Wheels)
            wheel.Owner.Get<Collider>().Material = material;
    }

    public virtual void ChangeDifficult(int dif) => RotationAcceleration *= DifficultyFactor(dif);

    public virtual void Rotate(float direction)
    {
        if (IsWorking)
            RotationSpeed = RotationAcceleration * direction;
    }

    /// <summary>
    /// Gives the hubs and the wheels the motion of the body's spin, as if the car were one piece. The spin alone carries only the
    /// body's small share of the car's inertia, which the ground takes away from a car that lies on its roof on a slope.
    /// </summary>
    public void TurnWheelsWithBody()
    {
        if (!IsWorking || Body is null)
            return;
        var spin = Body.AngularVelocity * MathF.PI / 180;
        var pivot = Body.Owner.ToWorld(Body.CenterOfMass ?? Vector2.Zero);
        var hubs = Springs.Where(spring => spring.Exists()).Select(spring => spring.Owner.Get<Body>()).ToList();
        foreach (var part in hubs.Concat(Wheels))
        {
            var arm = part.Owner.Position - pivot;
            part.Velocity = Body.Velocity + spin * new Vector2(-arm.Y, arm.X);
        }

        // A hub slides along the body, so it turns with it; a wheel keeps its own spin.
        hubs.ForEach(hub => hub.AngularVelocity = Body.AngularVelocity);
    }

    /// <summary>Collects the springs anew from the car and applies the settings to them.</summary>
    public void FindSprings()
    {
        Springs.Clear();
        Springs.AddRange(Body?.Owner.AllBelow<SpringJoint>().Where(spring => spring.Owner.ActiveInScene) ?? []);
        UpdateSettings();
    }

    /// <summary>The wheels have closed up to less than half their distance at set-up.</summary>
    private bool IsUpended => rearwheel.Exists() && frontwheel.Exists() && X(frontwheel) - X(rearwheel) < StartDistance / 2;

    private static float X(Body wheel) => wheel.Owner.Position.X;

    private void Assemble(Body body, List<Body> wheels)
    {
        (Body, Wheels) = (body, wheels);
        AddHubs(wheels, body);
        Inited = true;
        SetFrictionCoeficient(WheelsFriction, WheelBounciness);
        UpdateSettings();
    }

    private void AddHubs(List<Body> wheels, Body body)
    {
        var travel = new JointLimits(-Distance / 2, Distance / 2);
        foreach (var wheel in wheels)
            Springs.Add(WheelHub.Hang(WheelHub.Create(body), wheel, body, railAngle: 90, travel));
    }

    private IEnumerator<Wait> Shake()
    {
        while (Inited)
        {
            if (!isShake)
            {
                yield return Wait.Frame;
                continue;
            }
            wobble.Step(Springs);
            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerator<Wait> AISuspension()
    {
        ChangeDifficult(Difficult);
        while (Body.Exists())
        {
            if (!Enabled)
                yield return Wait.Frame;
            // A car that stands on its nose or tail, or lies on its roof, is turned for as long as it does; no other spin is left.
            Rotate(IsUpended ? -1 : 0);
            yield return Wait.PhysicsStep;
        }
    }
}
