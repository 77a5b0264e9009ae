/*
 * Drives the vehicle samples with held keys and checks where cars and cameras end up. Car and Eye
 * look up the tagged car and the main camera afresh on every read, so they stay right while a
 * scene moves or rebuilds its objects. Positions are compared after simulated time, so the waits
 * are part of the tests.
 */
namespace Cragrun.Tests;

public sealed class VehicleSampleTests
{
    private static SceneObject Car => Stage.FindTagged(Tags.CarMain)!;

    private static Vector2 Eye => Camera.Main!.Owner.Position;

    [Fact]
    public void TheKeyboardCarWaitsForItsKeysAndTheCameraStaysOnIt()
    {
        using var game = Play.Scene("Car2DControllerExample").Wait(1);
        var (car, rest) = (Car.Get<Car2DControllerExample>(), Car.Position);
        Assert.InRange(rest.X, -2, 2);

        game.Press(Key.Space).Wait(0.4);
        Assert.True(Car.Position.Y > rest.Y + 2);

        // The first second lets the car come down from its jump before it drives off.
        game.Wait(1).Hold(Key.Up).Hold(Key.LeftShift).Press(Key.X).Wait(1);
        Assert.True(Car.Position.X > 15);
        Assert.Equal((Car.Position, 2), (Eye, car.WeaponModule.barrel.Value));
        Assert.False(car.TurboModule.barrel.IsFull);
    }

    [Fact]
    public void TheTerrainCameraStopsAtTheEndOfTheHills()
    {
        // Reversing past x = -25 takes the car far enough for the view's left edge to stop at the
        // first point of the ground.
        using var game = Play.Scene("CameraFollow2D").Hold(Key.Down).WaitUntil(() => Car.Position.X < -25);
        Assert.Equal(Stage.FindTagged(Tags.Ground)!.Get<EdgeCollider>().Points[0].X, Camera.Main!.View.Min.X, 0.01f);
    }

    [Fact]
    public void TheCameraWhoseToolsNeverRunKeepsItsPlace()
    {
        using var game = Play.Scene("CameraExample");
        var view = Camera.Main!.View;
        game.Hold(Key.Up).Wait(2);
        Assert.Equal(view, Camera.Main.View);
    }

    [Fact]
    public void TheAICarDrivesByItself()
    {
        using var game = Play.Scene("AIControllerExample").Wait(10);
        Assert.True(Car.Position.X > 200);
    }

    [Fact]
    public void TheSampleRaceCountsPlacesToTheFinishAndRestarts()
    {
        using var game = Play.Scene("RaceManagerExample").Click("Start Race").Hold(Key.Up);
        game.WaitUntil(() => game.Shows("OnFinish"));
        Assert.Equal(["4/4/4", "3/4/4", "2/4/4", "1/4/4"], game.Logged.Select(entry => entry.Message).Where(line => line.EndsWith("/4/4")));
        Assert.True(game.Release(Key.Up).Click("Restart").Frames(3).Shows("0:00"));
    }

    [Fact]
    public void TheGateStopsItsClockAndTheRunComesBackAsAGhost()
    {
        using var game = Play.Scene("SpeedTestExample").Hold(Key.Up);
        var gate = Stage.Find<SpeedTestExample>()!;
        game.WaitUntil(() => gate.saved).Release(Key.Up);
        var time = gate.time;
        game.Wait(1);
        Assert.Equal(time, gate.time);

        // No key is held after the restart, so a car beyond x = 40 must be replaying the recorded
        // run; it is the one with WriteGhost off.
        game.Click("restart").Wait(3);
        Assert.True(Stage.FindAll<Car2DControllerExample>().Single(car => !car.WriteGhost).Owner.Position.X > 40);
    }
}
