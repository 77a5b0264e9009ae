namespace Cragrun.Game;

/// <summary>A car driven from the keyboard, outside any race.</summary>
public sealed class Car2DControllerExample : SampleCar, ICarControlls
{
    public const string RecordKey = "1_0_0";

    private readonly SampleKeys keys = new();

    /// <summary>Sets up the driving modules. Without it the car is only skinned, and ready to be a ghost.</summary>
    public bool WriteGhost { get; init; }

    public Car2DPowerModuleBase JumpModule { get; } = new();

    /// <summary>A spare push, which no key works.</summary>
    public Car2DPowerModuleBase NitrousOxideModule { get; } = new();

    public Car2DGhostModuleBase GhostModule { get; } = new();

    /// <summary>The parts that could take damage: the body and the hull. This car's health is never set up with them.</summary>
    public List<SceneObject> DamageObjects { get; } = [];

    public void Accelerate(float direction) => EngineModule.Move(direction);

    public void Rotate(float direction) => SuspensionModule.Rotate(direction);

    public void Turbo(bool Use) => TurboModule.UsePower(Use);

    public void Jump(bool USe) => JumpModule.UsePower(USe);

    /// <summary>Only the key fires this car's rockets.</summary>
    public void Fire()
    {
    }

    protected override void OnCreate() => Init();

    protected override void OnPhysicsStep()
    {
        keys.UpdateKeys(this);
        if (SampleKeys.Fires)
            WeaponModule.Fire();
    }

    private void Init()
    {
        SkinerModule.Init(BodyType: 3, 0, 0, 0, 0, TuningType: null, PaintType: -1, color: -1);
        GhostModule.Init(WheelsTransforms(), Owner, RecordKey, 1, 1, 1, 1, 0, TuningType: null, PaintType: -1, color: -1);
        DamageObjects.Add(BodyObject);
        if (Owner.FindChild("Hull") is { } hull)
            DamageObjects.Add(hull);
        if (!WriteGhost)
            return;

        EngineModule.Init(WheelsRigitbodies(), Owner);
        SuspensionModule.Init(Owner.Get<Body>(), WheelsRigitbodies());
        FindTurbo();
        TurboModule.Init(PushedBodies);
        JumpModule.Init(PushedBodies);
        WeaponModule.Init(Owner, action: null);
        Enabled = true;
    }
}
