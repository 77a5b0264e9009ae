namespace Cragrun.Game;

/// <summary>An opponent. Its modules drive, balance, boost and fire by themselves; this adds catching up, the health bar and its end.</summary>
public sealed class Car2DAIController : Car2DBase, IDamageable
{
    public const string HealthBarTemplate = "AIHealthBar";

    private const int BaseDifficulty = 1;
    private const int LastElement = 1;
    private const float CatchUpFactor = 1.15f;
    private const float HealthPerDifficulty = 3;
    private const int SparksPerPoint = 10;

    private SceneObject? CarMain;
    private SceneObject? _healthLabel;
    private float basicSpeed;
    private Vector2 yOffset;

    public Car2DSkinerModule SkinerModule { get; } = new();

    /// <summary>How near the player must be to be fired at.</summary>
    public float Radius { get; init; }

    public bool isBoss { get; init; }

    /// <summary>Still in the race, whether in view or not.</summary>
    public bool IsAlive => IsEnabled;

    protected override SceneObject BodyObject => SkinerModule.BodySkin.BodySprites.Owner;

    /// <summary>Makes the opponent ready to race against the player's car. Call it once.</summary>
    public void Init(SceneObject rival)
    {
        CarMain = rival;
        SkinerModule.Init(0, 0, 0, 0, 0, TuningType: null, PaintType: -1, color: -1);
        SuspensionModule.InitAI(Owner.Get<Body>(), WheelsRigitbodies(), BaseDifficulty);
        EngineModule.InitAI(WheelsRigitbodies(), BaseDifficulty);
        basicSpeed = EngineModule.MaxSpeed;

        HealthModule.Init((index, rate) => SkinerModule.BodySkin.CheckBodyDetail(index, rate), BodyObjects(), LastElement);
        HealthModule.OnDieEvent += Death;
        HealthModule.OnHealthChangeEvent += ChangeLabelValue;

        TurboModule.InitAI(BodyRegitBodyes(), BaseDifficulty);
        TurboModule.FlameLeavesAlongAnchor = true;
        WeaponModule.InitAI(Owner, rocketType: 0, Radius, rival, SkinerModule.RocketSkin.SetSprite);
        FindTurbo();
        WatchWheels();
        Player()?.Active = false;
    }

    /// <summary>Strengthens the modules by a step from 0 to 2 each. The engine's step also adds health.</summary>
    public void Difficuld(int Engine, int Susp, int Power)
    {
        EngineModule.ChangeDifficult(Engine);
        SuspensionModule.ChangeDifficult(Susp);
        TurboModule.ChangeDifficult(Power);
        HealthModule.UpdateModuleValue(HealthModule.MaxValue + HealthPerDifficulty * Engine);
    }

    /// <summary>The health bar, which is made on first use.</summary>
    public SceneObject HealthLabel()
    {
        if (_healthLabel is not null)
            return _healthLabel;
        yOffset = new Vector2(0, SkinerModule.BodySkin.BodySprites.LocalBounds.Height);
        return _healthLabel = Templates.Spawn(HealthBarTemplate, Owner).At(yOffset);
    }

    /// <summary>The health bar, if it has been made.</summary>
    public SceneObject? HealthBar => _healthLabel;

    /// <summary>The health bar's fill.</summary>
    public SceneObject? HealthLine() => _healthLabel?.Children[0];

    /// <summary>Takes a percentage of the full health.</summary>
    public void SetDamage(float damage) => ChangeHealth(-HealthModule.MaxValue / 100 * damage);

    public void ChangeHealth(float dmg) => HealthModule.ChangeHealth(dmg);

    /// <summary>Blows the car up without counting it as a kill.</summary>
    public void DeathEffect()
    {
        ShowExplosion();
        Audio.Play("game_catapult");
        Audio.Play($"game_pilot{Dice.Range(0, 2)}");
        BreakApart(pilotDirection: Vector2.One);
        foreach (var wheel in WheelsRigitbodies())
            wheel.Owner.Layer = Layers.Car;
    }

    protected override void OnFrame()
    {
        if (Clock.Scale == 0 || Wheels.Count == 0)
            return;
        _healthLabel?.Position = Owner.Position + yOffset;
        _healthLabel?.Rotation = 0;
        SpeedCalculate();
        CapSpeed();
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (IsHard(contact))
            ThrowSparks(contact, SparksPerPoint);
    }

    private void SpeedCalculate()
    {
        if (!CarMain.Exists())
            return;
        EngineModule.MaxSpeed = Owner.Position.X < CarMain.Position.X ? basicSpeed * CatchUpFactor : basicSpeed;
        var raceStarted = RaceManager.instance?.isStarted == true;
        foreach (var wheel in Wheels)
        {
            wheel.Update(EngineModule, SkinerModule.Render);
            if (wheel.IsGrounded)
                wheel.WheelParticleCalculate(raceStarted, Owner.Rotation);
        }
    }

    private void ChangeLabelValue() => HealthLine()?.Scale = new Vector2(HealthModule.Value / HealthModule.MaxValue, 1);

    private void Death()
    {
        var race = RaceManager.instance;
        if (isBoss)
            race?.OnBossKilled();
        else
            race?.OnEnemyKill();
        race?.OnAIDie(Owner);
        DeathEffect();
    }
}
