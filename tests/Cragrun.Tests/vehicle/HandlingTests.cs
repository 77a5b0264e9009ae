/*
 * Drives complete cars over a ProvingGround, whose surface is flat or given as a height for each
 * x, and checks speed, attitude, damage and wheel positions. Tests either let the car drive off by
 * itself or Throw it into a chosen state, then advance ground.Game and read the results from the
 * ground and its car. Most figures are ranges, as they come out of the physics; changing a car's
 * tuning may move them. Three tests run over EveryCar, so a new car or upgrade level is covered
 * without further work.
 */
namespace Cragrun.Tests;

/// <summary>How the cars feel, and that they hold together.</summary>
public sealed class HandlingTests
{
    /// <summary>
    /// Pairs each car with each upgrade level. Levels run from 0 to MaxLevel inclusive, hence the +
    /// 1: two cars with a MaxLevel of 3 would give 2 × 4 = 8 cases.
    /// </summary>
    public static MatrixTheoryData<int, int> EveryCar => new(Enumerable.Range(0, Cars.Count), Enumerable.Range(0, ProgressManager.CarUpgrades.MaxLevel + 1));

    [Fact]
    public void AStockCarPullsAwayAtOnceAndSettlesAtItsEnginesSpeed()
    {
        using var ground = new ProvingGround();
        ground.Game.Wait(0.5);
        Assert.True(ground.Speed > 10);
        ground.Game.Wait(3);
        Assert.InRange(ground.Speed, 23, 27);
    }

    [Fact]
    public void AStockCarClimbsThirtyFiveDegreesFromRest()
    {
        using var ground = new ProvingGround(x => ProvingGround.Slope(x - 3, degrees: 35, bend: 6));
        // At 35 degrees a height of 50 takes about 71 units along x, so the car has to keep its
        // speed on the slope, not merely hold on to it.
        ground.Game.Wait(6);
        Assert.True(ground.Position.Y > 50);
        Assert.Equal(35, ground.Car.Owner.Rotation, tolerance: 5f);
    }

    [Fact]
    public void AStockCarKeepsToRollingHillsWithItsSpringsWorking()
    {
        using var ground = new ProvingGround(ProvingGround.Hills(wavelength: 55, height: 6));
        // The idle wobble moves the springs by itself and would count as travel below.
        ground.Car.SuspensionModule.isShake = false;
        var (grounded, travel) = (0, new List<float>());
        for (var frame = 0; frame < 1000; frame++)
        {
            ground.Game.Frame();
            grounded += ground.IsGrounded ? 1 : 0;
            travel.Add(ground.Car.Wheels[0]._wheel.Owner.LocalPosition.Y);
        }

        Assert.True(grounded > 750, $"On the ground in {grounded} frames");
        Assert.True(travel.Max() - travel.Min() > 0.25f, $"Springs moved from {travel.Min()} to {travel.Max()}");
        Assert.Equal(ground.Car.maxHp, ground.Health);
    }

