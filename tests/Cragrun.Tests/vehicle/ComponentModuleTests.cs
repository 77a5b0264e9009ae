/*
 * Runs the component-style car modules inside a simulated game and checks what they do to bodies,
 * barrels and callbacks. Some tests load the example scene and work on its tagged car; the others
 * start from an empty game and attach one module to a bare object. A Play has to be open before
 * scene objects are made or looked up, so it comes first in each test and is disposed at the end.
 * Time passes only through its Wait, Frame and Frames calls.
 */
namespace Cragrun.Tests;

public sealed class ComponentModuleTests
{
    private const string Scene = nameof(ComponentCarExample);

    /// <summary>
    /// Looked up anew on each read, so it follows whichever scene the running test has loaded.
    /// </summary>
    private static SceneObject Car => Stage.FindTagged(Tags.CarMain)!;

    [Fact]
    public void OneCarAnswersTheKeysAndTheOtherItsPilots()
    {
        // Four seconds without a key: the player's car must stay near the start while the rival
        // gets past 60 by itself.
        using var game = Play.Scene(Scene).Wait(4);
        Assert.InRange(Car.Position.X, -2, 2);
        Assert.True(Stage.FindNamed("Rival")!.Position.X > 60);

        game.Hold(Key.Up).Hold(Key.LeftShift).Press(Key.X).Wait(1);
        Assert.True(Car.Get<Body>().Velocity.X > 30);
        Assert.InRange(Car.Get<NEWCar2DPowerModuleBase>().barrel.Value, 50, 60);
        Assert.True(game.Shows("shots 5"));
    }

    [Fact]
    public void ASecondSetUpKeepsTheHubsAndTheCarStillDrives()
    {
        using var game = Play.Scene(Scene).Wait(1);
        var suspension = Car.Get<NEWCar2DSuspensionModuleBase>();
        // Passes the module its own body and wheels again; two hubs and two springs afterwards
        // show that the second Init adds no second pair.
        suspension.Init(suspension.Body!, suspension.Wheels);
        game.Hold(Key.Up).Wait(2);
        Assert.Equal((2, 2), (suspension.Hubs.Count, Car.AllBelow<SpringJoint>().Count));
        Assert.True(Car.Position.X > 20);
    }

    [Fact]
    public void HealthIsInertUntilSetUpAndItsLastCrumbIsLost()
    {
        using var game = Play.Empty();
        var health = new SceneObject("Car").Add(new NEWCar2DHealthModuleBase { moduleEnabled = true });
        // The module is enabled but Init has not run, so the hit is dropped and no Barrel
        // component appears on the owner.
        health.ChangeHealth(-10);
        Assert.Null(health.Owner.Find<Barrel>());

        var shown = 0f;
        health.Init(percent => shown = percent, callback: null);
        // 100 - 99.97 leaves 0.03. The listener hears that figure, yet the barrel ends at exactly
        // 0, so the tiny rest is not kept as health.
        health.ChangeHealth(-99.97f);
        Assert.Equal(0.03f, shown, 0.001f);
        Assert.Equal(0, health.barrel.Value);
    }

    /// <summary>
    /// Three rockets at two a second leave at 0, 0.5 and 1 seconds. The shot is paid for once,
    /// after the first rocket: from 2 shots one is left and the volley goes on, from 1 none is left
    /// and the other two rockets stay.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 0.5, 1 })]
    [InlineData(1, new[] { 0.0 })]
    public void AVolleyCountsAsOneShotRightAfterItsFirst(int shots, double[] expected)
    {
        using var game = Play.Scene(Scene);
        var (launcher, start, times) = (Car.Get<NEWCar2DWeaponModuleBase>(), Clock.Time, new List<double>());
        launcher.Init(Car, callback: null, _ => times.Add(Math.Round(Clock.Time - start, 2)));
        launcher.barrel.Value = shots;
        Body[] rockets = [.. Enumerable.Range(0, 3).Select(_ => Templates.Spawn<Body>(Car2DWeaponModuleBase.RocketTemplate))];
        launcher.Fire(rockets, shotPesSec: 2, new Vector2(0, 30), Vector2.UnitY);
        game.Wait(2);
        Assert.Equal(expected, times);
        Assert.Equal(shots - 1, launcher.barrel.Value);
    }

