/*
 * Exercises the engine, turbo and suspension modules and the two kinds of reservoir one at a time.
 * The builders at the end make a body or two without gravity and a module with known settings; the
 * test then calls the module and steps the game, because forces, draining and the opponents' own
 * decisions show only after a frame. Init prepares a module for a player and InitAI for an
 * opponent, which then acts without being called. A module that is not set up, or not Enabled,
 * ignores its input. Expected values follow from the builders' settings, so changing those changes
 * the figures in the tests.
 */
namespace Cragrun.Tests;

/// <summary>The engine, the turbo, the suspension and their reservoir, on a small rig of bodies in empty space.</summary>
public sealed class ModuleTests : IDisposable
{
    /// <summary>
    /// Created before the test body runs, since the builders need an open game to put their objects
    /// in.
    /// </summary>
    private readonly Play game = Play.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Driving forwards turns a wheel clockwise, which is negative. The limit counts only in the
    /// driven direction: at -1000 there is no more twist for direction 1, but a wheel spinning
    /// backwards at 500 is still twisted.
    /// </summary>
    [Theory]
    [InlineData(1, -1000, 0)]
    [InlineData(1, -999, -1)]
    [InlineData(1, 500, -1)]
    [InlineData(-1, 1000, 0)]
    [InlineData(-1, 999, 1)]
    [InlineData(-1, -500, 1)]
    [InlineData(0, 0, 0)]
    public void TheEngineTwistsAWheelUntilItSpinsAtTheLimitInTheWayItIsDriven(float direction, float spin, int turn)
    {
        var (engine, wheel) = Engine(maxSpeed: 1000);
        wheel.AngularVelocity = spin;

        engine.Move(direction);
        game.Frame();

        Assert.Equal(Math.Abs(spin), engine.Speed, 0.001f);
        // Rounded to three decimals so that float noise does not pass for a twist.
        Assert.Equal(turn, Math.Sign(Math.Round(wheel.AngularVelocity - spin, 3)));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AnEngineThatIsNotSetUpOrNotRacingTwistsNothing(bool inited, bool enabled)
    {
        var (engine, wheel) = Engine(maxSpeed: 1000, inited);
        engine.Enabled = enabled;
        engine.Move(1);
        game.Frame();
        Assert.Equal(0, wheel.AngularVelocity);
    }

    /// <summary>
    /// Step 1 multiplies by 1.1 and step 2 by 1.2, and repeated steps compound: 1.1 × 1.1 = 1.21.
    /// The values 0, 3 and -1 change nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 1.1f)]
    [InlineData(new[] { 2 }, 1.2f)]
    [InlineData(new[] { 1, 1 }, 1.21f)]
    [InlineData(new[] { 0, 3, -1 }, 1)]
    public void AHarderEngineIsFasterAndStronger(int[] steps, float factor)
    {
        var engine = new Car2DEngineModuleBase { MaxSpeed = 1000, Torque = 300 };
        foreach (var step in steps)
            engine.ChangeDifficult(step);
        Assert.Equal((1000 * factor, 300 * factor), (engine.MaxSpeed, engine.Torque), Close(0.01f));
    }

    [Fact]
    public void AnOpponentsEngineTakesItsDifficultyAndThenDrivesItselfOnEveryStep()
    {
        var (engine, wheel) = Engine(maxSpeed: 1000, inited: false);
        engine.InitAI([wheel], diff: 2);
        // Step 2 raises the builder's limit of 1000 to 1200 and its torque of 200 to 240.
        Assert.Equal((1200, 240), (engine.MaxSpeed, engine.Torque), Close(0.01f));

        // Move is not called here, so the spin can come only from the engine driving itself.
        game.Frames(3);
        Assert.True(wheel.AngularVelocity < 0);
    }

    [Fact]
    public void TheBrakeHoldsTheCarsPlaceOnlyOnceTheEngineIsSetUp()
    {
        var car = new SceneObject("Car").With(new Body());
        var engine = new Car2DEngineModuleBase();
        engine.Break(true, car);
        Assert.False(car.Get<Body>().FreezeX);

        engine.Init([], car);
        // The object passed here is not the one that gets held: the brake freezes the car that
        // Init was given.
        engine.Break(true, new SceneObject("Another").With(new Body()));
        Assert.True(car.Get<Body>().FreezeX);
        engine.Break(false);
        Assert.False(car.Get<Body>().FreezeX);
    }

    /// <summary>
    /// Fuel as close to zero as 0.04, on either side, is cleared to 0 and gives no push, while 0.06
    /// is enough. The barrel is marked as in use in all three cases.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 0, false)]
    [InlineData(-0.04f, 0, false)]
    [InlineData(0.06f, 0.06f, true)]
    public void TheTurboPushesOnlyWithFuelLeft(float fuel, float left, bool pushes)
    {
        var (turbo, body) = Turbo();
        turbo.barrel.Value = fuel;

        turbo.UsePower(true);

        // UsePower itself takes no fuel: 0.06 is still there, and draining begins with the frames.
        Assert.Equal((left, true), (turbo.barrel.Value, turbo.barrel.isUse));
        game.Frame();
        Assert.Equal(pushes, body.Velocity.X > 0);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ATurboThatIsNotSetUpOrNotRacingIgnoresTheInput(bool inited, bool enabled)
    {
        var (turbo, body) = Turbo(inited);
        turbo.Enabled = enabled;
        turbo.UsePower(true);
        game.Frame();
        Assert.Equal((false, false, Vector2.Zero), (turbo.isUsed, turbo.barrel.isUse, body.Velocity));
    }

    [Fact]
    public void ATurboDrainsOneUseAFrameWhileOnAndNeverRefillsMeanwhile()
    {
        var (turbo, _) = Turbo();
        (turbo.barrel.UsageValue, turbo.barrel.Restore, turbo.barrel.RestoreTime) = (2, true, 1);
        turbo.UsePower(true);
        // Five frames at 2 each take 10. A refill of 100 a second, about 1.67 a frame, would show
        // here as more than 90 if it ran during use.
        game.Frames(5);
        Assert.Equal(90, turbo.barrel.Value, 0.001f);

        turbo.UsePower(false);
        // With the turbo off, six frames at that rate bring the 10 back.
        game.Frames(6);
        Assert.Equal(100, turbo.barrel.Value, 0.001f);
    }

    [Fact]
    public void ATurboWithoutBodiesSaysSoAndPushesNothing()
    {
        var turbo = new Car2DPowerModuleBase { Enabled = true };
        turbo.Init([]);
        // The missing bodies are only logged; the turbo still counts as used.
        turbo.UsePower(true);
        Assert.Contains(game.Logged, entry => entry.Message == "Car2DPowerModuleBase no rigidBody!");
        Assert.True(turbo.isUsed);
    }

    /// <summary>
    /// Angle counts like the hours on a clock face, 30 degrees each: 0 is the body's up, 3 is
    /// straight ahead and 2 is 60 degrees from up, which gives (0.866, 0.5). The body's pitch turns
    /// the result the other way, so 3 with a pitch of 30 gives the same vector.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1, 0)]
    [InlineData(3, 30, 0.866f, 0.5f)]
    [InlineData(3, -90, 0, -1)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(2, 0, 0.866f, 0.5f)]
    public void TheTurboPushesAtItsAngleClockwiseFromTheBodysUp(float angle, float pitch, float x, float y)
    {
        var (turbo, body) = Turbo();
        turbo.Angle = angle;
        body.Owner.Rotation = pitch;
        Assert.Equal(new Vector2(x, y), turbo.PowerDirection, CloseVector);

        // The module outlives its body, so the direction has to fall back to zero instead of
        // failing.
        body.Owner.Destroy();
        game.Frame();
        Assert.Equal(Vector2.Zero, turbo.PowerDirection);
    }

    [Fact]
    public void AnUpgradeEnlargesAndFillsTheTurboAndPickupsAddAShareOfIt()
    {
        var (turbo, _) = Turbo();
        turbo.UpdateModuleValue(150);
        Assert.Equal((150, 150), (turbo.barrel.MaxValue, turbo.barrel.Value));

        turbo.UpdateModuleValue(200);
        turbo.barrel.Value = 100;
        // The amount is a percentage of the maximum: 40 % of 200 is 80, so 100 becomes 180. The 75
        // % that follow would add 150 and are cut at 200.
        turbo.Increase(40);
        Assert.Equal(180, turbo.barrel.Value);
        turbo.Increase(75);
        Assert.Equal(200, turbo.barrel.Value);
    }

    /// <summary>
    /// Starting from a maximum of 100, a usage of 200 and a restore time of 10. Step 1 brings the
    /// usage down to 110, the same figure as the enlarged maximum, while step 2 leaves it at 200.
    /// Both shorten the restore time to 8, and step 3 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1.1f, 110, 8)]
    [InlineData(2, 1.2f, 200, 8)]
    [InlineData(3, 1, 200, 10)]
    public void AHarderTurboPushesHarderHoldsMoreAndRefillsSooner(int dif, float factor, float usage, float restoreTime)
    {
        var turbo = new Car2DPowerModuleBase { Power = 50 };
        (turbo.barrel.MaxValue, turbo.barrel.UsageValue, turbo.barrel.Restore, turbo.barrel.RestoreTime) = (100, 200, true, 10);

        turbo.ChangeDifficult(dif);

        Assert.Equal((50 * factor, 100 * factor, 6 * factor), (turbo.Power, turbo.barrel.MaxValue, turbo.MinSpeedToUseAI), Close3(0.001f));
        Assert.Equal((usage, restoreTime), (turbo.barrel.UsageValue, turbo.barrel.RestoreTime), Close(0.001f));
    }

    [Fact]
    public void AnOpponentBurnsItsTurboOnlyOnceItIsFullAndThenUntilOneUseIsLeft()
    {
        var (turbo, body) = Turbo(inited: false);
        (turbo.barrel.MaxValue, turbo.barrel.Value, turbo.barrel.UsageValue) = (10, 9.5f, 1);
        turbo.InitAI([body], diff: 0);
        // Half a second at 9.5 of 10: nearly full must not be enough to start the turbo.
        game.Frames(30);
        Assert.Equal((false, 9.5f), (turbo.isUsed, turbo.barrel.Value));

        // Each step burns while more than one use is left; the reservoir then runs dry before the turbo is switched off.
        turbo.barrel.Value = 10;
        var (burnt, pushes) = (new List<float>(), new List<bool>());
        for (var frame = 0; frame < 12; frame++)
        {
            var speed = body.Velocity.X;
            game.Frame();
            // -1 marks a frame with the turbo off, to tell it from one that is on with an empty
            // reservoir.
            burnt.Add(turbo.isUsed ? turbo.barrel.Value : -1);
            pushes.Add(body.Velocity.X > speed + 0.001f);
        }
        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 2, 1, 0, -1, -1], burnt);
        // The first frame burns fuel before any push shows, so ten burning frames give nine in
        // which the speed rises, the last of them as the reservoir reaches 0.
        Assert.Equal([false, true, true, true, true, true, true, true, true, true, false, false], pushes);

        // Burnt out, it waits for a full reservoir again.
        turbo.barrel.Value = 9.5f;
        game.Frames(10);
        Assert.Equal((false, 9.5f), (turbo.isUsed, turbo.barrel.Value));
    }

