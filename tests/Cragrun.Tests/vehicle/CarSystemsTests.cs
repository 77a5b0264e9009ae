/*
 * Tries out the systems of one car on a ProvingGround, with parked rivals or real opponents placed
 * at a distance from it. CruisingSpeed and RoofLanding are shared measurements: one drives until
 * the speed has settled, the other drops the car on its roof and returns the health lost. Rival
 * builds a car by hand that takes damage but has no driver, while Opponent spawns an AI car and
 * leaves it undriven. Pauses are made with Clock.Scale and undone in the same test, and kills are
 * read from the shared save statistics.
 */
namespace Cragrun.Tests;

/// <summary>The turbo, health, rockets, ram, engine note and camera of a car.</summary>
public sealed class CarSystemsTests : IDisposable
{
    private readonly ProvingGround ground = new();

    private Car2DController Car => ground.Car;

    private Play Game => ground.Game;

    public void Dispose() => ground.Dispose();

    [Fact]
    public void TheTurboRestsDuringAPauseAndHearsOfAKeyReleasedInIt()
    {
        Game.Hold(Key.LeftShift).Wait(0.5);
        Clock.Scale = 0;
        var atPause = ground.Turbo;
        // The key goes up while time stands still; the module has to notice once the clock runs
        // again.
        Game.Wait(2).Release(Key.LeftShift).Wait(1);
        Assert.Equal(atPause, ground.Turbo);

        Clock.Scale = 1;
        Game.Wait(1);
        Assert.False(Car.TurboModule.isUsed);
        Assert.True(ground.Turbo >= atPause);
    }

    [Fact]
    public void AnEmptyTurboGivesNoPush()
    {
        var cruise = CruisingSpeed();
        // Less than a frame's burn, so a push would have to come without fuel.
        Car.TurboModule.barrel.Value = 0.04f;
        Game.Hold(Key.LeftShift).Wait(1);
        Assert.Equal(cruise, ground.Speed, tolerance: 1f);
    }

    [Fact]
    public void TheCarSmokesWhenBadlyHurtAndDiesOnce()
    {
        var deaths = 0;
        Car.HealthModule.OnDieEvent += () => deaths++;
        Car.HealthModule.IncreaseHealth(-69);
        Assert.False(Car.isSmoking);
        Car.HealthModule.IncreaseHealth(-2);
        Assert.True(Car.isSmoking);
        Car.HealthModule.IncreaseHealth(500);
        Assert.Equal((Car.maxHp, false), (ground.Health, Car.isSmoking));

        Car.HealthModule.ChangeHealth(-1000);
        // The second blow falls on a car already at 0, and must raise no second OnDieEvent.
        Car.HealthModule.ChangeHealth(-1000);
        Assert.Equal((1, 0, false), (deaths, ground.Health, Car.Owner.Active));
    }

    [Fact]
    public void AKnockCostsTheSameAfterARevive()
    {
        var before = RoofLanding();
        Car.HealthModule.ChangeHealth(-1000);
        // Reviving takes two steps: the car is switched on again, as dying had switched it off,
        // and then its health is restored.
        Car.Owner.Active = true;
        Car.RestoreHealth();
        Assert.Equal(Car.maxHp, ground.Health);
        Assert.Equal(before, RoofLanding(), tolerance: 0.5f);
    }

    [Fact]
    public void AKnockCostsMoreInTheTournament()
    {
        var elsewhere = RoofLanding();
        // RoofLanding waits for health below maxHp, so the car must be full again or the second
        // drop would end at once.
        Car.HealthModule.IncreaseHealth(100);
        ProgressManager.instance.levels.active_pack = Locations.Nemesis;
        // The knock grows by 5 / 3 here, so one that cost 12 elsewhere costs 20.
        Assert.Equal(elsewhere * 5 / 3, RoofLanding(), tolerance: 1f);
    }

    [Fact]
    public void AHiddenWreckBurnsNoTurboAndFiresNoMoreButItsRocketFliesOn()
    {
        Car.WeaponModule.RocketNum = 3;
        Game.Hold(Key.LeftShift).Press(Key.Space);
        Car.HealthModule.ChangeHealth(-1000);
        // Read after the blow, with the turbo key still held: from here the barrel may refill but
        // not drop.
        var atDeath = ground.Turbo;
        Game.Wait(0.3);

        Assert.True(ground.Turbo >= atDeath);
        Assert.True(Assert.Single(Pool.instance!.rockets).transform.ActiveInScene);
    }

    [Fact]
    public void AWreckLeavesItsWheelsOnTheTrackAndItsPilotFliesOff()
    {
        var (wheels, pilot) = (Car.WheelsTransforms(), Car.Player()!);
        Car.BreakApart();
        Game.Wait(1);
        Assert.All(wheels, wheel => Assert.True(wheel.ActiveInScene && wheel.Position.Y > 0.5f));
        Assert.True(pilot.ActiveInScene && pilot.Position.Y > 6);
        Game.Wait(4);
        Assert.False(pilot.Active);
    }

