namespace Cragrun.Game;

/// <summary>The turbo as a component. Once switched on it pushes in every frame, and it drains by the second.</summary>
public class NEWCar2DPowerModuleBase : NEWCar2DPilotedModule, NEWIPowerModule
{
    private const float UnitsPerCoefficient = 100;

    public ForceMode _forceMode { get; set; }

    public float Power { get; set; }

    /// <inheritdoc cref="Car2DPowerModuleBase.Angle"/>
    public float Angle { get; set; }

    /// <summary>-1 reverses the push.</summary>
    public int Dir { get; set; } = 1;

    public float MinSpeedToUseAI { get; set; } = 6;

    public bool isUsed { get; private set; }

    /// <summary>Kept with the turbo's settings; the push does not read it.</summary>
    public bool DoubleTurbo { get; set; }

    /// <summary>Kept with the turbo's settings; the push does not read it.</summary>
    public float Speed { get; set; }

    public List<Body> Body { get; private set; } = [];

    public Barrel barrel => field ??= Owner.Add<Barrel>();

    public float _angle => Angle * Car2DPowerModuleBase.DegreesPerAngleUnit;

    public Vector2 PowerDirection => Body is [var car, ..] ? car.Owner.Up.Rotated(-_angle) * Dir : Vector2.Zero;

    protected override Wait Pace => Wait.PhysicsStep;

    public virtual void Init(List<Body> bodyes, Action? callback)
    {
        (Body, barrel.callback) = (bodyes, callback);
        MarkInited();
    }

    /// <summary>Sets up a turbo that burns each full reservoir by itself.</summary>
    public void InitAI(List<Body> bodyes, Action? callback, int diff)
    {
        (Body, barrel.callback, Difficult) = (bodyes, callback, diff);
        HandToPilot();
    }

    public void UpdateModuleValue(float coefficient) => barrel.Value = barrel.MaxValue = coefficient * UnitsPerCoefficient;

    public override void ChangeDifficult(int dif)
    {
        base.ChangeDifficult(dif);
        var factor = Car2DModuleBase.DifficultyFactor(dif);
        (Power, MinSpeedToUseAI) = (Power * factor, MinSpeedToUseAI * factor);
        barrel.Toughen(dif);
    }

    public virtual void UsePower(bool isUse)
    {
        if (!IsWorking)
            return;
        isUsed = false;
        if (!isUse)
            return;

        if (Body.Count == 0)
            Log.Error($"{GetType().Name} no rigidBody!");
        else if (Math.Abs(barrel.Value) < Car2DPowerModuleBase.Dregs)
            barrel.Value = 0;
        else
            isUsed = true;
    }

    public virtual void UsePowerImmediately() => _forceMode.Accelerate(Body, PowerDirection * Power * Clock.Delta);

    /// <summary>Adds a percentage of the capacity.</summary>
    public virtual void Increase(float cost) => barrel.Increase(cost);

    protected override void OnFrame()
    {
        if (isUsed)
            UsePowerImmediately();
        barrel.Use(isUsed);
    }

    // A disabled turbo ignores its switch, and would otherwise push for ever.
    protected override void onModuleDisable() => isUsed = false;

    protected override void Decide() => UsePower(barrel.BurnsOn(isUsed));
}
