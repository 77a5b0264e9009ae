/*
 * Runs particle emitters and a camera shake through Play for set times and checks their counts,
 * life and visibility. The tests derive their emitters from one shared style, so the numbers below
 * follow from its burst of 10 and what each test overrides.
 */
namespace Cragrun.Tests;

public sealed class EffectTests : IDisposable
{
    private static readonly ParticleStyle Puff = new("app_icon") { Burst = 10 };

    private readonly Play game = Play.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_effect_lives_as_long_as_its_longest_part_and_replays_when_shown_again()
    {
        var flash = new SceneObject("Flash").Add(new ParticleEmitter(Puff));
        // Emits 20 a second for 0.5 seconds, about 10 particles. The last is born at 0.5 and lives
        // 2 seconds, so the effect is alive at 1.5 and over at 2.7.
        var smoke = flash.Owner.Child("Smoke").Add(new ParticleEmitter(Puff with { Burst = 0, Rate = 20, Duration = 0.5f, Life = 2 }));

        game.Wait(1.5);
        Assert.Equal((0, true), (flash.Count, flash.IsAliveWithChildren()));
        Assert.InRange(smoke.Count, 9, 11);
        game.Wait(1.2);
        Assert.False(flash.IsAliveWithChildren());

        // Switching the object off and on starts the burst afresh.
        flash.Owner.Active = false;
        flash.Owner.Active = true;
        game.Frame();
        Assert.Equal(10, flash.Count);
    }

    [Fact]
    public void A_pause_holds_particles_unless_they_are_advanced_by_hand()
    {
        var puff = new SceneObject("Puff").Add(new ParticleEmitter(Puff));
        game.Frame();
        Clock.Scale = 0;
        game.Wait(2);
        Assert.Equal(10, puff.Count);

        puff.AdvanceWithChildren(seconds: 1);
        Assert.False(puff.IsAlive);
    }

    /// <summary>
    /// Local particles move 500 along with the emitter and leave the view; the others stay where
    /// they were born.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_local_particles_leave_with_their_emitter(bool isLocal, bool staysInView)
    {
        new SceneObject("Camera").Add<Camera>();
        var puff = new SceneObject("Puff").Add(new ParticleEmitter(Puff with { IsLocal = isLocal }));
        game.Frame();
        puff.Owner.Position = new Vector2(500, 0);
        game.Frame();
        Assert.Equal(staysInView, puff.IsVisible);
    }

    [Fact]
    public void Particles_leave_the_games_own_dice_alone()
    {
        new SceneObject("Puff").Add(new ParticleEmitter(Puff));
        game.Frame();
        // A new source with the same seed gives the first value of the game's sequence. The two
        // agree only if the particles drew nothing from it.
        Assert.Equal(new RandomSource(game.Options.Seed).Value, Dice.Value);
    }

    [Fact]
    public void A_shake_moves_the_view_but_not_the_camera_and_settles_even_in_a_pause()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Owner.Add(new CameraShake { Cameras = { camera } }).Shake();
        game.Frames(2);
        // The offset is in the view alone, so code that reads the camera's position sees no shake.
        Assert.NotEqual(Vector2.Zero, camera.View.Center);
        Assert.Equal(Vector2.Zero, camera.Owner.Position);

        Clock.Scale = 0;
        game.Wait(1);
        Assert.Equal(Vector2.Zero, camera.View.Center);
    }
}
