namespace Cragrun.Game;

/// <summary>One rocket. The effects pool steers it; it explodes on the first thing it meets and hurts a car of the other side.</summary>
public sealed class RocketScript : Component, IItemBase
{
    /// <summary>A rocket starts within reach of its own car's roof, and passes through its own side for this long.</summary>
    private const float ArmingSeconds = 0.5f;

    private double armedAt;

    /// <summary>Where the template anchors the rocket's smoke; the flight itself does not read it.</summary>
    public SceneObject? SmokeTransform { get; set; }

    /// <summary>Launched by an opponent.</summary>
    public bool isEnemy { get; private set; }

    /// <summary>The rocket's own object; it cannot be given another.</summary>
    public SceneObject transform
    {
        get => Owner;
        set { }
    }

    public float FlyTime { get; set; }

    public float AngularSpeed { get; set; }

    public float Speed { get; set; }

    public float _damage { get; set; }

    public void Go(Vector2 pos, SceneObject? dir, bool isAI)
    {
        Audio.PlayAsync("car_rocket");
        (isEnemy, armedAt) = (isAI, Clock.Time + ArmingSeconds);

        // In flight it neither moves nor vanishes with the car that fired it.
        Owner.AttachTo(null);
        Owner.At(pos).Turned(90).Active = true;
        Pool.instance?.rockets.Add(new Pool.FlyingRocket(Owner, dir, AngularSpeed, Speed, Pool.RocketLife));
    }

    public void AddDamage(SceneObject obj)
    {
        // An opponent's rocket hurts only the player's car, and the player's only a car that is not the player's.
        Car2DBase? car = isEnemy ? obj.FindAbove<Car2DController>() : obj.FindAbove<Car2DBase>() is not Car2DController and { } other ? other : null;
        if (car is null)
            return;
        if (isEnemy)
            CarFollow.instance?.Shake();
        var wasAlive = car.HealthModule.Value > 0;
        if (car.HealthModule.ChangeHealth(-_damage) <= 0 && wasAlive && !isEnemy)
            CountKill();
    }

    public void Explosion() => Pool.BlowUp(Owner);

    protected override void OnTriggerEnter(Collider other)
    {
        var (ownSide, otherSide) = isEnemy ? (Tags.CarEnemy, Tags.CarMainChild) : (Tags.CarMainChild, Tags.CarEnemy);
        if (other.Owner.Tag == ownSide && Clock.Time < armedAt)
            return;
        if (other.Owner.Tag == otherSide)
            AddDamage(other.Owner);
        Explosion();
    }

    private static void CountKill()
    {
        var kills = ++ProgressManager.instance.game.statistics.killsByRocket;
        GameCenterWrapper.AchievementUpdate(GameCenterWrapper.AchievementType.ROCKETEER, kills);
        GameCenterWrapper.AchievementUpdate(GameCenterWrapper.AchievementType.HUNTER, kills);
    }
}
