namespace Cragrun.Game;

/// <summary>A rocket launcher: a magazine, a store of rockets that are used again and again, and the choice of a target.</summary>
public class Car2DWeaponModuleBase : Car2DModuleBase
{
    public const string RocketTemplate = "Rocket_Prefab";
    public const string FirstRocketSprite = "game_rocket1";

    private const float SalvoInterval = 0.2f;
    private const float LaunchScatter = 10;
    private const float AIAimingSeconds = 3;
    private static readonly Vector2 Muzzle = new(0, 2);

    /// <summary>The race is running for this car.</summary>
    public bool Enabled { get; set; }

    public bool Inited { get; private set; }

    private bool IsWorking => Inited && Enabled;

    private Action<string, SpriteRenderer>? ChangeSkin;
    private SceneObject Body = null!;
    private bool canShoot = true;

    /// <summary>The last salvo step sent a rocket off.</summary>
    private bool fired;

    /// <summary>Told where the player's target is on the screen.</summary>
    public delegate void TargetDelegate(Vector2 tar);

    /// <summary>Every frame, where the player's target is on the screen; zero with nothing to aim at or nothing to fire.</summary>
    public static event TargetDelegate? TargetEvent
    {
        add => PerRun<Crosshairs>().Listeners += value;
        remove => PerRun<Crosshairs>().Listeners -= value;
    }

    /// <summary>The name of the rockets' template.</summary>
    public string Whizbang { get; set; } = RocketTemplate;

    /// <summary>The strength of the launch kick.</summary>
    public float StartPower { get; set; } = 10;

    /// <summary>Seconds from one salvo until the next may start.</summary>
    public float PauseTime { get; set; } = 1;

    public float FlyTime { get; set; } = 10;

    public float AngularSpeed { get; set; } = 15;

    public float Speed { get; set; } = 100;

    public string SpriteName { get; set; } = FirstRocketSprite;

    /// <summary>The damage of one rocket.</summary>
    public float dmg { get; set; } = 50;

    /// <summary>Rockets in a salvo, which takes one from the magazine however many there are.</summary>
    public float RocketNum { get; set; } = 1;

    public Barrel barrel { get; } = new();

    public List<IItemBase> Storage { get; } = [];

    public List<SceneObject> Targets { get; } = [];

    public bool isAI { get; private set; }

    /// <summary>An opponent's kind of rocket, as it was set up.</summary>
    public int RocketTipe { get; private set; }

    /// <summary>Set on the template; the launcher fires the same way either way.</summary>
    public bool OnlyForvard { get; set; }

    /// <summary>An opponent's firing range.</summary>
    public float Radius { get; private set; }

    /// <summary>What an opponent fires at: the player's car.</summary>
    public SceneObject? MainCar { get; private set; }

    /// <summary>The nearest target found last.</summary>
    public SceneObject? newTarget { get; private set; }

    /// <summary>The nearest of the targets; the earlier of two equally near.</summary>
    public SceneObject? Target
    {
        get
        {
            newTarget = null;
            foreach (var candidate in Targets)
            {
                if (candidate.Exists() && (newTarget is null || DistanceTo(candidate) < DistanceTo(newTarget)))
                    newTarget = candidate;
            }
            return newTarget;
        }
    }

    public void Configure(SerializableClasses.CarsValues.Rockets start)
    {
        (barrel.MaxValue, barrel.Value, StartPower, PauseTime) = (start.MaxValue, start.Value, start.StartPower, start.PauseTime);
        if (start._Rocket is not { } rocket)
            return;
        (FlyTime, AngularSpeed, Speed) = (rocket.FlyTime, rocket.AngularSpeed, rocket.Speed);
        (RocketNum, SpriteName, dmg) = (rocket.number, rocket.spriteName ?? SpriteName, rocket.dmg);
    }

    /// <param name="_body">The car.</param>
    /// <param name="action">Shows a sprite of a name on a rocket.</param>
    public virtual void Init(SceneObject _body, Action<string, SpriteRenderer>? action)
    {
        Load(_body, action);
        StartCourotine(LabelIEnum());
    }

    /// <summary>Sets up a launcher that fires by itself at a car ahead of it within <paramref name="radius"/>.</summary>
    public void InitAI(SceneObject _body, int rocketType, float radius, SceneObject? _car, Action<string, SpriteRenderer>? action)
    {
        if (rocketType < 0)
        {
            barrel.Value = 0;
            return;
        }

        (Radius, RocketTipe, isAI) = (radius, rocketType, true);
        Load(_body, action);
        barrel.Start();
        if (_car is null)
            return;
        AddTarget(_car);
        MainCar = _car;
        StartCourotine(AI());
    }

