/*
 * A contact with anything not tagged as ground costs the prop health by its speed, and at zero the
 * prop throws scraps, explodes and sounds. Control runs from OnContactEnter through OnHit and
 * HealthCheck to ObjectDestroy. The field isMain remembers the player's touch and is passed down
 * that path, where it decides whether the break counts for the race.
 */
namespace Cragrun.Game;

/// <summary>A prop that loses health on impacts, and breaks into debris.</summary>
public sealed class ObjectActor : Component
{
    private const float LoudImpact = 15;
    private const int FirstScrapAngle = -90;
    private const int ScrapAngleStep = 22;
    private const int ScrapAngleJitter = 9;
    private const int ScrapForce = 5;
    private const float ScrapLife = 2;
    private const float ScrapGravity = 0.1f;

    /// <summary>A prop created with none cannot be broken.</summary>
    public int Health = 1000;

    /// <summary>Whether it counts as an obstacle crashed once the player has touched it.</summary>
    public bool isCrushCheck;

    public enCollSound CollisionSound;
    public enCrashSound CrashSound;
    public Pool.Scraps scrap;
    public int amountScraps = 8;
    public Pool.Explosion explosion;
    public float ShadowSize;

    private bool _immortal;
    private bool isMain;

    /// <summary>The sounds of a hard hit, by name.</summary>
    public enum enCollSound
    {
        none,
        col_cars,
        col_metal,
        col_stone,
        col_wood,
    }

    /// <summary>The sounds of breaking, by name.</summary>
    public enum enCrashSound
    {
        none,
        crash_barrel,
        crash_bones,
        crash_box,
        crash_box2,
        crash_brick,
        crash_car1,
        crash_car2,
        crash_car3,
        crash_coffin,
        crash_glass,
        crash_ice,
        crash_ice2,
        crash_stone,
        crash_wood,
        game_egg,
    }

    public static void SetSoudnColl(enCollSound snd) => SoundSelector.Play(snd);

    public static void SetSoudnExp(enCrashSound snd) => SoundSelector.Play(snd);

    public void OnHit(float magnitude, bool isMain)
    {
        if (_immortal)
            return;

        // The cast drops the fraction: a speed of 15.7 costs 15, and one below 1 costs nothing.
        Health = Math.Max(0, Health - (int)magnitude);
        HealthCheck(isMain);
    }

    public void HealthCheck(bool isMain)
    {
        if (Health > 0)
            return;

        if (isMain && isCrushCheck && RaceManager.instance is { } race)
        {
            race.obstaclesCrashed++;
            race.OnMissionProgressUpdateInvoke();
        }

        ObjectDestroy(isMain);
    }

    /// <summary>Breaks the prop. Without an activation window it stays where it is, and can be broken again.</summary>
    public void ObjectDestroy(bool isMain)
    {
        for (var i = 0; i < amountScraps && scrap != Pool.Scraps.none; i++)
        {
            // With 8 scraps the base angles run from -90 to -90 + 22 * 7 = 64; two jitters of 9
            // stay below the step of 22, so neighbours keep their order.
            var angle = FirstScrapAngle + ScrapAngleStep * i + Dice.Range(-ScrapAngleJitter, ScrapAngleJitter);
            Pool.Scrap(scrap, Owner.Position, angle, ScrapForce + Dice.Range(-1, 2), ScrapLife, rotate: true, ScrapGravity);
        }

        if (explosion != Pool.Explosion.none)
            Pool.Animate(explosion, Owner);

        // Switching off alone would not last, as the window's update sets Active again on entries
        // within reach.
        if (ObjectsActivator.activator is { } window)
        {
            Owner.Active = false;
            window.DestroyedObject(Owner);
        }

        SetSoudnExp(CrashSound);
    }

    protected override void OnCreate()
    {
        // Read only here, so zero health reached later through hits means broken, not unbreakable.
        _immortal = Health == 0;
        if (ShadowSize > 0)
            ShadowPool.Add(Owner, ShadowSize);
    }

    protected override void OnContactEnter(in Contact contact)
    {
        var other = contact.Other.Owner;
        // Never reset, so a later break by something else still counts as the player's.
        isMain |= other.IsPlayerCar();
        if (other.Tag != Tags.Ground)
            OnHit(contact.Speed, isMain);
        // Outside OnHit, so unbreakable props sound too.
        if (other.IsPlayerCar() && contact.Speed > LoudImpact)
            SetSoudnColl(CollisionSound);
    }
}