    [Fact]
    public void TheHubsHangEachWheelOnASpringWithinHalfTheTravelEachWay()
    {
        var (suspension, body, wheels) = Suspension();
        suspension.Init(body, wheels);

        var hubs = body.Owner.Children.Where(child => child.Name == "Hub").ToList();
        Assert.Equal(2, hubs.Count);
        // The travel of 0.4 is split evenly around the rest position. The slider's angle of 90
        // makes that travel vertical.
        Assert.All(hubs, hub => Assert.Equal(new JointLimits(-0.2f, 0.2f), hub.Get<SliderJoint>().Limits));
        Assert.All(hubs, hub => Assert.Equal(90, hub.Get<SliderJoint>().Angle));
        // The hubs come in the order of the wheels, and Springs follows the same order.
        Assert.Equal(wheels, hubs.Select(hub => hub.Get<HingeJoint>().ConnectedBody));
        Assert.Equal(hubs.Select(hub => hub.Get<SpringJoint>()), suspension.Springs);
        // The spring's own length is nearly zero: the Distance setting goes into the slider's
        // limits, not into the spring.
        Assert.All(suspension.Springs, spring =>
            Assert.Equal((4.5f, 0.001f, 0.7f, 30f), (spring.Frequency, spring.Distance, spring.Damping, spring.Owner.Get<Body>().Mass)));
        Assert.Equal((400, 50, 50), (body.Mass, wheels[0].Mass, wheels[1].Mass));
    }

