namespace Cragrun.Game;

// What the car takes and deals: knocks, rams, smoke and its end.
public sealed partial class Car2DController
{
    private const int SparksPerPoint = 3;
    private const float RamDamageDivisor = 10;
    private const int RamClimb = 9;
    private const float SmokingBelow = 0.3f;
    private const float SmokeHastePerSpeed = 0.135f;

    public bool isSmoking => smoke is { Active: true };

    /// <summary>The car's ram has hit something, which takes damage by the car's speed.</summary>
    public void onRamCollide(in Contact c)
    {
        Audio.Play("crash_car3");
        if (RamDamageBase == 0)
            RamDamageBase = 1;
        var damage = RamDamageCoef * currentVelocity.Length() * RamDamageBase / RamDamageDivisor;
        // A wreck that is rammed again is no second kill.
        if (StruckCar(c.Other.Owner) is { IsAlive: true, HealthModule.Value: > 0 and var health } && health - damage <= 0)
            CountRamKill();

        for (var struck = c.Other.Owner; struck is not null; struck = struck.Parent)
            struck.Find<IDamageable>()?.ChangeHealth(-damage);
    }

    /// <summary>Blows the car up. While a revive can still be offered it is only hidden.</summary>
    public void Death()
    {
        UpdateLables();
        ShowExplosion();
        Audio.PlayAsync("car_explosion");
        Audio.PlayAsync("game_catapult");
        Audio.PlayAsync($"game_pilot{Dice.Range(0, 2)}");
        if (RaceManager.instance is { TakeRevive: true })
            BreakApart();
        else
            Owner.Active = false;
    }

    /// <summary>Scatters the wheels, the body and the pilot.</summary>
    public void BreakApart()
    {
        // Of the body only the roof is solid, and without the hull's shape it would sink in up to that.
        BodyObject.Add(new PolygonCollider { Points = Hull.Points });
        SelectedSkin.BodySkin.CheckBodyDetail(0, 0);
        BreakApart(pilotDirection: Vector2.UnitY);
    }

    public void CheckSmoke()
    {
        if (rigidbody is null || smoke is null)
            return;
        if (isSmoking)
            particle?.PlaybackSpeed = 1 + currentVelocity.Length() * SmokeHastePerSpeed;
        smoke.Active = HealthModule.Value <= HealthModule.MaxValue * SmokingBelow;
    }

    protected override void OnContactEnter(in Contact contact)
    {
        bodyTouch = BodyTouchFrames;
        if (!IsHard(contact))
            return;
        Audio.Play("car_damage");
        ThrowSparks(contact, SparksPerPoint);
    }

    /// <summary>The opponent that a struck part belongs to, found on the object at most <see cref="RamClimb"/> levels above it.</summary>
    private static Car2DAIController? StruckCar(SceneObject struck)
    {
        for (var level = 0; level < RamClimb && struck.Parent is { } parent; level++)
            struck = parent;
        return struck.Find<Car2DAIController>();
    }

    private static void CountRamKill()
    {
        var kills = ++Progress.game.statistics.killsByRam;
        GameCenterWrapper.AchievementUpdate(GameCenterWrapper.AchievementType.ROAD_ROLLER, kills);
        GameCenterWrapper.AchievementUpdate(GameCenterWrapper.AchievementType.BULLDOZER, kills);
        RaceManager.instance?.enemiesRammed += 1;
    }
}
