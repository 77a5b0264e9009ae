/*
 * Checks how the pacer turns the time between screen refreshes into a number of game frames. The
 * game must keep its speed at different refresh rates, stay even when the timing wobbles, and drop
 * a long stall. For the speed, a small scene with random pushes is played and its path compared
 * with the one at 60 Hz.
 */
using Cragrun.Desktop;

namespace Cragrun.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void Every_screen_plays_the_same_run_at_the_same_speed(double hertz)
    {
        var (usualPath, usualSeconds) = PlayTenSeconds(hertz: 60);
        var (path, seconds) = PlayTenSeconds(hertz);

        // The paths must match position by position, while the time may be a little off because it
        // is counted in whole refreshes, of 0.033 s each at 30 Hz.
        Assert.Equal(usualPath, path);
        Assert.Equal(10, usualSeconds, tolerance: 0.05);
        Assert.Equal(10, seconds, tolerance: 0.05);
    }

    [Fact]
    public void A_60_hertz_screen_gets_one_frame_a_refresh_however_its_timing_wobbles()
    {
        var pacer = new FramePacer();
        var due = Enumerable.Range(0, 600).Select(i => pacer.FramesDue(TimeSpan.FromMilliseconds(1000.0 / 60 + (i % 2 == 0 ? -2 : 2))));
        Assert.All(due, count => Assert.Equal(1, count));
    }

    [Fact]
    public void A_stall_is_dropped_rather_than_caught_up()
    {
        var pacer = new FramePacer();
        // The stall yields only the cap, and the ordinary refresh after it yields one frame, so no
        // backlog was kept.
        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.FramesDue(TimeSpan.FromSeconds(3)));
        Assert.Equal(1, pacer.FramesDue(TimeSpan.FromSeconds(1.0 / 60)));
    }

    // Only the last frame of each refresh is drawn, as in the window, so this also shows that drawing changes nothing.
    private static (Vector2[] Path, double Seconds) PlayTenSeconds(double hertz)
    {
        const int frames = 10 * FrameClock.FramesPerSecond;
        using var game = Play.Empty();
        new SceneObject("Camera").Add<Camera>();
        var wanderer = new SceneObject("Wanderer").Add<Wanderer>();
        wanderer.Owner.Add<Body>();
        wanderer.Owner.Add(new ParticleEmitter(new("app_icon") { Rate = 50 }));

        var (pacer, picture, refreshes) = (new FramePacer(), new DrawList(), 0);
        for (; wanderer.Path.Count < frames; refreshes++)
        {
            // Counting down gives the picture to the last frame, at due == 1. A slow screen has
            // several frames to a refresh, and at 144 Hz many refreshes have none.
            for (var due = pacer.FramesDue(TimeSpan.FromSeconds(1 / hertz)); due > 0; due--)
                game.Frame(due == 1 ? picture : null);
        }

        // The last refresh can add more than one frame, so the path is cut to the common length.
        return ([.. wanderer.Path.Take(frames)], refreshes / hertz);
    }

    private sealed class Wanderer : Component
    {
        public List<Vector2> Path { get; } = [];

        protected override void OnFrame()
        {
            // A push is rolled in each frame, so one roll too many would change the rest of the
            // path.
            Owner.Get<Body>().Velocity += Maths.Direction(Dice.Range(0f, 360f)) * Clock.Delta;
            Path.Add(Owner.Position);
        }
    }
}