    [Fact]
    public void AllWheelsShareOneNewMaterialForEachChangeOfGrip()
    {
        var (suspension, body, wheels) = Suspension();
        suspension.Init(body, wheels);
        // Single fails if the wheels hold different materials, so this proves that they share one.
        var first = Materials(wheels).Distinct().Single();
        Assert.Equal((0.8f, 0.5f, Car2DSuspensionModuleBase.WheelMaterialName), (first.Friction, first.Bounciness, first.Name));

        suspension.SetFrictionCoeficient(1.2f, 0.5f);
        var second = Materials(wheels).Distinct().Single();
        // A change of grip swaps the material and leaves the old one at 0.8, so something still
        // holding the old one is not altered.
        Assert.NotSame(first, second);
        Assert.Equal((0.8f, 1.2f), (first.Friction, second.Friction));
    }

    [Theory]
    [InlineData(true, true, 1, 90)]
    [InlineData(true, true, -1, -90)]
    [InlineData(true, false, 1, 7)]
    [InlineData(false, true, 1, 7)]
    public void TheRotationInputSetsTheBodysSpinOnlyWhileRacing(bool init, bool enabled, float direction, float spin)
    {
        var (suspension, body, wheels) = Suspension();
        if (init)
            suspension.Init(body, wheels);
        (suspension.Enabled, body.AngularVelocity) = (enabled, 7);

        suspension.Rotate(direction);

        Assert.Equal(spin, body.AngularVelocity);
    }