    [Fact]
    public void ASalvoCostsOneRocketAndFiringInItsPauseCostsNone()
    {
        Car.WeaponModule.RocketNum = 3;
        var loaded = ground.Rockets;
        // The second press comes 0.2 seconds after the first, inside the pause between salvos.
        // Three rockets fly, but the barrel loses one.
        Game.Press(Key.Space).Wait(0.2).Press(Key.Space).Wait(0.2);
        Assert.Equal(3, Car.WeaponModule.Storage.Count(rocket => rocket.transform.Active));
        Assert.Equal(loaded - 1, ground.Rockets);

        Car.WeaponModule.barrel.Value = 0;
        Game.Wait(3).Press(Key.Space);
        Assert.Empty(Pool.instance!.rockets);
    }

    /// <summary>
    /// Either condition is enough, and both together still add a single rocket; the call is turned
    /// down when the car is neither racing nor the caller asks to ignore that.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0)]
    public void RocketsAreAddedOnceAndBeforeTheStartOnlyOnRequest(bool racing, bool ignoreDisabled, int added)
    {
        Car.Enabled = racing;
        var loaded = ground.Rockets;
        Car.WeaponModule.Increase(1, ignoreDisabled);
        Assert.Equal(loaded + added, ground.Rockets);
    }

    [Fact]
    public void TheLauncherStoresAMagazineOfRocketsAndShowsTheNearestTargetWhileItHasOne()
    {
        var weapon = Car.WeaponModule;
        Assert.Equal(weapon.barrel.MaxValue, weapon.Storage.Count);

        var camera = new SceneObject("Camera").Add<Camera>();
        var shown = new List<Vector2>();
        // TargetEvent is static, so the handler is kept in a variable and removed at the end; left
        // on, it would go on hearing later tests.
        Car2DWeaponModuleBase.TargetDelegate crosshair = shown.Add;
        Car2DWeaponModuleBase.TargetEvent += crosshair;
        Game.Frame();
        Assert.Equal(Vector2.Zero, shown[^1]);

        Car.Owner.Position = new Vector2(0, 2);
        // Near and Also are both 8 away; the tie goes to the one added first.
        var (far, near, alsoNear) = (new SceneObject("Far").At(10, 2), new SceneObject("Near").At(8, 2), new SceneObject("Also").At(-8, 2));
        foreach (var target in new[] { far, near, alsoNear })
            weapon.AddTarget(target);
        Assert.Same(near, weapon.newTarget);
        Game.Frame();
        Assert.Equal(camera.WorldToScreen(near.Position), shown[^1]);

        // The targets are still there, but without a rocket the crosshair falls back to zero.
        weapon.barrel.Value = 0;
        Game.Frame();
        Assert.Equal(Vector2.Zero, shown[^1]);
        Car2DWeaponModuleBase.TargetEvent -= crosshair;
    }

    [Theory]
    [InlineData(12)]
    [InlineData(40)]
    [InlineData(-25)]
    public void ARocketHomesOnTheNearestTarget(float ahead)
    {
        CruisingSpeed();
        var (far, near) = (Rival(ahead: 70), Rival(ahead));
        Car.WeaponModule.Targets.AddRange([far.Owner, near.Owner]);
        near.HealthModule.UpdateModuleValue(Car.WeaponModule.dmg);

        Game.Press(Key.Space).WaitUntil(() => near.HealthModule.Value == 0, seconds: 2);

        Assert.Equal(far.HealthModule.MaxValue, far.HealthModule.Value);
        Assert.Equal(1, ProgressManager.instance.game.statistics.killsByRocket);
    }

    /// <summary>A rocket of either side, once past its start, put on a rival, on the player's car or on plain ground.</summary>
    [Theory]
    [InlineData(false, "rival", 30, 0, 1)]
    [InlineData(false, "rival", 100, 50, 0)]
    [InlineData(true, "rival", 100, 100, 0)]
    [InlineData(false, "player", 100, 100, 0)]
    [InlineData(true, "player", 100, 50, 0)]
    [InlineData(true, "player", 30, 0, 0)]
    [InlineData(false, "ground", 100, 100, 0)]
    public void ARocketExplodesOnWhatItMeetsAndHurtsOnlyTheOtherSide(bool isEnemy, string hit, float health, float left, int kills)
    {
        CruisingSpeed();
        var rival = Rival(ahead: 30);
        rival.HealthModule.UpdateModuleValue(health);
        Car.HealthModule.UpdateModuleValue(health);
        var post = new SceneObject("Post").At(ground.Position.X - 30, 20);
        post.Add(new BoxCollider { Size = new(2, 2) });
        var rocket = Templates.Spawn<RocketScript>(Car2DWeaponModuleBase.RocketTemplate);
        rocket._damage = 50;
        // Released 60 up, the rocket gets past its start without meeting anything; it is then
        // moved onto the target.
        rocket.Go(ground.Position + new Vector2(0, 60), dir: null, isEnemy);
        Game.Wait(0.6);

        var (target, struck) = hit switch
        {
            "rival" => (rival.Owner.Position, rival.HealthModule),
            "player" => (ground.Position, Car.HealthModule),
            _ => (post.Position, null),
        };
        rocket.Owner.Position = target;
        Game.WaitUntil(() => !rocket.Owner.Active, seconds: 0.2);

        Assert.Equal(left, struck?.Value ?? left);
        // The side that was not struck keeps its full health; for the post, where struck is null,
        // the rival is checked.
        Assert.Equal(health, (struck == rival.HealthModule ? Car.HealthModule : rival.HealthModule).Value);
        Assert.Equal(kills, ProgressManager.instance.game.statistics.killsByRocket);
    }

