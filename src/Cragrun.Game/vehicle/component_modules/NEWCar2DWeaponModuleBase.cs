namespace Cragrun.Game;

/// <summary>A launcher with no store of its own: it fires the items that it is handed.</summary>
public class NEWCar2DWeaponModuleBase : NEWCar2DPilotedModule
{
    private Action<SceneObject>? ShootCallback;
    private SceneObject Body = null!;
    private SceneObject? MainCar;
    private float Radius;

    /// <summary>The push of a shot that names none.</summary>
    public float StartPower { get; set; } = 400;

    /// <summary>Kept with the launcher's settings; a volley sets its own pace.</summary>
    public float PauseTime { get; set; } = 1;

    /// <summary>The shots left.</summary>
    public Barrel barrel => field ??= Owner.Add<Barrel>();

    public List<SceneObject> Targets { get; } = [];

    /// <summary>The target last found.</summary>
    public SceneObject? newTarget { get; private set; }

    /// <inheritdoc cref="Car2DWeaponModuleBase.Target"/>
    public SceneObject? Target =>
        newTarget = Targets.Where(target => target.Exists()).MinBy(target => Vector2.Distance(target.Position, Owner.Position));

    /// <param name="_muzzle">What the items take their speed from, if it has a body.</param>
    /// <param name="callback">Told of each change of the shots left.</param>
    /// <param name="shootCallback">Told of each item that leaves.</param>
    public void Init(SceneObject _muzzle, Action? callback, Action<SceneObject>? shootCallback)
    {
        (Body, barrel.callback, ShootCallback) = (_muzzle, callback, shootCallback);
        MarkInited();
    }

    /// <summary>Sets up a launcher that only reports when it would fire at a car ahead of it.</summary>
    public void InitAI(SceneObject _body, int rocketType, float radius, SceneObject _car, Action? callback)
    {
        if (rocketType < 0)
        {
            barrel.Value = 0;
            return;
        }

        (Body, Radius, MainCar, barrel.callback) = (_body, radius, _car, callback);
        AddTarget(_car);
        HandToPilot();
    }

    public void AddTarget(SceneObject t)
    {
        Targets.Add(t);
        _ = Target;
    }

    public void RemoveTarget(SceneObject t)
    {
        Targets.Remove(t);
        _ = Target;
    }

    public void Increase(int _count) => barrel.Increase(_count);

    /// <summary>Sends an item off without counting the shot.</summary>
    public void FireOnce(Body item, Vector2 muzzle, Vector2 dir, float? _force = null)
    {
        if (!IsWorking || barrel.Value <= 0)
            return;
        item.Owner.Position = muzzle;
        item.Owner.Active = true;
        if (Body.Find<Body>() is { } carrier)
            item.Velocity = carrier.Velocity;
        item.Owner.Get<IItemBase>().Go(muzzle, Target, isAI: false);
        item.AddForce(dir * (_force ?? StartPower));
        ShootCallback?.Invoke(item.Owner);
    }

    public void Fire(Body item, Vector2 muzzle, Vector2 dir, float? _force = null)
    {
        FireOnce(item, muzzle, dir, _force);
        barrel.Use(1f);
    }

    /// <summary>Fires a volley, which counts as one shot as soon as its first item has left.</summary>
    public void Fire(Body[] items, float shotPesSec, Vector2 muzzle, Vector2 dir, float? force = null)
    {
        Begin(Volley());
        barrel.Use(1f);

        IEnumerator<Wait> Volley()
        {
            foreach (var item in items)
            {
                FireOnce(item, muzzle, dir, force);
                yield return Wait.Seconds(1 / shotPesSec);
            }
        }
    }

    protected override void Decide()
    {
        if (!MainCar.Exists() || barrel.Value < 1)
            return;
        if (Body.Position.X < MainCar.Position.X && Vector2.Distance(Body.Position, MainCar.Position) <= Radius)
            Log.Error("AIShoot");
    }
}