    /// <summary>
    /// 90 × 1.1 = 99 and 90 × 1.2 = 108, while step 3 leaves the value alone.
    /// </summary>
    [Theory]
    [InlineData(1, 99)]
    [InlineData(2, 108)]
    [InlineData(3, 90)]
    public void AHarderSuspensionTurnsFaster(int dif, float rotation)
    {
        var suspension = new Car2DSuspensionModuleBase { RotationAcceleration = 90 };
        suspension.ChangeDifficult(dif);
        Assert.Equal(rotation, suspension.RotationAcceleration, 0.001f);
    }

    [Fact]
    public void TheIdleWobbleLiftsTheSpringsByStepsAndLetsThemBackToRest()
    {
        var (suspension, body, wheels) = Suspension();
        suspension.Init(body, wheels);
        // Init has already made the first step, so the list starts at 0.015 and not at 0.
        List<float> heights = [suspension.Springs[0].Anchor.Y];
        for (var step = 0; step < 60; step++)
        {
            game.Frame();
            heights.Add(suspension.Springs[0].Anchor.Y);
        }

        // It rises by a step to a random height, sinks back to its rest and rises again, front and rear together.
        Assert.Equal(0.015f, heights[0], 0.0001f);
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(0.015f, Math.Abs(pair.Second - pair.First), 0.0001f));
        // The peak lies 10 to 21 steps up. Even the highest takes 20 steps to reach and 21 to come
        // down from, so the 60 frames are sure to hold a return to rest.
        Assert.InRange(heights.Max(), 0.15f, 0.315f);
        Assert.Contains(heights, height => Math.Abs(height) < 0.001f);
        Assert.True(heights.Min() > -0.001f);
        Assert.Equal(suspension.Springs[0].Anchor, suspension.Springs[1].Anchor);

