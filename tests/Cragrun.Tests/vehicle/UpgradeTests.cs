/*
 * Checks that saved upgrades reach the car that is driven, using a ProvingGround for each car
 * measured. Its tune callback runs before the car is spawned, so changes to the save made there
 * are in place when Init runs. Measure turns one car at one level into named figures, which the
 * level test compares pair by pair.
 */
namespace Cragrun.Tests;

public sealed class UpgradeTests
{
    public static TheoryData<int> EveryCar => [.. Enumerable.Range(0, Cars.Count)];

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void EveryLevelMakesTheCarMeasurablyBetter(int car)
    {
        // ToList matters: Zip and Skip both read the trials, and a lazy query would drive every
        // car again.
        var trials = Enumerable.Range(0, ProgressManager.CarUpgrades.MaxLevel + 1).Select(level => Measure(car, level)).ToList();
        foreach (var (lower, higher) in trials.Zip(trials.Skip(1)))
            Assert.All(lower, measure => Assert.True(higher[measure.Key] > measure.Value, $"{measure}, then {higher[measure.Key]}"));
    }

    [Fact]
    public void EachFittedRamPieceAddsItsShare()
    {
        using var ground = new ProvingGround(tune: saved => saved.ramSkiner = [1, 1, -1, 1]);
        var ram = Config.CarUpgradeValues(0).Ram;
        Assert.Equal(1 + ram[0] + ram[1] + ram[3], ground.Car.RamDamageCoef);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 4)]
    [InlineData(9, 5)]
    public void TheGaragesFiguresAreThoseOfTheCarThatRaces(int level, int car)
    {
        using var ground = new ProvingGround(car: car, level: level, tune: saved => saved.ramSkiner = [1, -1, 1, -1]);
        var (figures, start) = (new CarFigures(car), Config.CarStartValues(car));

        // The cast comes before the division, so this is whole-number division: 130 gives 6.
        Assert.Equal(figures.HealthChar, (int)ground.Car.HealthModule.MaxValue / 20);
        Assert.Equal(figures.RamChar, (int)((ground.Car.RamDamageCoef - 1) * start.ramDefaultDamage * 2));
    }

    [Fact]
    public void TheTournamentIsDrivenOnTheLentCarsStartValues()
    {
        using var ground = new ProvingGround(tune: _ => ProgressManager.instance.levels.isTurnire = true);
        // Car 0 is asked for, but the tournament flag makes the Defender's base health the
        // expected one.
        Assert.Equal(Config.CarStartValues(Cars.Defender)._health.BaseValue, ground.Health);
    }

    private static Dictionary<string, float> Measure(int car, int level)
    {
        // Rams are taken off at every level, because ProvingGround fits them all at the highest
        // one.
        using var ground = new ProvingGround(car: car, level: level, tune: saved => Array.Fill(saved.ramSkiner, -1));
        var (weapon, suspension) = (ground.Car.WeaponModule, ground.Car.SuspensionModule);
        Dictionary<string, float> found = new()
        {
            ["health"] = ground.Health,
            ["turbo"] = ground.Turbo,
            ["salvo"] = weapon.Storage[0]._damage * weapon.RocketNum,
            ["grip"] = ground.Car.Wheels[0].MaxFriction,
        };

        ground.Car.Enabled = suspension.isShake = false;
        // With the car switched off and the anchors at zero, two seconds let it settle, so its
        // height reflects the springs.
        suspension.Springs.ForEach(spring => spring.Anchor = Vector2.Zero);
        ground.Game.Wait(2);
        found["ride height"] = ground.Position.Y;

        ground.Car.Enabled = true;
        // Three seconds go to gathering speed; the distance covered in the next one is the speed.
        ground.Game.Wait(3);
        var start = ground.Position.X;
        ground.Game.Wait(1);
        found["top speed"] = ground.Position.X - start;
        return found;
    }
}
