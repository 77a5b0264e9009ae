/*
 * Finds the modules on its own object and sets them up in OnStart, either with pilots or for the
 * keyboard, depending on isAI. For a keyboard car, each physics step lets SampleKeys call back
 * into Accelerate, Rotate, Turbo and Jump, which pass the input to the modules, and then checks
 * the fire key. Each frame shows health, turbo and shots.
 */
namespace Cragrun.Game;

/// <summary>Sets up the component modules on its object, and drives them from the keyboard or leaves them to their pilots.</summary>
public sealed class ComponentCarExample : Component, NEWICarControlls
{
    private const int Shots = 6;
    private const float RocketSpeed = 68;
    private const float RocketAgility = 16;
    private static readonly Vector2 Muzzle = new(0, 2);

    private readonly SampleKeys keys = new();

    public bool isAI { get; init; }

    private NEWCar2DEngineModuleBase Engine => Owner.Get<NEWCar2DEngineModuleBase>();

    private NEWCar2DSuspensionModuleBase Suspension => Owner.Get<NEWCar2DSuspensionModuleBase>();

    private NEWCar2DPowerModuleBase Power => Owner.Get<NEWCar2DPowerModuleBase>();

    private NEWCar2DHealthModuleBase Health => Owner.Get<NEWCar2DHealthModuleBase>();

    private NEWCar2DWeaponModuleBase Launcher => Owner.Get<NEWCar2DWeaponModuleBase>();

    public void Accelerate(float direction) => Engine.Move(direction);

    public void Rotate(float direction) => Suspension.Rotate(direction);

    public void Turbo(bool Use) => Power.UsePower(Use);

    /// <summary>This car cannot jump.</summary>
    public void Jump(bool USe)
    {
    }

    /// <summary>
    /// Checks the barrel before spawning, so that an empty launcher leaves no unused rocket in the
    /// scene. The rocket starts 2 units above the car's position along the world's Y axis and is
    /// sent along the car's own up direction.
    /// </summary>
    public void Fire()
    {
        if (Launcher.barrel.Value <= 0)
            return;
        var rocket = Templates.Spawn<IItemBase>(Car2DWeaponModuleBase.RocketTemplate);
        (rocket.Speed, rocket.AngularSpeed) = (RocketSpeed, RocketAgility);
        Launcher.Fire(rocket.transform.Get<Body>(), Owner.Position + Muzzle, Owner.Up);
    }

    protected override void OnStart()
    {
        List<Body> wheels = [.. Owner.AllBelow<WheelComponent>().Select(wheel => wheel.Owner.Get<Body>())];
        if (isAI)
            SetUpPilots(wheels);
        else
            SetUpControls(wheels);
        // Modules are switched on only after their setup above, whichever branch ran.
        foreach (var module in Owner.AllBelow<NEWCar2DModuleBase>())
            module.moduleEnabled = true;
    }

    protected override void OnPhysicsStep()
    {
        // A piloted car ignores the keyboard, so one key press does not move the rivals too.
        if (isAI)
            return;
        keys.UpdateKeys(this);
        if (SampleKeys.Fires)
            Fire();
    }

    protected override void OnFrame()
    {
        // Health and Launcher are not set up here for a piloted car, so their barrels are not read
        // for it.
        if (isAI)
            return;
        var (health, turbo, shots) = (Health.barrel.Value, Power.barrel.Value, Launcher.barrel.Value);
        Overlay.Current.Label(10, 10, 600, 30, $"health {health:F1}   turbo {turbo:F0}   shots {shots}");
    }

    private void SetUpPilots(List<Body> wheels)
    {
        Engine.InitAI(wheels, diff: 1);
        Suspension.InitAI(Owner.Get<Body>(), wheels, dif: 1);
        Power.InitAI(Owner.AllBelow<Body>(), callback: null, diff: 1);
    }

    private void SetUpControls(List<Body> wheels)
    {
        Engine.Init(wheels, Owner);
        Suspension.Init(Owner.Get<Body>(), wheels);
        Power.Init(Owner.AllBelow<Body>(), callback: null);
        Health.Init(_action: null, callback: null);
        Launcher.Init(Owner, callback: null, shootCallback: null);
        // Assignment runs from right to left, so the maximum becomes 6 before the value does, and
        // the car starts with a full load.
        Launcher.barrel.Value = Launcher.barrel.MaxValue = Shots;
        // Takes the piloted cars found at this moment; one that joins the scene later is not added
        // as a target.
        Stage.FindAll<ComponentCarExample>().FindAll(car => car.isAI).ForEach(rival => Launcher.AddTarget(rival.Owner));

        // A keyboard car must carry a NEWCarComponentDamage below it, or setup fails here.
        var hull = Owner.FindBelow<NEWCarComponentDamage>()!;
        hull.Init(0);
        // Passes the hull's change on to Health as it comes, sign included; without this link,
        // hits on the hull would not reach the health shown.
        hull.ElementDamageEvent += (_, change) => Health.ChangeHealth(change);
    }
}