    [Fact]
    public void TheLauncherAimsAtTheNearestTargetAndTheFirstOfEquals()
    {
        using var game = Play.Empty();
        var launcher = new SceneObject("Launcher").Add<NEWCar2DWeaponModuleBase>();
        // Left and Right are both 5 away and Far is 30, so the tie must go to Left, which is added
        // before Right.
        var (far, left, right) = (new SceneObject("Far").At(30, 0), new SceneObject("Left").At(-5, 0), new SceneObject("Right").At(0, 5));
        launcher.AddTarget(far);
        Assert.Same(far, launcher.newTarget);
        launcher.AddTarget(left);
        launcher.AddTarget(right);
        Assert.Same(left, launcher.newTarget);
        launcher.RemoveTarget(left);
        Assert.Same(right, launcher.newTarget);
        launcher.RemoveTarget(right);
        launcher.RemoveTarget(far);
        Assert.Null(launcher.newTarget);
    }

    [Fact]
    public void ItsPartsFeelAKnockATwentiethAsHardAndItsSuspensionTurnsOnlyWhenTold()
    {
        using var game = Play.Empty();
        new SceneObject("Ground").OnLayer(Layers.Ground).Add(new EdgeCollider { Points = [new(-50, 0), new(50, 0)] });
        var knocks = new Dictionary<string, float>();
        foreach (var (name, x) in new[] { ("live", -10f), ("component", 10f) })
        {
            var part = new SceneObject(name).At(x, 10);
            part.Add(new Body());
            part.Add(new BoxCollider { Size = new(1, 1) });
            var reporter = name == "live" ? part.Add<CarComponentDamage>() : part.Add<NEWCarComponentDamage>();
            reporter.Init(3);
            // TryAdd keeps the first knock for each name, so later bounces do not disturb the
            // comparison.
            reporter.ElementDamageEvent += (index, amount) => knocks.TryAdd(name, amount);
        }
        game.Wait(2);
        Assert.Equal(knocks["live"] / 20, knocks["component"], tolerance: 0.0001f);

        var car = new SceneObject("Car").At(0, 30).Add(new Body { GravityScale = 0 });
        var suspension = car.Owner.Add(new NEWCar2DSuspensionModuleBase { moduleEnabled = true });
        suspension.Init(car, []);
        // With no gravity and no rotation input the spin of 5 must survive a frame; only after
        // Rotate(1) does it jump to RotationAcceleration.
        car.AngularVelocity = 5;
        game.Frame();
        Assert.Equal(5, car.AngularVelocity, tolerance: 0.5f);
        suspension.Rotate(1);
        game.Frame();
        Assert.Equal(suspension.RotationAcceleration, car.AngularVelocity, tolerance: 1);
    }

    [Fact]
    public void APausedGhostGoesOnFromTheSameFrame()
    {
        using var game = Play.Empty();
        // Frame n lies at x = n, so the ghost's position tells which frame it shows.
        GhostFrame[] frames = [.. Enumerable.Range(0, 100).Select(x => new GhostFrame(new Vector2(x, 0), 0))];
        new GhostRecord(new GhostLook(1, 1, 1, 1, 0, [], -1, -1), frames).Save("1_0_0");
        var ghost = new SceneObject("Ghost").Add<NEWCar2DGhostModuleBase>();
        ghost.Init([], ghost.Owner, "1_0_0", 1, 1, 1, 1, 0, null, -1, -1);
        ghost.StartPlay();
        game.Frames(10);

        ghost.Pause();
        var x = ghost.Owner.Position.X;
        game.Frames(10);
        ghost.Resume();
        game.Frame();
        // One step further than at the pause: the ten frames that passed meanwhile are not skipped
        // over.
        Assert.Equal(x + 1, ghost.Owner.Position.X);
    }
}
