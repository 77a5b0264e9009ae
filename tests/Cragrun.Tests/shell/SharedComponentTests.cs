/*
 * Runs reusable scene components inside a simulated game and checks when they act and what state
 * they leave. A test opens its own Play, which is disposed as the test ends, and then builds
 * objects by hand or uses the gallery scene. Time passes just through Wait, Frame, Frames and
 * Load, so a component reacts to a change once one of these has run, and the assertions come
 * after. Setting Clock.Scale to 0 is how the tests pause the game and tell scaled time from real
 * time.
 */
namespace Cragrun.Tests;

public sealed class SharedComponentTests
{
    [Fact]
    public void DelayedActionsFollowTheirOwnClockAndEndWithTheScene()
    {
        using var game = Play.Scene(SkinScenes.Gallery);
        var ran = new List<string>();
        Utilities.instance.RunAfterTime(1, () => ran.Add("scaled"));
        Utilities.instance.RunAfterTimeRealTime(1, () => ran.Add("real"));

        // Scaled time stands still from here, so the first two-second wait brings just the
        // real-time action due. The wait after the load gives the scaled action a further chance
        // to run late, and its absence shows that it ended with its scene.
        Clock.Scale = 0;
        game.Wait(2).Load(SceneNames.Loading).Wait(2);

        Assert.Equal(["real"], ran);
    }

    [Fact]
    public void ARealWaitRunsThroughAPauseAndAScaledActionWaitsForTheGameToRun()
    {
        using var game = Play.Scene(SkinScenes.Gallery);
        var ran = new List<string>();
        Utilities.instance.RunAfterTime(2, () => ran.Add("scaled"));
        // A wait of zero seconds is over by the time the call returns, without a frame having to
        // pass.
        Assert.False(Utilities.WaitForRealSeconds(0).IsRunning);
        var wait = Utilities.WaitForRealSeconds(1);

        Clock.Scale = 0;
        game.Wait(1.1);
        Assert.False(wait.IsRunning);
        game.Wait(4);
        // The 5.1 paused seconds count nothing towards the scaled delay of 2. Once the clock runs
        // again, 1.9 seconds fall short and the next 0.2 bring the total to 2.1.
        Clock.Scale = 1;
        game.Wait(1.9);
        Assert.Empty(ran);
        game.Wait(0.2);
        Assert.Equal(["scaled"], ran);
    }

    [Theory]
    [InlineData(0, 1.5)]
    [InlineData(5, 3)]
    public void APooledEffectSwitchesOffAtTheFirstCheckAfterItsParticlesHaveDied(float rate, double seconds)
    {
        using var game = Play.Empty();
        var effect = new SceneObject("Effect");
        effect.Add(new ParticleEmitter(new("sparkle") { Burst = 4, Rate = rate, Life = 1.2f }));
        effect.Add(new DeactivateParticle());

        // The checks lie 0.1 seconds either side of the expected moment. With a rate of 0 the four
        // burst particles are dead after 1.2 seconds, yet the effect must still be on at 1.4 and
        // be off by 1.6.
        game.Wait(seconds - 0.1);
        Assert.True(effect.Active);
        game.Wait(0.2);
        Assert.False(effect.Active);
    }

    [Fact]
    public void ASeasonalObjectHidesWheneverItIsShownAfterTheEventHasEnded()
    {
        using var game = Play.Empty();
        var poster = new SceneObject("Poster");
        var season = new SceneObject("Season");
        season.Add(new EventGameObjectOff { off = poster });
        game.Frame();
        Assert.False(poster.Active);

        foreach (var (left, shown) in new[] { (3600.0, true), (2.0, true), (0.5, false) })
        {
            // The cut-off lies a little ahead of the end time: two seconds left still show the
            // poster, half a second does not.
            Saves.Current.game.EsterEndTime = Clock.UtcNow.AddSeconds(left);
            (poster.Active, season.Active) = (true, false);
            // Showing the season object is what triggers the check, so it was switched off first.
            // The poster was switched back on, or a hide left from an earlier round could pass for
            // a new one.
            season.Active = true;
            game.Frame();
            Assert.Equal(shown, poster.Active);
        }
    }

    [Fact]
    public void AFlipBookThatDoesNotLoopStopsOnItsLastSprite()
    {
        using var game = Play.Empty();
        List<Sprite> sprites = [Art.Get("icon_coin"), Art.Get("icon_fuel"), Art.Get("icon_cup")];
        var image = new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen).Icon("coin");
        image.Owner.Add(new ImageSpriteAnimation { Sprites = sprites, FrameRate = 10, play = true });

