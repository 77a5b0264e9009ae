/*
 * Checks the player's car at three depths: the whole car on a ProvingGround, a template spawned
 * into an empty game, and the bare speed cap through Capped, a small subclass that opens a
 * protected method. The driving tests change a field or hold a key, step the game and read the
 * body, turbo, smoke or sound. Frame counts matter there, since input is applied frame by frame
 * and holding or releasing a key advances a frame itself. Tests of the setup call its methods
 * directly and repeat some of them to show that nothing is added twice.
 */
namespace Cragrun.Tests;

/// <summary>How the player's car is put together from its tables and upgrades, and what it does with its controls every frame.</summary>
public sealed class CarControllerTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 3)]
    public void TheCarTakesItsStartValuesAndEachUpgradeFromItsRow(int car, int level)
    {
        // With -1 in each ram slot the car keeps its default ram, which is why factor 1 and the
        // start damage are expected below.
        using var ground = new ProvingGround(car: car, level: level, tune: saved => saved.ramSkiner = [-1, -1, -1, -1]);
        var (start, table, controller) = (Config.CarStartValues(car), Config.CarUpgradeValues(car), ground.Car);
        // Level 0 is the stock car; level n reads the row at n - 1, so level 3 takes row[2].
        float AtLevel(float[] row, float stock) => level == 0 ? stock : row[level - 1];

        Assert.All(controller.Wheels, wheel => Assert.Equal(AtLevel(table.Wheels, start._suspansion.WheelsFriction), wheel.MaxFriction));
        Assert.Single(controller.Wheels.Select(wheel => wheel.material).Distinct());
        Assert.All(controller.SuspensionModule.Springs, spring =>
            Assert.Equal(AtLevel(table.Suspansion, start._suspansion.Frequency), spring.Frequency));
        Assert.Equal(AtLevel(table.Engine, start._engine.MaxSpeed), controller.EngineModule.MaxSpeed);
        Assert.Equal(Math.Max(start._engine.Torque, 200), controller.EngineModule.Torque);
        Assert.Equal(AtLevel(table.Health, start._health.BaseValue), controller.maxHp);
        Assert.Equal(AtLevel(table.Turbo, start._turbo.MaxValue), controller.TurboModule.barrel.MaxValue);
        Assert.Equal((1, start.ramDefaultDamage), (controller.RamDamageCoef, controller.RamDamageBase));
        Assert.Equal(controller.WheelsRigitbodies().Count, controller.Wheels.Count);
        Assert.Same(controller.Owner.FindChild("turboTransform"), controller.TurboModule.TurboTransform);
        Assert.Same(controller.Owner.Get<Body>(), controller.TurboModule.carBody);
        Assert.False(controller.Player()!.Active);
        Assert.False(controller.UseKeyBoard);
    }

    [Theory]
    [InlineData(Cars.Dragon, false, Pool.Scraps.scrap8)]
    [InlineData(Cars.Dragon, true, Pool.Scraps.scrap6)]
    [InlineData(Cars.Starter, false, Pool.Scraps.scrap6)]
    public void OnlyTheDragonBreathesFireAndNotInTheTournament(int car, bool tournament, Pool.Scraps flame)
    {
        // The tournament flag is set while the ground is being built, because the flame is already
        // chosen when the constructor returns.
        using var ground = new ProvingGround(car: car, tune: _ => ProgressManager.instance.levels.isTurnire = tournament);
        Assert.Equal(flame, ground.Car.TurboModule.turboScrap);
    }

    [Theory]
    [InlineData(Cars.Starter, false)]
    [InlineData(Cars.Rhino, true)]
    public void TheTemplateSaysWhichSkinTheCarWearsAndAMissingSkinIsAddedOnce(int number, bool sprites)
    {
        using var game = Play.Empty();
        var car = Templates.Spawn<Car2DController>($"Car_Player_{number}");
        Assert.Equal(sprites, car.UseSprite);
        Assert.Same(sprites ? car.SkinerModuleS : car.SkinerModule, car.SelectedSkin);

        // Asking for the skin the template lacks adds it; the second read must give the same
        // component, not another.
        var other = sprites ? (CarSkin)car.SkinerModule : car.SkinerModuleS;
        Assert.Same(other, sprites ? car.SkinerModule : car.SkinerModuleS);
        Assert.Single(car.Owner.Components, component => component.GetType() == other.GetType());
    }

    [Fact]
    public void ACarWithoutATurboAnchorGetsOneOnTopOfItsRearWheel()
    {
        using var game = Play.Empty();
        var car = Templates.Spawn<Car2DController>("Car_Player_1").At(10, 5);
        car.Owner.FindChild("turboTransform")!.Destroy();
        game.Frame();
        car.FindTurbo();

        var (anchor, tyre) = (car.TurboModule.TurboTransform, car.Owner.FindChild("RearWheel")!.Get<CircleCollider>());
        Assert.Equal(("turboTransform", car.Owner), (anchor.Name, anchor.Parent));
        // At (10, 5) world and local positions differ, so an anchor placed in the wrong space
        // would miss the top of the tyre.
        Assert.Equal(tyre.Owner.Position + new Vector2(0, tyre.Radius), anchor.Position);
    }

    /// <summary>
    /// The cap of 70 is shared out along the direction of travel. (80, 60) has length 100, so x
    /// becomes 70 * 80 / 100 = 56 and y stays 60. It applies when x itself passes 70: (60, 80) is
    /// just as fast but keeps its 60, and (70, 5) sits on the limit and is left alone.
    /// </summary>
    [Theory]
    [InlineData(80, 60, 56, 60)]
    [InlineData(75, 0, 70, 0)]
    [InlineData(-90, 0, -70, 0)]
    [InlineData(60, 80, 60, 80)]
    [InlineData(70, 5, 70, 5)]
    public void EveryBodyIsHeldToTheHorizontalSpeedCapAlongItsWayOfTravel(float x, float y, float cappedX, float cappedY)
    {
        using var game = Play.Empty();
        var car = new SceneObject("Car").With(new Body());
        car.Child("Wheel").With(new Body());
        var capped = car.Add<Capped>();
        car.AllBelow<Body>().ForEach(body => body.Velocity = new Vector2(x, y));

        capped.Cap();

        Assert.All(car.AllBelow<Body>(), body => Assert.Equal(new Vector2(cappedX, cappedY), body.Velocity));
    }

    /// <summary>
    /// Blur 0 runs up to 1200, 1 from there up to 1900 and 2 from 1900 on; BlurOf receives the size
    /// of the spin without its sign.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1199, 0)]
    [InlineData(-1199, 0)]
    [InlineData(1200, 1)]
    [InlineData(1500, 1)]
    [InlineData(1899, 1)]
    [InlineData(1900, 2)]
    [InlineData(-2500, 2)]
    public void AWheelBlursByItsSpin(float spin, int blur) => Assert.Equal(blur, Car2DController.Wheel.BlurOf(Math.Abs(spin)));

    [Fact]
    public void WithoutInputTheBodyNeverSpinsAndAHeldKeyTurnsItAtTheFullRate()
    {
        using var ground = new ProvingGround();
        var (body, rate) = (ground.Car.Owner.Get<Body>(), ground.Car.SuspensionModule.RotationAcceleration);
        for (var frame = 0; frame < 20; frame++)
        {
            body.AngularVelocity = 40;
            ground.Game.Frame();
            Assert.Equal(0, body.AngularVelocity);
        }

        ground.Game.Hold(Key.Left).Frame();
        // Left is -1 as input but a positive spin on the body: the two signs are opposite.
        Assert.Equal((rate, -1f), (body.AngularVelocity, ground.Car.rotationUse));
        ground.Game.Release(Key.Left).Frame();
        Assert.Equal((0, 0f), (body.AngularVelocity, ground.Car.rotationUse));

        // The buttons on the screen set the input themselves, and the keys leave it alone.
        ground.Car.rotationUse = 1;
        ground.Game.Frames(3);
        Assert.Equal(-rate, body.AngularVelocity);
    }

    [Fact]
    public void TiltTurnsTheBodyInProportionOutsideItsDeadZone()
    {
        using var ground = new ProvingGround();
        ground.Car.isTilt = true;
        var (body, rate) = (ground.Car.Owner.Get<Body>(), ground.Car.SuspensionModule.RotationAcceleration);
        List<float> spins = [];
        for (var frame = 0; frame < 4; frame++)
        {
            body.AngularVelocity = 40;
            // Hold advances a frame itself, so the first pass needs no Frame call.
            if (frame == 0)
                ground.Game.Hold(Key.Right);
            else
                ground.Game.Frame();
            spins.Add(body.AngularVelocity / rate);
        }
        ground.Game.Release(Key.Right).Hold(Key.Left).Frames(4);
        spins.Add(body.AngularVelocity / rate);

        // The lean grows by 0.15 a frame: 0.15 lies within the dead zone, where the body keeps its spin from the physics.
        Assert.NotEqual(0, spins[0]);
        // -0.3 is what a lean of 0.15 would give if there were no dead zone.
        Assert.NotEqual(-0.3f, spins[0], 0.01f);
        // The spin is minus twice the lean, limited to 1: leans of 0.3, 0.45 and 0.6 give -0.6,
        // -0.9 and -1. Turning back takes six frames, one each for Release and Hold and four more,
        // from 0.6 down to -0.3, hence 0.6 the other way.
        Assert.Equal([-0.6f, -0.9f, -1, 0.6f], spins.Skip(1), CloseFloat);
        Assert.Equal(-0.3f, ground.Car.tempRot, 0.001f);
    }

    [Theory]
    [InlineData(150, 200)]
    [InlineData(250, 250)]
    public void TheTorqueIsFlooredOnTheFirstFrame(float torque, float floored)
    {
        using var ground = new ProvingGround();
        ground.Car.EngineModule.Torque = torque;
        ground.Game.Frame();
        Assert.Equal(floored, ground.Car.EngineModule.Torque);
    }

    [Fact]
    public void TheTurboBurnsWhileItsKeyIsHeldAndSoundsOnlyWithFuel()
    {
        using var ground = new ProvingGround();
        GameManager.instance.OnStateChange(GameManager.gameState.Race);
        var turbo = ground.Car.TurboModule;
        ground.Game.Hold(Key.LeftShift).Frame();
        Assert.Equal((true, true, true), (ground.Car.turboUse, turbo.isUsed, Audio.IsSoundPlaying("car_nitro")));

        // Too little for one more frame's burn: the barrel stops at exactly 0 and the sound ends
        // although the key is still down.
        turbo.barrel.Value = 0.04f;
        ground.Game.Frame();
        Assert.Equal((0, false), (turbo.barrel.Value, Audio.IsSoundPlaying("car_nitro")));

        turbo.barrel.Value = turbo.barrel.MaxValue;
        ground.Game.Frame().Release(Key.LeftShift).Frame();
        Assert.Equal((false, false), (ground.Car.turboUse, turbo.isUsed));
    }

    [Fact]
    public void AnEngineInTheAirIdlesAndOneOnTheGroundPulls()
    {
        using var ground = new ProvingGround();
        GameManager.instance.OnStateChange(GameManager.gameState.Race);
        ground.Game.Wait(3);
        Assert.Equal((false, true), (Audio.IsSoundPlaying("loop_short"), Audio.IsSoundPlaying("loop_long")));

        ground.Throw(height: 60, rotation: 0, new Vector2(20, 0));
        ground.Game.Wait(0.2);
        Assert.Equal(0, ground.Car.Wheels.Count(wheel => wheel.IsGrounded));
        // Stopping the loop by hand shows that the engine starts it again while the wheels are off
        // the ground.
        Audio.Stop("loop_short");
        ground.Game.Frames(2);
        Assert.True(Audio.IsSoundPlaying("loop_short"));
    }

    [Fact]
    public void TheSmokeStartsAtThirtyPerCentAndStopsAboveIt()
    {
        using var ground = new ProvingGround();
        var health = ground.Car.HealthModule;
        // The numbers fit a full health of 100: 31 left is still clear, 30 smokes, and 31 clears
        // again.
        health.IncreaseHealth(-69);
        Assert.False(ground.Car.isSmoking);
        health.IncreaseHealth(-1);
        Assert.True(ground.Car.isSmoking);
        health.IncreaseHealth(1);
        Assert.False(ground.Car.isSmoking);

        health.Value = health.MaxValue * 0.3f;
        ground.Car.CheckSmoke();
        Assert.True(ground.Car.isSmoking);
        // The next larger float is the smallest step above the limit, so the limit itself counts
        // as smoking.
        health.Value = MathF.BitIncrement(health.Value);
        ground.Car.CheckSmoke();
        Assert.False(ground.Car.isSmoking);
    }

    [Fact]
    public void TheSetUpHidesThePilotAndMakesTheSmokeOnce()
    {
        using var game = Play.Empty();
        Templates.Spawn("Pool");
        var car = Templates.Spawn<Car2DController>("Car_Player_0");
        car.Player()!.Active = true;

        car.Init();
        var smoke = car.Owner.Children.Single(child => child.Name.StartsWith("smoke_03"));
        car.InitSmoke();

        Assert.False(car.Player()!.Active);
        Assert.Single(car.Owner.Children, child => child.Name.StartsWith("smoke_03"));
        Assert.Equal((new Vector2(1.4f, 0.4f), false), (smoke.LocalPosition, smoke.Active));
    }

    /// <summary>
    /// Counts floats less than 0.01 apart as equal. It has no hash function, so it suits comparing
    /// in order but not sets or dictionaries.
    /// </summary>
    private static readonly IEqualityComparer<float> CloseFloat = EqualityComparer<float>.Create((a, b) => Math.Abs(a - b) < 0.01f);

    private sealed class Capped : Car2DBase
    {
        protected override SceneObject BodyObject => Owner;

        public void Cap() => CapSpeed();
    }
}