    [Theory]
    [InlineData(Key.Left, 300)]
    [InlineData(Key.Right, -370)]
    public void AStockCarFlipsOffARampAndLandsUnhurt(Key key, float letGoAt)
    {
        using var ground = new ProvingGround(x => x < 80 ? ProvingGround.Slope(x - 60, degrees: 40, bend: 14) : 0);
        ground.Game.WaitUntil(() => ground.Position.X > 80).Hold(key);
        // Dividing by the signed target serves both directions: -185 of -370 is 0.5 and goes on,
        // while a turn the wrong way gives a negative share. Adding up small differences frame by
        // frame lets the total pass 180, which a single DeltaAngle cannot show.
        for (var turned = 0f; turned / letGoAt < 1;)
        {
            var before = ground.Car.Owner.Rotation;
            ground.Game.Frame();
            turned += Maths.DeltaAngle(before, ground.Car.Owner.Rotation);
        }
        // If the car leaves at the ramp's 40 degrees, it is at about 340 or -330 here, and must
        // finish the turn without a key.
        ground.Game.Release(key).Wait(2);

        // Measured as a difference from 0, so that a full turn of 360 or -360 counts as level.
        Assert.Equal(0, Maths.DeltaAngle(0, ground.Car.Owner.Rotation), tolerance: 5f);
        Assert.Equal(ground.Car.maxHp, ground.Health);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(45, false)]
    [InlineData(-45, false)]
    [InlineData(180, true)]
    public void OnlyALandingOnTheRoofHurts(float rotation, bool hurts)
    {
        using var ground = new ProvingGround();
        ground.Throw(height: 10, rotation, new Vector2(25, 0));
        ground.Game.Wait(2);
        var lost = 1 - ground.Health / ground.Car.maxHp;
        // Without a roof landing the range is 0 to 0: not even a scratch is allowed. On the roof
        // the car loses a tenth to a half of its health.
        Assert.InRange(lost, hurts ? 0.1 : 0, hurts ? 0.5 : 0);
    }

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void EveryCarRightsItselfFromItsRoof(int car, int level)
    {
        using var ground = new ProvingGround(car: car, level: level);
        ground.Throw(height: 3, rotation: 180, Vector2.Zero);
        // Two seconds let it settle on its roof first. Up.Y above 0.8 means within about 37
        // degrees of upright.
        ground.Game.Wait(2).Hold(Key.Left).WaitUntil(() => ground.Car.Owner.Up.Y > 0.8f, seconds: 3);
    }

    [Fact]
    public void TheTurboIsAKickThatWearsOff()
    {
        using var ground = new ProvingGround();
        var game = ground.Game.Wait(3);
        var cruise = ground.Speed;
        game.Hold(Key.LeftShift).Wait(1);
        Assert.True(ground.Speed > cruise * 1.5f);
        game.Release(Key.LeftShift).Wait(3);
        Assert.Equal(cruise, ground.Speed, tolerance: 2f);
    }

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void EveryCarHoldsTogetherAtTheSpeedCapAndAfterALongDrop(int car, int level)
    {
        using var ground = new ProvingGround(ProvingGround.Hills(wavelength: 50, height: 6), car, level);
        // The drop from 40 would otherwise cost health, and this test is about the joints only.
        ground.Car.HealthModule.Enabled = false;
        // The places in the car's model are the reference for the wheels, paired by order in the
        // Zip below.
        var places = CarModel.Player(car).Wheels;
        ground.Throw(height: 40, rotation: 10, new Vector2(70, 0));
        ground.Car.turboUse = true;

        for (var frame = 0; frame < 900; frame++)
        {
            // Refilled on each frame, so that the turbo keeps pushing against the speed cap for
            // the whole run.
            ground.Car.TurboModule.Increase(100);
            ground.Balance();
            ground.Game.Frame();
            Assert.InRange(ground.Car.currentVelocity.X, -70, 70);
            Assert.True(ground.Position.Y > ground.Height(ground.Position.X));
            foreach (var (wheel, place) in ground.Car.WheelsTransforms().Zip(places))
            {
                Assert.True(wheel.Position.Y > ground.Height(wheel.Position.X) + 0.5f);
                // Along the car a wheel may stray only slightly, while its height gets more room
                // because the springs move it.
                Assert.Equal(place.Position.X, wheel.LocalPosition.X, tolerance: 0.12f);
                Assert.Equal(place.Position.Y, wheel.LocalPosition.Y, tolerance: 0.75f);
            }
        }
    }

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void EveryCarComesToRestAfterALongDrop(int car, int level)
    {
        using var ground = new ProvingGround(car: car, level: level);
        // Switches off both the controller and the wobble, so that what still moves afterwards
        // comes from the fall and the springs.
        ground.Car.Enabled = ground.Car.SuspensionModule.isShake = false;
        ground.Throw(height: 40, rotation: 0, Vector2.Zero);
        ground.Game.WaitUntil(() => ground.Position.Y < 2);
        // Four seconds after nearing the ground the car may neither sink below 1.2 nor bounce
        // above 4 before it has to be still.
        for (var frame = 0; frame < 240; frame++)
        {
            ground.Game.Frame();
            Assert.InRange(ground.Position.Y, 1.2f, 4);
        }
        Assert.True(ground.Speed < 0.1f);
    }
}