        // Three sprites at 10 a second are through after 0.3 seconds. At 0.95 a looping book would
        // be at step 9, and 9 % 3 = 0 is the first sprite, so finding the last one proves the
        // stop.
        game.Wait(0.95);

        Assert.Same(sprites[^1], image.Sprite);
    }

    [Fact]
    public void ASlideshowWipesEachPictureOverTheLast()
    {
        using var game = Play.Empty();
        var frame = new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen).Group("Frame", 480, 300);
        Sprite[] pictures = [Art.Get("icon_coin"), Art.Get("icon_fuel")];
        AnimatedRawImage.SetAnimatedTextures(frame, pictures);

        // Mid-wipe both pictures are drawn, the old one first so that the new one covers it. Two
        // seconds later the wipe is done and the old picture is no longer drawn.
        Assert.Equal(pictures, Drawn(game.Wait(4.5)));
        Assert.Equal([pictures[1]], Drawn(game.Wait(2)));

        static IEnumerable<Picture?> Drawn(Play game)
        {
            var list = new DrawList();
            game.Frame(list);
            return list.Commands.ToArray().Select(command => command.Picture);
        }
    }

    [Theory]
    [InlineData(1920, 1080, 800)]
    [InlineData(1024, 768, 900)]
    public void ANarrowScreenGetsATallerLayout(int width, int height, int layoutHeight)
    {
        using var game = Play.Empty(new PlayOptions { Window = (width, height) });
        // The shape of the window decides, not its size: 16:9 gives 800, while the smaller 4:3
        // window gets 900.
        Assert.Equal(layoutHeight, new UIRootAdjustment().ManualHeight);
    }

    [Fact]
    public void APropGrowsByAFifthAFrameForItsFramesOnceTheRightBodyEnters()
    {
        using var game = Play.Empty();
        var prop = new SceneObject("Prop").At(3, 0).OnLayer(Layers.Default);
        var area = new SceneObject("Area").With(new BoxCollider { IsTrigger = true, Size = new(2, 2) });
        var appear = area.Add(new Appear { Target = prop, CollideLayers = Layers.Car, _Time = 10, FinishPos = new(0, 4), DisableLayer = true });
        game.Frame();
        // FinishPos is an offset from where the prop stands: (3, 0) + (0, 4) = (3, 4).
        Assert.Equal((new Vector2(3, 0), new Vector2(3, 4)), (appear._start, appear._finish));

        var stone = new SceneObject("Stone").At(-6, 0).OnLayer(Layers.Ground).With(new CircleCollider()).Add<Body>();
        var car = new SceneObject("Car").At(-6, 0).OnLayer(Layers.Car).With(new CircleCollider()).Add<Body>();
        // Both bodies begin at x = -6, outside the area around the origin, so moving one there is
        // what makes it enter. The stone's layer is not in CollideLayers and must change nothing.
        stone.Owner.At(0, 0);
        game.Frames(3);
        Assert.Equal((Vector2.One, Layers.Default), (prop.Scale, prop.Layer));

        car.Owner.At(0, 0);
        game.Frames(12);
        // Ten steps of 0.2 on top of 1 give 3. Twelve frames have passed, so this also shows that
        // growth stops after _Time steps.
        Assert.Equal(3, prop.Scale.X, 1e-4f);
        Assert.True(appear.isChanged);
        Assert.Equal(Layers.NonCollision, prop.Layer);
    }

    [Fact]
    public void ParticlesThatIgnoreThePauseGoOnAtTheirOwnPace()
    {
        using var game = Play.Empty();
        // A life of 5 seconds outlasts the two seconds of the test, so no particle dies and a rise
        // in Count is the number emitted.
        var style = new ParticleStyle("app_icon") { Rate = 20, Life = 5 };
        var plain = new SceneObject("Plain").Add(new ParticleEmitter(style));
        var steady = new SceneObject("Steady").Add(new ParticleEmitter(style));
        steady.Owner.Add<IgnorePauseParticle>();

        // Its steps start a frame late, when it starts, and then keep the game's pace.
        game.Wait(1);
        Assert.InRange(steady.Count, plain.Count - 1, plain.Count);
        Assert.Equal(SortingLayers.Particles, steady.SortingLayer);

        Clock.Scale = 0;
        var (held, moving) = (plain.Count, steady.Count);
        game.Wait(1);
        Assert.Equal(held, plain.Count);
        // One paused second at 20 a second should add 20 particles, give or take two.
        Assert.InRange(steady.Count - moving, 18, 22);
    }
}
