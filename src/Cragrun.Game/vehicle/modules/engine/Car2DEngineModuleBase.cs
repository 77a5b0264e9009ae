namespace Cragrun.Game;

/// <summary>Twists every wheel until it spins at the speed limit.</summary>
public class Car2DEngineModuleBase : Car2DModuleBase, IEngineModule
{
    /// <summary>From <see cref="Torque"/> to the twist on a wheel; forward is clockwise.</summary>
    private const float TorqueScale = -100;

    /// <summary>The race is running for this car.</summary>
    public bool Enabled { get; set; }

    public bool Inited { get; private set; }

    private bool IsWorking => Inited && Enabled;

    /// <summary>How fast the first wheel spun at the last <see cref="Move"/>, in degrees a second.</summary>
    public float Speed { get; private set; }

    /// <summary>The spin up to which a wheel is driven, in degrees a second.</summary>
    public float MaxSpeed { get; set; }

    public float Torque { get; set; }

    public float BaseMaxSpeed { get; private set; }

    public List<Body> Wheels { get; private set; } = [];

    public SceneObject? car { get; private set; }

    public int Difficult { get; set; } = 1;

    public virtual void Init(List<Body> wheels, SceneObject Car) => (Wheels, car, Inited, BaseMaxSpeed) = (wheels, Car, true, MaxSpeed);

    /// <summary>Sets up an engine that keeps its own throttle open.</summary>
    public void InitAI(List<Body> wheels, int diff)
    {
        (Wheels, Difficult) = (wheels, diff);
        StartCourotine(AIEngine());
        Inited = true;
    }

    public virtual void UpdateModuleValue(float coefficient) => MaxSpeed = coefficient;

    public virtual void ChangeDifficult(int dif)
    {
        MaxSpeed *= DifficultyFactor(dif);
        Torque *= DifficultyFactor(dif);
    }

    public virtual void Break(bool onoff, SceneObject? cars = null)
    {
        if (!Inited)
            return;
        car = car.OrNull() ?? cars;
        if (car?.Find<Body>() is { } body)
            body.FreezeX = onoff;
    }

    public virtual void Move(float direction)
    {
        if (!IsWorking)
            return;
        Speed = Math.Abs(Wheels[0].AngularVelocity);
        foreach (var wheel in Wheels)
        {
            if (-Math.Sign(direction) * wheel.AngularVelocity < MaxSpeed)
                wheel.AddTorque(Torque * direction * TorqueScale);
        }
    }

    private IEnumerator<Wait> AIEngine()
    {
        ChangeDifficult(Difficult);
        while (Wheels[0].Exists())
        {
            Move(1);
            yield return Wait.PhysicsStep;
        }
    }
}