    [Fact]
    public void OnlyARivalBehindFiresAndNeverIntoAPause()
    {
        // Without its engine the player's car stays between the two, 20 from each and inside their
        // radius of 30.
        Car.EngineModule.Enabled = false;
        var (behind, ahead) = (Rival(ahead: -20).WeaponModule, Rival(ahead: 20).WeaponModule);
        var loaded = behind.barrel.Value;
        foreach (var rival in Stage.FindAll<ParkedRival>())
            rival.WeaponModule.InitAI(rival.Owner, rocketType: 0, radius: 30, Car.Owner, action: null);

        Clock.Scale = 0;
        Game.Wait(5);
        // Five paused seconds are longer than the two that bring a shot once time runs.
        Assert.Equal(loaded, behind.barrel.Value);

        Clock.Scale = 1;
        Game.Wait(2);
        Assert.Equal((loaded - 1, loaded), (behind.barrel.Value, ahead.barrel.Value));
        Assert.Equal(Car.maxHp - behind.dmg, ground.Health);
    }

    [Fact]
    public void ARivalsTurboThatRunsDownToOneLastStepRefillsAndBurnsAgain()
    {
        var rival = Rival(ahead: 20);
        var turbo = rival.TurboModule;
        (turbo.barrel.UsageValue, turbo.barrel.Restore, turbo.barrel.RestoreTime) = (1, true, 1);
        turbo.UpdateModuleValue(10);
        rival.FindTurbo();
        turbo.InitAI(rival.BodyRegitBodyes(), diff: 0);

        // The chain of waits is the check: burn, run out and burn again, each within its time.
        Game.WaitUntil(() => turbo.isUsed, seconds: 1).WaitUntil(() => !turbo.isUsed, seconds: 1).WaitUntil(() => turbo.isUsed, seconds: 2);
    }

    [Fact]
    public void TheEngineIdlesOnTheGridAndPullsAtSpeed()
    {
        Car.Enabled = false;
        GameManager.instance.OnStateChange(GameManager.gameState.StartCounting);
        Game.Wait(1);
        Assert.Equal((true, false), (Audio.IsSoundPlaying("loop_short"), Audio.IsSoundPlaying("loop_long")));

        Car.Enabled = true;
        Game.Wait(4);
        Assert.Equal((false, true), (Audio.IsSoundPlaying("loop_short"), Audio.IsSoundPlaying("loop_long")));
    }

    [Fact]
    public void TheRamHurtsByTheCarsSpeedAndCountsAKill()
    {
        // Strong enough that the knock alone is not what kills.
        Car.RamDamageBase = 8;
        var damage = CruisingSpeed() * Car.RamDamageBase / 10;
        var rival = Opponent(ahead: 20);
        rival.HealthModule.UpdateModuleValue(damage / 2);
        Game.WaitUntil(() => rival.HealthModule.Value == 0, seconds: 2);
        Assert.Equal(1, ProgressManager.instance.game.statistics.killsByRam);
    }

