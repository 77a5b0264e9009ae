namespace Cragrun.Game;

/// <summary>The suspension as a component. Its wheels only travel upwards, and the body spins freely until told to turn.</summary>
public class NEWCar2DSuspensionModuleBase : NEWCar2DPilotedModule, ISuspensionModule
{
    private const float SpringLength = 0.005f;

    /// <summary>The lean in degrees from which an opponent turns itself back.</summary>
    private const float SteepestLean = 53.5f;

    private readonly SpringWobble wobble = new();
    private Routine? shake;

    public float BodyMass { get; set; }

    /// <summary>The mass of all wheels together.</summary>
    public float WheelMass { get; set; }

    /// <summary>The mass of all hubs together.</summary>
    public float SpringMass { get; set; }

    /// <summary>The whole travel of a hub.</summary>
    public float Distance { get; set; }

    public float Frequency { get; set; }

    /// <inheritdoc cref="Car2DSuspensionModuleBase.MaxFriquency"/>
    public float MaxFriquency { get; set; } = 20;

    /// <summary>Set on the template; nothing reads it.</summary>
    public int Dir { get; set; }

    public float Damping { get; set; }

    public float WheelsFriction { get; set; } = 0.5f;

    /// <inheritdoc cref="Car2DSuspensionModuleBase.RotationAcceleration"/>
    public float RotationAcceleration { get; set; } = 300;

    public List<SpringJoint> Springs { get; private set; } = [];

    public List<SceneObject> Hubs { get; } = [];

    public Body? Body { get; private set; }

    public List<Body> Wheels { get; private set; } = [];

    /// <summary>The rotation input, which holds until it is changed.</summary>
    public float direction { get; private set; }

    /// <inheritdoc cref="SpringWobble.dist"/>
    public float dist => wobble.dist;

    /// <inheritdoc cref="SpringWobble.up"/>
    public bool up { get => wobble.up; set => wobble.up = value; }

    /// <summary>The springs are being pumped.</summary>
    public bool shaking => shake is { IsRunning: true };

    /// <summary>An opponent's rearmost wheel, found when it is set up; nothing reads it.</summary>
    public Body? rearwheel { get; private set; }

    /// <summary>An opponent's foremost wheel, found when it is set up; nothing reads it.</summary>
    public Body? frontwheel { get; private set; }

    /// <summary>Set on the template; nothing reads it.</summary>
    public float StartDistance { get; set; }

    public float RotationSpeed
    {
        get => Body?.AngularVelocity ?? 0;
        set => Body.OrNull()?.AngularVelocity = value;
    }

    public virtual void Init(Body body, List<Body> wheels)
    {
        MaxFriquency = Frequency;
        Assemble(body, wheels);
        if (!shaking)
            shake = Begin(Shake());
    }

    /// <summary>Sets up a suspension that rights the car by itself. It keeps its <see cref="MaxFriquency"/>.</summary>
    public void InitAI(Body body, List<Body> wheels, int dif)
    {
        foreach (var wheel in wheels)
        {
            if (rearwheel is null || wheel.Owner.Position.X < rearwheel.Owner.Position.X)
                rearwheel = wheel;
            if (frontwheel is null || wheel.Owner.Position.X > frontwheel.Owner.Position.X)
                frontwheel = wheel;
        }
        Assemble(body, wheels);
        Difficult = dif;
        HandToPilot();
    }

    public virtual void UpdateSettings()
    {
        if (!moduleInited || Body is not { Owner.ActiveInScene: true })
            return;
        if (Springs.Exists(spring => !spring.Exists() || !spring.Owner.ActiveInScene))
        {
            FindSprings();
            return;
        }

        foreach (var spring in Springs)
            (spring.Damping, spring.Frequency, spring.Distance) = (Damping, MaxFriquency, SpringLength);
        foreach (var wheel in Wheels)
            wheel.Mass = WheelMass / Wheels.Count;
        Body.Mass = BodyMass;
        SetFrictionCoeficient(WheelsFriction, Car2DSuspensionModuleBase.WheelBounciness);
    }

    public virtual void SetFrictionCoeficient(float _friction, float _bouncines)
    {
        var material = new PhysicsMaterial(_friction, _bouncines);
        foreach (var wheel in Wheels.TakeWhile(wheel => wheel.Owner.Active))
            wheel.Owner.AllBelow<Collider>(includeInactive: true).ForEach(collider => collider.Material = material);
    }

    public override void ChangeDifficult(int dif)
    {
        base.ChangeDifficult(dif);
        RotationAcceleration *= Car2DModuleBase.DifficultyFactor(dif);
    }

    public virtual void Rotate(float dir) => direction = dir;

    /// <inheritdoc cref="Car2DSuspensionModuleBase.FindSprings"/>
    public void FindSprings()
    {
        Springs = Body?.Owner.AllBelow<SpringJoint>() ?? [];
        UpdateSettings();
    }

    protected override void OnPhysicsStep()
    {
        if (IsWorking && direction != 0)
            RotationSpeed = direction * RotationAcceleration;
    }

    protected override void Decide()
    {
        var lean = Maths.DeltaAngle(0, Body!.Owner.Rotation);
        Rotate(Math.Abs(lean) > SteepestLean ? -Math.Sign(lean) : 0);
    }

    private void Assemble(Body body, List<Body> wheels)
    {
        (Body, Wheels) = (body, wheels);
        AddHubs(wheels, body);
        MarkInited();
        UpdateSettings();
    }

    // A joint cannot be tied to another body, so a hub that is used again gets new ones.
    private void AddHubs(List<Body> wheels, Body body)
    {
        foreach (var joint in Hubs.SelectMany(hub => hub.AllBelow<Joint>()))
        {
            joint.IsEnabled = false;
            joint.Destroy();
        }
        while (Hubs.Count < wheels.Count)
        {
            Hubs.Add(WheelHub.Create(body));
            Hubs[^1].Get<Body>().Mass = SpringMass / wheels.Count;
        }
        Springs = [.. Hubs.Zip(wheels, (hub, wheel) => WheelHub.Hang(hub, wheel, body, railAngle: -90, new(-Distance, 0)))];
    }

    private IEnumerator<Wait> Shake()
    {
        while (true)
        {
            if (moduleEnabled)
                wobble.Step(Springs);
            yield return Wait.PhysicsStep;
        }
    }
}