    /// <summary>Gives the stored rockets the present damage and sprite.</summary>
    public void UpdateModuleValues() => Storage.ForEach(Arm);

    /// <summary>Makes more rockets; 0 makes as many as the magazine holds.</summary>
    public void AddItemToStorage(int _count)
    {
        var store = Body.Child("Storage");
        for (var i = 0; i < (_count > 0 ? _count : barrel.MaxValue); i++)
        {
            var rocket = Templates.Spawn<IItemBase>(Whizbang, store);
            (rocket.AngularSpeed, rocket.Speed, rocket.FlyTime) = (AngularSpeed, Speed, FlyTime);
            Arm(rocket);
            Storage.Add(rocket);
        }
    }

    public void AddTarget(SceneObject _newTarget)
    {
        Targets.Add(_newTarget);
        Refresh();
    }

    public void RemoveTarget(SceneObject _target)
    {
        Targets.Remove(_target);
        Refresh();
    }

    // Targets may be listed before the launcher has its car.
    private void Refresh()
    {
        if (Inited)
            _ = Target;
    }

    /// <summary>Starts a salvo, which takes one from the magazine once its first rocket is off.</summary>
    public virtual void Fire()
    {
        if (!IsWorking)
            return;

        // A press while the last salvo's pause runs is ignored, and costs nothing.
        if (canShoot)
        {
            fired = false;
            StartCourotine(FireIEnum());
            if (fired)
            {
                barrel.Use();
                StartCourotine(FirePause());
            }
        }
        Increase(0);
    }

    /// <summary>Adds rockets to the magazine; outside the race only with <paramref name="ignoreDisabled"/>.</summary>
    public virtual void Increase(float num, bool ignoreDisabled = false)
    {
        if (Inited && (Enabled || ignoreDisabled))
            barrel.Add(num);
    }

    private void Load(SceneObject car, Action<string, SpriteRenderer>? changeSkin)
    {
        (Body, ChangeSkin) = (car, changeSkin);
        AddItemToStorage(0);
        Inited = true;
    }

    private void Arm(IItemBase rocket)
    {
        rocket._damage = dmg;
        if (ChangeSkin is null)
            Log.Info("Cant change skin of rocket");
        else if (rocket.transform.FindBelow<SpriteRenderer>() is { } sprite)
            ChangeSkin(SpriteName, sprite);
    }

    private float DistanceTo(SceneObject other) => Vector2.Distance(other.Position, Body.Position);

    /// <summary>Sends off one rocket, unless all are in the air or the car is gone from the track.</summary>
    private bool Launch()
    {
        if (!Body.ActiveInScene || Storage.Find(static stored => !stored.transform.Active) is not { } rocket)
            return false;
        rocket.Go(Body.Position + Muzzle, Target, isAI);
        if (StartPower > 0 && rocket.transform.Find<Body>() is { } body)
        {
            var scatter = new Vector2(Randomize(-LaunchScatter, LaunchScatter), Randomize(-LaunchScatter, LaunchScatter));
            body.AddForce((Vector2.UnitY + scatter) * StartPower * body.Mass);
        }
        return true;
    }

    /// <summary>A salvo: its first rocket leaves at once, the others one after another.</summary>
    private IEnumerator<Wait> FireIEnum()
    {
        if (barrel.Value <= 0)
            yield break;
        for (var i = 0; i < RocketNum; i++)
        {
            fired = Launch();
            yield return Wait.Seconds(SalvoInterval);
        }
    }

    private IEnumerator<Wait> FirePause()
    {
        canShoot = false;
        yield return Wait.Seconds(PauseTime);
        canShoot = true;
    }

    private IEnumerator<Wait> LabelIEnum()
    {
        while (Inited && Body.Exists())
        {
            if (Enabled)
                PerRun<Crosshairs>().Listeners?.Invoke(TargetOnScreen());
            yield return Wait.EndOfFrame;
        }
    }

    private Vector2 TargetOnScreen() =>
        barrel.Value > 0 && Target is { } target && Camera.Main is { } camera ? camera.WorldToScreen(target.Position) : Vector2.Zero;

    private IEnumerator<Wait> AI()
    {
        while (Body.Exists())
        {
            var isChasing = MainCar.Exists() && Body.Position.X < MainCar.Position.X && DistanceTo(MainCar) <= Radius;
            if (Enabled && barrel.Value >= 1 && isChasing)
            {
                yield return Wait.RealSeconds(AIAimingSeconds);

                // Nothing is fired into a paused game.
                while (Clock.Scale == 0)
                    yield return Wait.Frame;
                Fire();
            }
            yield return Wait.Frame;
        }
    }

    private sealed class Crosshairs
    {
        public TargetDelegate? Listeners { get; set; }
    }
}
