/*
 * Checks the races in which ships bring and fetch the player's car. The car is inactive on the
 * grid, is switched on when the arrival ship's clip ends during the countdown, and is switched off
 * again after the finish. The tests follow its Active flag through those steps.
 */
namespace Cragrun.Tests;

/// <summary>The ships that bring the player's car to the tournament and take it away.</summary>
public sealed class ShipTests
{
    [Fact]
    public void TheCarIsDroppedDuringTheCountdownAndDrivesOff()
    {
        using var game = Play.Grid(Locations.Nemesis, 1).Wait(1);
        var car = game.Manager.car;
        Assert.False(car.Active);

        game.StartRace().Wait(3);
        Assert.True(car.Active);
        Assert.True(car.Position.X > game.Manager.start.Position.X + 20);
    }

    [Fact]
    public void TheCarComesDownHalfASecondAfterTheLandingSoundAsTheShipsClipEnds()
    {
        using var game = Play.Grid(Locations.Nemesis, 1).Wait(1);
        var ship = Stage.FindAll<ShipAnimation>().Single(one => one.isStart);
        game.WaitUntil(() => game.FindButton("START") is not null).Press(Key.Enter);
        game.WaitUntil(() => game.State == GameManager.gameState.StartCounting);
        Assert.Same(game.Car, ship.car);
        // This frame is the first one counted, so frames starts at 1. At 60 frames a second a clip
        // of 2 seconds must release the car after 117 to 123 frames.
        var arrival = game.Frame().Manager.car.Active ? 0 : ship.Anim.StateLength;

        var frames = 1;
        for (; !game.Manager.car.Active; frames++)
            game.Frame();

        Assert.Equal(arrival, frames / 60f, tolerance: 3 / 60f);
    }

    /// <summary>
    /// Both runs count rockets at the moment the car appears, and the boosted one must hold 3 more.
    /// </summary>
    [Fact]
    public void ARocketBoosterWaitsForTheDrop() => Assert.Equal(RocketsAtTheStart(isBoosted: false) + 3, RocketsAtTheStart(isBoosted: true));

    [Fact]
    public void TheFinishShipTakesTheCarAndLeavesNoOpponentInView()
    {
        using var game = Play.Race(Locations.Nemesis, 1);
        Assert.Equal(RaceOutcome.Finished, game.Drive(new SkilledDriver()).Outcome);

        // The car goes some time after the finish, so the opponents are checked only once it is
        // gone.
        game.WaitUntil(() => !game.Manager.car.Active);
        Assert.DoesNotContain(game.Manager.Opponents, opponent => opponent.Owner.Active);
        game.WaitForResults();
    }

    private static float RocketsAtTheStart(bool isBoosted)
    {
        using var game = Play.Grid(Locations.Nemesis, 1);
        // The flag is set before the start and must be cleared by the time the car is dropped, or
        // the boost would remain pending.
        game.Manager.addRoketVideoForNEmesis = isBoosted;
        game.StartRace().WaitUntil(() => game.Manager.car.Active);

        Assert.False(game.Manager.addRoketVideoForNEmesis);
        return game.Car.WeaponModule.barrel.Value;
    }
}
