namespace Cragrun.Game;

/// <summary>The turbo: a reservoir, and a push that turns with the car's body.</summary>
public class Car2DPowerModuleBase : Car2DModuleBase, IPowerModule
{
    /// <summary>The <see cref="Angle"/> that pushes straight ahead.</summary>
    public const float Forward = 3;

    internal const float DegreesPerAngleUnit = 30;
    internal const float Dregs = 0.05f;

    /// <summary>The race is running for this car.</summary>
    public bool Enabled { get; set; }

    public bool Inited { get; private set; }

    private bool IsWorking => Inited && Enabled;

    public ForceMode _forceMode { get; set; }

    /// <summary>The push as an acceleration.</summary>
    public float Power { get; set; }

    /// <summary>The direction of the push like the hand of a clock: 0 is the body's up, 3 its forward.</summary>
    public float Angle { get; set; } = Forward;

    public Barrel barrel { get; } = new();

    public bool isUsed { get; private set; }

    /// <summary>Set on the template; the turbo does not read it.</summary>
    public bool DoubleTurbo { get; set; }

    /// <summary>The capacity at set-up.</summary>
    public float BaseValue { get; private set; }

    /// <summary>Set on the template; the turbo does not read it.</summary>
    public float Speed { get; set; }

    public List<Body> Body { get; private set; } = [];

    public int Difficult { get; set; } = 1;

    /// <summary>Grows with an opponent's difficulty; the turbo does not read it.</summary>
    public float MinSpeedToUseAI { get; set; } = 6;

    /// <summary>Set on the template; the turbo does not read it.</summary>
    public float CheckCollisionDistance { get; set; } = 5;

    public float _angle => Angle * DegreesPerAngleUnit;

    public Vector2 PowerDirection => HasBody ? Body[0].Owner.Up.Rotated(-_angle) : Vector2.Zero;

    private bool HasBody => Body.Count > 0 && Body[0].Exists();

    public void Configure(SerializableClasses.CarsValues.Turbo start)
    {
        (Power, Angle) = (start.Power, start.Angle);
        (barrel.MaxValue, barrel.Value) = (start.MaxValue, start.Value);
        (barrel.UsageValue, barrel.RestoreTime) = (start.UsageValue, start.RestoreTime);
    }

    public virtual void Init(List<Body> bodyes)
    {
        barrel.Value = barrel.MaxValue;
        Start(bodyes);
    }

    /// <summary>Sets up a turbo that burns each full reservoir by itself.</summary>
    public void InitAI(List<Body> bodyes, int diff)
    {
        Difficult = diff;
        Start(bodyes);
        StartCourotine(AIPower());
    }

    public virtual void UpdateModuleValue(float coefficient) => barrel.Value = barrel.MaxValue = coefficient;

    public virtual void ChangeDifficult(int dif)
    {
        Power *= DifficultyFactor(dif);
        MinSpeedToUseAI *= DifficultyFactor(dif);
        barrel.Toughen(dif);
    }

    public virtual void UsePower(bool _isUse)
    {
        if (!IsWorking)
            return;
        isUsed = _isUse;
        barrel.Use(_isUse);
        if (!_isUse)
            return;

        if (!HasBody)
            Log.Warning($"{GetType().Name} no rigidBody!");
        else if (Math.Abs(barrel.Value) < Dregs)
            barrel.Value = 0;
        else
            UsePowerImmediately();
    }

    public virtual void UsePowerImmediately() => _forceMode.Accelerate(Body, PowerDirection * Power);

    /// <summary>Adds a percentage of the capacity.</summary>
    public virtual void Increase(float cost) => barrel.Increase(cost);

    private void Start(List<Body> bodies)
    {
        (Body, BaseValue, Inited) = (bodies, barrel.MaxValue, true);
        barrel.Start();
    }

    /// <summary>Waits for a full reservoir, then burns it on every step until less than one use is left.</summary>
    private IEnumerator<Wait> AIPower()
    {
        ChangeDifficult(Difficult);
        var used = false;
        while (HasBody)
        {
            if (!Enabled)
                yield return Wait.Frame;
            if (barrel.IsFull && !used)
            {
                used = true;
                UsePower(true);
            }
            else if ((used || barrel.IsFull) && barrel.Value > barrel.UsageValue)
            {
                UsePower(true);
            }
            else if (barrel.Value < barrel.UsageValue)
            {
                // Switching off with a last drop left matters: a reservoir in use never refills.
                UsePower(false);
                used = false;
            }
            yield return Wait.PhysicsStep;
        }
    }
}
