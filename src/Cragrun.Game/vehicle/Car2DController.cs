namespace Cragrun.Game;

/// <summary>The player's car, and the ghost. This file sets it up from its tables and the saved upgrades.</summary>
public sealed partial class Car2DController : Car2DBase, ICarControlls
{
    public const string GhostName = "Ghost";

    /// <summary>The highest digit that makes a part of the body a health element.</summary>
    private const int LastElement = 3;

    private static readonly Vector2 SmokePlace = new(1.4f, 0.4f);

    private SceneObject? smoke;

    public Car2DGhostModuleBase GhostModule { get; } = new();

    /// <summary>Set on the template: the car is drawn with sprite renderers, and wears <see cref="SkinerModuleS"/>.</summary>
    public bool UseSprite { get; set; }

    /// <summary>The skin of a car of sprite collections; a car without one is given one.</summary>
    public NEWCar2DSkinerModule SkinerModule => field ??= Owner.Find<NEWCar2DSkinerModule>() ?? Owner.Add<NEWCar2DSkinerModule>();

    /// <summary>The skin of a car of sprite renderers; a car without one is given one.</summary>
    public NEWCar2DSkinerModuleSprite SkinerModuleS =>
        field ??= Owner.Find<NEWCar2DSkinerModuleSprite>() ?? Owner.Add<NEWCar2DSkinerModuleSprite>();

    /// <summary>The skin that the car wears, as <see cref="UseSprite"/> chooses.</summary>
    public CarSkin SelectedSkin => UseSprite ? SkinerModuleS : SkinerModule;

    /// <summary>The full health of the car as it was set up.</summary>
    public float maxHp { get; private set; }

    public float RamDamageBase { get; set; } = 1;

    /// <summary>Each fitted ram piece adds to this.</summary>
    public float RamDamageCoef { get; set; } = 1;

    protected override SceneObject BodyObject => SelectedSkin.BodySkin.BodySprites.Owner;

    private bool IsGhost => Owner.Name == GhostName;

    private static ProgressManager Progress => ProgressManager.instance;

    /// <summary>The car's own body, once the smoke is made.</summary>
    private Body? rigidbody;

    /// <summary>The damage smoke.</summary>
    private ParticleEmitter? particle;

    private Body OwnBody => field ??= Owner.Get<Body>();

    /// <summary>Makes the car ready to race. Call it once.</summary>
    public void Init()
    {
        var saved = Progress.Car;
        UseKeyBoard = false;
        CarSettings();
        SuspensionModule.Init(OwnBody, WheelsRigitbodies());
        GhostModule.Init(
            WheelsTransforms(), Owner, GhostRecord.Key(Progress.game.activeCar), saved.engineActLev, saved.nitroActLev, saved.armorActLev,
            saved.activeWheel, saved.activeAbsorber, saved.ramSkiner, saved.activeDecal, saved.activeColor);
        EngineModule.Init(WheelsRigitbodies(), Owner);
        InitHealth();
        HealthModule.OnDieEvent += Death;
        InitTurbo();
        WeaponModule.Init(Owner, SelectedSkin.RocketSkin.SetSprite);
        Dress(saved);
        UpdateCarSettings();
        HealthModule.OnHealthChangeEvent += CheckSmoke;
        InitSmoke();
        FindTurbo();
        WatchWheels();
        Player()?.Active = false;
        isTilt = Progress.settings.isTilt;
        UpdateLables();
        maxHp = HealthModule.MaxValue;
    }

    /// <summary>Brings a wrecked car back to full health.</summary>
    public void RestoreHealth()
    {
        HealthModule.MaxValue = maxHp;
        InitHealth();
        HealthModule.IncreaseHealth(100);
    }

    /// <summary>Takes the start values. The tournament is always driven on the lent car's.</summary>
    public void CarSettings()
    {
        var start = Config.CarStartValues(Progress.levels.isTurnire ? Cars.Defender : Progress.game.activeCar);
        Configure(start);
        RamDamageBase = start.ramDefaultDamage;
    }

    /// <summary>Applies the active car's upgrades over the start values.</summary>
    public void UpdateCarSettings()
    {
        var (saved, table) = (Progress.Car, Config.CarUpgradeValues(Progress.game.activeCar));
        Upgrade(table.Health, saved.armorActLev, HealthModule.UpdateModuleValue);
        Upgrade(table.Wheels, saved.activeWheel, grip =>
            SuspensionModule.SetFrictionCoeficient(grip, Car2DSuspensionModuleBase.WheelBounciness));
        Upgrade(table.Turbo, saved.nitroActLev, TurboModule.UpdateModuleValue);
        Upgrade(table.Engine, saved.engineActLev, EngineModule.UpdateModuleValue);
        Upgrade(table.Suspansion, saved.activeAbsorber, frequency =>
        {
            SuspensionModule.MaxFriquency = frequency;
            SuspensionModule.UpdateSettings();
        });
        RamDamageCoef += table.RamOf(saved);
        Upgrade(table.Rockets, saved.activeWeapon, rockets =>
        {
            (WeaponModule.SpriteName, WeaponModule.RocketNum, WeaponModule.dmg) =
                (rockets.spriteName ?? WeaponModule.SpriteName, rockets.number, rockets.dmg);
            WeaponModule.UpdateModuleValues();
        });
    }

    /// <summary>Makes the damage smoke, once. It keeps the state of its template until the car's health first changes.</summary>
    public void InitSmoke()
    {
        if (rigidbody is not null)
            return;
        rigidbody = OwnBody;
        smoke = Templates.Spawn("smoke_03", Owner).At(SmokePlace);
        particle = smoke.FindBelow<ParticleEmitter>();
    }

    private static void Upgrade<T>(T[] table, int level, Action<T> apply)
    {
        if (UpgradeTable.TryAtLevel(table, level, out var row)) apply(row);
    }

    private void InitHealth() =>
        HealthModule.Init((index, rate) => SelectedSkin.BodySkin.CheckBodyDetail(index, rate), BodyObjects(), LastElement);

    private void InitTurbo()
    {
        var breathesFire = !Progress.levels.isTurnire && Progress.game.activeCar == Cars.Dragon;
        TurboModule.turboScrap = breathesFire ? Pool.Scraps.scrap8 : Pool.Scraps.scrap6;
        TurboModule.carBody = OwnBody;
        TurboModule.Init(BodyRegitBodyes());
    }

    private void Dress(ProgressManager.CarUpgrades saved)
    {
        if (Cars.ComesComplete(Progress.game.activeCar) || IsGhost)
            return;
        SelectedSkin.Wear(saved);
        if (!UseSprite && Progress.game.activeCar == Cars.Starter)
            SkinerModule.BodySkin.SetBodyColor(saved.activeColor);
    }
}