    /// <summary>
    /// Speed is 20, the length of (12, 16). With base 5 and factor 1.5 the damage is 1.5 * 20 * 5 /
    /// 10 = 15, which kills at 15 and leaves 0.5 of 15.5. A base of 0 is raised to 1, giving 1 * 20
    /// * 1 / 10 = 2.
    /// </summary>
    [Theory]
    [InlineData(5, 1.5f, 15, 0, 1)]
    [InlineData(5, 1.5f, 15.5f, 0.5f, 0)]
    [InlineData(0, 1, 2, 0, 1)]
    [InlineData(0, 1, 2.5f, 0.5f, 0)]
    public void ARamDealsItsFactorTimesTheSpeedTimesATenthOfItsBase(float ramBase, float coefficient, float health, float left, int kills)
    {
        var rival = Opponent(ahead: 20);
        rival.HealthModule.UpdateModuleValue(health);
        (Car.RamDamageBase, Car.RamDamageCoef) = (ramBase, coefficient);
        Car.Owner.Get<Body>().Velocity = new Vector2(12, 16);
        var (bumper, hull) = (Car.Owner.FindChild("Bumper")!.Get<Collider>(), rival.Owner.FindBelow<PolygonCollider>()!);

        Car.onRamCollide(new Contact(bumper, hull, new Vector2(-20, 0), Vector2.UnitX, new ContactPoints(1, hull.Owner.Position, default)));

        Assert.Equal(left, rival.HealthModule.Value, 0.001f);
        Assert.Equal((kills, kills), (ProgressManager.instance.game.statistics.killsByRam, RaceManager.instance?.enemiesRammed ?? kills));
        Assert.Equal(ramBase == 0 ? 1 : ramBase, Car.RamDamageBase);

        // Only an opponent counts, and only once: a wreck rammed again is no second kill.
        var parked = Rival(ahead: 40);
        parked.HealthModule.UpdateModuleValue(1);
        var parkedHull = parked.Owner.FindBelow<PolygonCollider>()!;
        Car.onRamCollide(new Contact(bumper, parkedHull, new Vector2(-20, 0), Vector2.UnitX, new ContactPoints(1, parkedHull.Owner.Position, default)));
        // The count ends at 1 in all four cases: a car left with 0.5 is killed by this second
        // contact, and one already wrecked adds nothing.
        Car.onRamCollide(new Contact(bumper, hull, new Vector2(-20, 0), Vector2.UnitX, new ContactPoints(1, hull.Owner.Position, default)));
        Assert.Equal((0, 1), (parked.HealthModule.Value, ProgressManager.instance.game.statistics.killsByRam));
    }

    [Fact]
    public void TheCameraLooksAheadAndWidensAtSpeedAndKeepsTheCarInItsBand()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var follow = camera.Owner.Add(new CarFollow { car = Car.Owner });
        follow.StartFollow();
        Game.Wait(8);
        Assert.Equal(14, camera.HalfHeight, tolerance: 0.1f);
        // A look-ahead of 0.3 of the half width puts the car at (1 - 0.3) / 2 = 0.35 of the
        // screen.
        Assert.Equal(0.35f, camera.WorldToScreen(ground.Position).X / Screen.Width, tolerance: 0.01f);

        ground.Throw(height: 30, rotation: 0, Vector2.Zero);
        Game.Frame();
        Assert.Equal(0.6f, camera.WorldToScreen(ground.Position).Y / Screen.Height, tolerance: 0.01f);

        follow.StopFollow();
        var stoppedAt = camera.Owner.Position;
        Game.Wait(1);
        Assert.Equal(stoppedAt, camera.Owner.Position);
    }

    private float CruisingSpeed()
    {
        Game.Wait(3);
        return ground.Speed;
    }

    private float RoofLanding()
    {
        ground.Throw(height: 8, rotation: 180, Vector2.Zero);
        // Needs full health at the start and returns at the first loss, so later knocks are not
        // included.
        Game.WaitUntil(() => ground.Health < Car.maxHp);
        return Car.maxHp - ground.Health;
    }

    /// <summary>A real opponent that takes damage but does not drive, so that it stays where it is put.</summary>
    private Car2DAIController Opponent(float ahead)
    {
        var opponent = Templates.Get("Car_Enemy_1_1").SpawnAt(new Vector2(ground.Position.X + ahead, 2)).Get<Car2DAIController>();
        opponent.Init(Car.Owner);
        // Switched on by hand, so that this car takes damage while it does not drive.
        opponent.HealthModule.Enabled = true;
        return opponent;
    }

    private ParkedRival Rival(float ahead)
    {
        var root = new SceneObject($"Car_Player_{Cars.Predator}").At(ground.Position.X + ahead, 2);
        var parts = CarLook.Player(root, Cars.Predator);
        CarRig.Opponent(root, parts);
        var rival = root.Add(new ParkedRival(parts.Body));
        rival.Configure(Config.CarStartValues(Cars.Predator));
        rival.SuspensionModule.Init(root.Get<Body>(), rival.WheelsRigitbodies());
        rival.HealthModule.Init(null, rival.BodyObjects(), 1);
        // Enabled comes last, when the start values, wheels and health are in place.
        rival.Enabled = true;
        return rival;
    }

    /// <summary>
    /// Passes damage on to its health module. A rocket that destroys it counts as a kill, while
    /// ramming it to 0 does not.
    /// </summary>
    private sealed class ParkedRival(SceneObject body) : Car2DBase, IDamageable
    {
        protected override SceneObject BodyObject => body;

        public void ChangeHealth(float dmg) => HealthModule.ChangeHealth(dmg);
    }
}