        suspension.isShake = false;
        // Switching the wobble off freezes the anchors where they are; they do not sink back to
        // rest.
        var still = suspension.Springs.Select(spring => spring.Anchor).ToList();
        game.Frames(10);
        Assert.Equal(still, suspension.Springs.Select(spring => spring.Anchor));
    }

    [Fact]
    public void ASpringThatHasGoneIsFoundAgainWithTheSettings()
    {
        var (suspension, body, wheels) = Suspension();
        suspension.Init(body, wheels);
        var kept = suspension.Springs[1];
        suspension.Springs[0].Owner.Destroy();
        game.Frame();
        suspension.MaxFriquency = 9;

        // Drops the destroyed spring from the list and writes the new frequency to the one that is
        // left.
        suspension.UpdateSettings();

        Assert.Equal([kept], suspension.Springs);
        Assert.Equal(9, kept.Frequency);
    }

    /// <summary>
    /// With wheels 1 apart the distance along x is the cosine of the tilt: 0.64 at 50 degrees is
    /// enough, 0.34 at 70 is not. It is signed, so at 180 it is -1 and also too small. The kick is
    /// 90 × 1.1 = 99, clockwise and therefore negative.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(70, -99)]
    [InlineData(-70, -99)]
    [InlineData(180, -99)]
    public void AnOpponentIsTurnedClockwiseWhenItsWheelsCloseUpAndOtherwiseNeverSpins(float tilt, float kick)
    {
        var (suspension, body, wheels) = Suspension(wheelsApart: 1);
        suspension.RotationAcceleration = 90;
        suspension.InitAI(body, wheels, dif: 1);
        Assert.Equal((wheels[0], wheels[1], 1f), (suspension.rearwheel, suspension.frontwheel, suspension.StartDistance));
        suspension.Enabled = true;
        Assert.Equal(20, suspension.Springs[0].Frequency);

        // Half the wheels' distance is left at 60 degrees.
        body.Owner.Rotation = tilt;
        var spins = new List<float>();
        for (var step = 0; step < 6; step++)
        {
            // A spin of 5 is forced in before each step, and the module must replace it with
            // either 0 or the kick.
            body.AngularVelocity = 5;
            game.Frame();
            spins.Add(body.AngularVelocity);
        }
        // The kick need not come on each step, so it is enough to find it once among the six.
        Assert.Contains(kick, spins.Select(spin => MathF.Round(spin, 3)));
        Assert.All(spins, spin => Assert.True(spin == 0 || Math.Abs(spin - kick) < 0.001f, $"{spin}"));
    }

    [Fact]
    public void TheModuleReservoirTellsOfUsesAndAdditionsButNotOfRefills()
    {
        var barrel = new Car2DModuleBase.Barrel { MaxValue = 10, Value = 0, UsageValue = 2, Restore = true, RestoreTime = 1 };
        var told = 0;
        barrel.OnValueChangedEvent += () => told++;

        // Use on an empty reservoir takes nothing below 0 but is still reported.
        barrel.Use();
        Assert.Equal((0, 1), (barrel.Value, told));
        barrel.Increase(0);
        barrel.Increase(100);
        Assert.Equal((10, 3), (barrel.Value, told));
        // Amounts are percentages of the maximum: -150 % of 10 takes 15 away. Only the top is
        // capped, so the value goes down to -5.
        barrel.Increase(-150);
        Assert.Equal((-5, 4), (barrel.Value, told));

        barrel.Value = 2;
        // The refill from 2 to 10 runs without a report, so the count stays at 4.
        barrel.Start();
        game.Frames(60);
        Assert.Equal((10, 4), (barrel.Value, told));
        // Continuous use takes 2 a frame and reports each time: two frames give 6 left and two
        // more reports.
        barrel.Use(true);
        game.Frames(2);
        Assert.Equal((6, 6), (barrel.Value, told));
    }

    [Fact]
    public void TheComponentReservoirDrainsByTheSecondAndTellsOfEveryChange()
    {
        var told = 0;
        var barrel = new SceneObject("Barrel").Add(new Barrel { MaxValue = 10, UsageValue = 3, callback = () => told++ });
        barrel.Value = 5;
        barrel.Use(true);
        // Here UsageValue is an amount per second: 5 - 3 = 2, unlike the module's reservoir, which
        // loses it on each frame.
        game.Wait(1);
        Assert.Equal(2, barrel.Value, 0.01f);

        barrel.Use(false);
        barrel.Increase(20f);
        barrel.Increase(9);
        barrel.Use(1.5f);
        Assert.Equal(8.5f, barrel.Value);
        // One report for setting the value, one for each of the 60 frames of use, and three for
        // the two increases and the single use. Use(false) reports nothing.
        Assert.Equal(1 + 60 + 3, told);

        (barrel.Restore, barrel.RestoreTime) = (true, 2);
        // The refill is the maximum over the restore time, 10 / 2 = 5 a second. A tenth of a
        // second adds 0.5 in six frames, and each of these is reported, unlike in the module's
        // reservoir.
        game.Wait(0.1);
        Assert.Equal((9, 1 + 60 + 3 + 6), (barrel.Value, told), Close(0.01f));
    }

    [Fact]
    public void ModulesHideAndRemoveThingsLaterOnTheirHostWhichEndsWithTheScene()
    {
        var (now, later, kept, hidden, soon) = (Thing(), Thing(), Thing(), Thing(), Thing());
        // A delay of 0 destroys by the next frame and a negative delay leaves the object alone.
        // Disable with 0 works at once, before any frame.
        Car2DModuleBase.Destroy(now, 0);
        Car2DModuleBase.Destroy(later, 2);
        Car2DModuleBase.Destroy(kept, -1);
        Car2DModuleBase.Disable(hidden, 0);
        Car2DModuleBase.Disable(soon, 1);
        Assert.False(hidden.Active);
        game.Frame();
        Assert.Equal((true, false, true), (now.IsDestroyed, later.IsDestroyed, soon.Active));

        // A little over the delay of 1 second, so that rounding in the frame times cannot decide
        // the result.
        game.Wait(1.05);
        Assert.Equal((false, false), (soon.Active, later.IsDestroyed));
        game.Wait(1);
        Assert.Equal((true, false), (later.IsDestroyed, kept.IsDestroyed));
        var host = _monoBehavior.instance;
        Assert.Equal("_car2dModuleBase", host.Owner.Name);
        // The host is shared: asking again must not create a second one.
        Assert.Same(host, _monoBehavior.instance);
    }

    private static SceneObject Thing() => new("Thing");

    /// <summary>
    /// Evaluated lazily, so it reads the materials when the result is enumerated; call it again
    /// after a change of grip.
    /// </summary>
    private static IEnumerable<PhysicsMaterial> Materials(List<Body> wheels) => wheels.Select(wheel => wheel.Owner.Get<Collider>().Material);

    /// <summary>
    /// The wheel's own object doubles as the car. Without gravity or ground, only the engine
    /// changes its spin. Pass inited: false to call Init or InitAI in the test.
    /// </summary>
    private static (Car2DEngineModuleBase, Body) Engine(float maxSpeed, bool inited = true)
    {
        var wheel = new SceneObject("Wheel").With(new Body { GravityScale = 0 }).With(new CircleCollider { Radius = 0.5f }).Get<Body>();
        var engine = new Car2DEngineModuleBase { MaxSpeed = maxSpeed, Torque = 200, Enabled = true };
        if (inited)
            engine.Init([wheel], wheel.Owner);
        return (engine, wheel);
    }

    /// <summary>
    /// The maximum has to be set before Init, which fills the barrel up to it. Without Init the
    /// test sets the fuel itself.
    /// </summary>
    private static (Car2DPowerModuleBase, Body) Turbo(bool inited = true)
    {
        var body = new SceneObject("Car").With(new Body { GravityScale = 0 }).With(new BoxCollider { Size = new(2, 1) }).Get<Body>();
        var turbo = new Car2DPowerModuleBase { Power = 30, Angle = Car2DPowerModuleBase.Forward, Enabled = true };
        turbo.barrel.MaxValue = 100;
        if (inited)
            turbo.Init([body]);
        return (turbo, body);
    }

    /// <summary>
    /// Returns the module with its settings made but not yet set up, so each test can change them
    /// before it calls Init or InitAI. The wheels stand evenly on both sides of the car's middle,
    /// rear one first.
    /// </summary>
    private static (Car2DSuspensionModuleBase, Body, List<Body>) Suspension(float wheelsApart = 2)
    {
        var car = new SceneObject("Car").At(0, 50).With(new Body { GravityScale = 0 }).With(new BoxCollider { Size = new(3, 1) });
        List<Body> wheels = [.. new[] { -wheelsApart / 2, wheelsApart / 2 }.Select(x =>
            car.Child("Wheel").At(x, -0.6f).With(new Body { GravityScale = 0 }).With(new CircleCollider { Radius = 0.4f }).Get<Body>())];
        var suspension = new Car2DSuspensionModuleBase
        {
            BodyMass = 400,
            WheelMass = 50,
            SpringMass = 30,
            Distance = 0.4f,
            Frequency = 4.5f,
            Damping = 0.7f,
            WheelsFriction = 0.8f,
            RotationAcceleration = 90,
        };
        return (suspension, car.Get<Body>(), wheels);
    }

    /// <summary>
    /// Compares item by item, as tuples would otherwise have to match exactly. It has no hash
    /// function, so it suits Assert.Equal but not a set or a dictionary.
    /// </summary>
    private static IEqualityComparer<(float, float)> Close(float tolerance) => EqualityComparer<(float, float)>.Create(
        (a, b) => Math.Abs(a.Item1 - b.Item1) < tolerance && Math.Abs(a.Item2 - b.Item2) < tolerance);

    private static IEqualityComparer<(float, float, float)> Close3(float tolerance) => EqualityComparer<(float, float, float)>.Create(
        (a, b) => Math.Abs(a.Item1 - b.Item1) < tolerance && Math.Abs(a.Item2 - b.Item2) < tolerance && Math.Abs(a.Item3 - b.Item3) < tolerance);

    /// <summary>
    /// Uses the distance between the points, not a tolerance for each axis.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> CloseVector =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.001f);
}
