/*
 * Steps CarFollow along with a kinematic body and reads the zoom, look-ahead and vertical band it
 * settles on. The constructor builds ground, car and camera and starts the follow, so a test only
 * sets speed, height or limits and waits. The band is changed between StopFollow and StartFollow.
 */
namespace Cragrun.Tests;

/// <summary>The race camera's zoom and band, on a car that moves at a set speed over flat ground.</summary>
public sealed class CameraTests : IDisposable
{
    private readonly Play game = Play.Empty();
    private readonly Body car;
    private readonly Camera camera;
    private readonly CarFollow follow;

    public CameraTests()
    {
        new SceneObject("Ground").OnLayer(Layers.Ground).Add(new EdgeCollider { Points = [new(-1000, 0), new(100000, 0)] });
        car = new SceneObject("Car").At(0, 1).Add(new Body { IsKinematic = true });
        camera = new SceneObject("Camera").Add<Camera>();
        follow = camera.Owner.Add(new CarFollow { car = car.Owner });
        follow.StartFollow();
        follow.zoom.ZoomOnSpeed = 11;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Height wins over speed: at 8.5 the view settles at 12 whether the car does 5 or 20, and an
    /// inactive car brings it down to 7 even there.
    /// </summary>
    [Theory]
    [InlineData(20, 1, true, 11)]
    [InlineData(5, 1, true, 7)]
    [InlineData(5, 8.5f, true, 12)]
    [InlineData(20, 8.5f, true, 12)]
    [InlineData(20, 8.5f, false, 7)]
    public void TheViewSettlesWiderAtSpeedAndInTheAirAndCloserWhenSlowOrWrecked(float speed, float height, bool active, float size)
    {
        car.Owner.At(0, height);
        car.Velocity = new Vector2(speed, 0);
        car.Owner.Active = active;
        game.Wait(6);
        Assert.Equal(size, camera.HalfHeight, tolerance: 0.05f);
    }

    [Fact]
    public void BetweenItsTwoSpeedsTheCameraKeepsWhatItHas()
    {
        car.Velocity = new Vector2(20, 0);
        game.Wait(8);
        var lookAhead = follow.offset.xOffset;
        Assert.Equal(0.3f * camera.HalfWidth, lookAhead, tolerance: 0.05f);

        // 12 lies between the two thresholds and changes nothing, while 9.9 lies below the lower
        // one and starts the way back.
        car.Velocity = new Vector2(12, 0);
        game.Wait(3);
        Assert.Equal(11, camera.HalfHeight, tolerance: 0.01f);
        Assert.Equal(lookAhead, follow.offset.xOffset);

        car.Velocity = new Vector2(9.9f, 0);
        game.Wait(0.5);
        Assert.True(camera.HalfHeight < 11 && follow.offset.xOffset < lookAhead);
        Assert.Equal(camera.Owner.Position.X, follow.offset.targetX);
    }

    [Fact]
    public void ABandTurnedUpsideDownFollowsTheCarAtHalfHeight()
    {
        follow.StopFollow();
        (follow.offset.MinYDistance, follow.offset.MaxYDistance) = (0.7f, 0.6f);
        follow.StartFollow();
        car.Owner.At(0, 3);
        game.Frame();
        // A minimum of 0.7 above a maximum of 0.6 is no band, so StartFollow sets both to 0.5.
        Assert.Equal((0.5f, 0.5f), (follow.offset.MinYDistance, follow.offset.MaxYDistance));
        Assert.Equal(0.5f, camera.WorldToScreen(car.Owner.Position).Y / Screen.Height, tolerance: 0.01f);
    }
}
