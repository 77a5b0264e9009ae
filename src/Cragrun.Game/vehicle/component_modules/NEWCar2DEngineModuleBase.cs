namespace Cragrun.Game;

/// <summary>The engine as a component. Its brake locks the wheels rather than the car.</summary>
public class NEWCar2DEngineModuleBase : NEWCar2DPilotedModule, IEngineModule
{
    private readonly Car2DEngineModuleBase drive = new() { Enabled = true };

    /// <inheritdoc cref="Car2DEngineModuleBase.Speed"/>
    public float Speed => drive.Speed;

    /// <inheritdoc cref="Car2DEngineModuleBase.MaxSpeed"/>
    public float MaxSpeed { get => drive.MaxSpeed; set => drive.MaxSpeed = value; }

    public float Torque { get => drive.Torque; set => drive.Torque = value; }

    public List<Body> Wheels => drive.Wheels;

    /// <summary>The way an opponent drives; 1 is to the right.</summary>
    public int Dir { get; set; } = 1;

    public virtual void Init(List<Body> wheels, SceneObject Car)
    {
        drive.Init(wheels, Car);
        MarkInited();
    }

    /// <summary>Sets up an engine that keeps its own throttle open. Its strength comes from <c>Difficult</c> alone.</summary>
    public void InitAI(List<Body> wheels, int diff)
    {
        drive.Init(wheels, Owner);
        HandToPilot();
    }

    public virtual void UpdateModuleValue(float coefficient) => drive.UpdateModuleValue(coefficient);

    public override void ChangeDifficult(int dif)
    {
        base.ChangeDifficult(dif);
        drive.ChangeDifficult(dif);
    }

    public virtual void Break(bool onoff, SceneObject? cars = null)
    {
        if (moduleInited)
            Wheels.ForEach(wheel => wheel.FreezeRotation = onoff);
    }

    public virtual void Move(float direction)
    {
        if (IsWorking)
            drive.Move(direction);
    }

    protected override void Decide() => Move(Dir);
}
