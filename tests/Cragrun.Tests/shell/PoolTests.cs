/*
 * Checks the object pool of a race: stocking and reuse of copies, and the effects, rockets and
 * debris that run on them. xUnit builds a new instance of the class for each test, so each has its
 * own game and its own race pool. The static Pool.Animate and Pool.Scrap calls draw on that pool,
 * and a copy is in use for as long as it is Active. Frames have to pass before anything moves,
 * fades or goes back.
 */
namespace Cragrun.Tests;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order they are written, so the game exists before the pool is
    /// spawned into it.
    /// </summary>
    private readonly Play game = Play.Empty();
    private readonly Pool pool = Templates.Spawn<Pool>(PoolTemplates.RacePool);

    /// <summary>
    /// The list holds idle copies as well, so only the active ones count as visible smoke.
    /// </summary>
    private int Puffs => pool.allObjectsWithName("effect3_2")!.Count(puff => puff.Active);

    public void Dispose() => game.Dispose();

    [Fact]
    public void APoolGrowsByOneOnlyWhenEveryCopyIsInUse()
    {
        var copies = pool.allObjectsWithName("Skull")!;
        var stocked = copies.Count;
        // Getting a copy does not mark it as used, so two calls in a row return the same one;
        // spawning is what takes it.
        Assert.Same(pool.GetObject("Skull"), pool.GetObject("Skull"));

        // The loop runs once more than there are copies: with 10 in stock it spawns 11 times, and
        // only the last has to add one. The list is the pool's own, so its count shows the growth.
        for (var i = 0; i <= stocked; i++)
            pool.spawnAtPoint("Skull", Vector2.Zero);

        Assert.Equal(stocked + 1, copies.Count);
        Assert.All(copies, copy => Assert.True(copy is { Active: true, Name: "Skull", Parent.Name: "_Skull" }));
        Assert.Null(Pool.Scrap((Pool.Scraps)415, Vector2.Zero, 0, 1, 1, false, 0));
    }

    [Fact]
    public void APoolStocksUnderItsHolderAndForgetsEverythingWhenCreatedAgain()
    {
        var bare = new SceneObject("Bare").Add<BarePool>();
        bare.Add("Skull", 3);
        Assert.Contains(game.Logged, entry => entry is { Level: LogLevel.Info, Message: "Create Pool before adding objects to it." });

        // Before this call Add only logs its message. The 3 copies counted below all come from the
        // second Add, which shows that the first one stocked nothing.
        bare.CreatePool(bare.Owner);
        bare.Add("Skull", 3);
        bare.Add("NoSuchTemplate", 1);
        var copies = bare.allObjectsWithName("Skull")!;
        Assert.Equal(3, copies.Count);
        Assert.All(copies, copy => Assert.True(copy is { Active: false, Name: "Skull", Parent.Name: "_Skull" }));
        Assert.Same(copies[0], bare.GetObject("Skull"));
        Assert.Null(bare.allObjectsWithName("NoSuchTemplate"));
        Assert.Contains("Error loading NoSuchTemplate", game.Errors);

        // A pool that a scene has prepared takes in the lists another pool saved.
        bare.SavePool();
        var prepared = new SceneObject("Prepared").Add(new BarePool { ClassObjects = [.. bare.GetClassObjects()] });
        prepared.LoadPool();
        Assert.Same(copies[0], prepared.GetObject("Skull"));

        // Creating the pool again empties its lists but does not destroy the copies, which stay in
        // the scene.
        bare.CreatePool(bare.Owner);
        Assert.Null(bare.GetObject("Skull"));
        Assert.True(copies[0].Exists());
        game.Logged.Clear();
    }

    [Fact]
    public void EveryEffectAndEveryScrapShowsAndThenReturnsToThePool()
    {
        var effects = Enum.GetValues<Pool.Explosion>().Skip(1).Select(kind => Pool.Animate(kind, Vector2.One));
        var scraps = Enum.GetValues<Pool.Scraps>().Skip(1).Select(kind => Pool.Scrap(kind, Vector2.One, 0, 5, 2, true, 0.1f));
        // The list is needed because the two queries are lazy: without it each assertion would run
        // them again and spawn new effects and debris.
        var shown = effects.Concat(scraps).ToList();

        game.Wait(0.3);
        Assert.All(shown, one => Assert.True(one!.Active));
        game.Wait(3);
        Assert.All(shown, one => Assert.False(one!.Active));
    }

    [Fact]
    public void AnEffectFollowsItsObjectOnlyUntilItIsSwitchedOff()
    {
        var car = new SceneObject("Car");
        var effect = Pool.Animate(Pool.Explosion.exp2, car)!;
        car.At(5, 1);
        game.Frames(2);
        Assert.Equal(car.Position, effect.Position);

        effect.Active = false;
        // The effect has to spend a frame switched off so that it lets go of the car. When the
        // same object is used again it must stay at zero and not jump to the car at (5, 1).
        game.Frame();
        pool.spawnAtPoint(effect, Vector2.Zero);
        game.Frames(2);
        Assert.Equal(Vector2.Zero, effect.Position);
    }

    [Fact]
    public void ARocketTurnsToItsTargetAndBurstsNearbyAfterTwoSeconds()
    {
        // The target is too far away to be reached in two seconds, so the burst comes from the
        // time limit. The blast must lie between -150 and -20, near the rocket and well short of
        // the target.
        var rocket = Launch(new SceneObject("Car_Player_0").At(-500, 0));

        game.Wait(1.9);
        Assert.True(rocket is { Active: true, Position.X: < -20 });
        game.Frames(8);
        Assert.False(rocket.Active);
        Assert.Empty(pool.rockets);
        Assert.InRange(pool.allObjectsWithName("CarExplodion")!.Single(blast => blast.Active).Position.X, -150, -20);
    }

    [Fact]
    public void ARocketWithNoTargetHeadsForwardAndDownAndLeavesFadingPuffs()
    {
        var rocket = Launch(target: null);
        game.Frame();
        var puff = pool.part!.Get<SpriteRenderer>();
        // The newest puff has begun to fade and to grow within its first frame.
        Assert.Equal(0.95f, puff.Color.A, 1e-4f);
        Assert.Equal(1.15f, puff.Owner.Scale.X, 1e-4f);

        game.Wait(1);
        // With no target the rocket aims along (25, -5), about 11 degrees below level. It was
        // launched at 90 degrees, so it has had to turn to get there.
        Assert.Equal(new Vector2(25, -5), pool.vectorToTarget);
        Assert.Equal(float.RadiansToDegrees(MathF.Atan2(-5, 25)), rocket.Rotation, 0.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void DebrisFallsEvenWithNoGravityAndTheLocationTintsItsDirt(float gravity)
    {
        var brick = Pool.Scrap(Pool.Scraps.w1_brick, new Vector2(0, 50), 0, 5, 2, false, gravity)!;
        var heights = new List<float>();
        for (var step = 0; step < 3; step++)
        {
            game.Frame();
            heights.Add(brick.Position.Y);
        }

        // The fall quickens by a tenth of the gravity in each step, from the first, on top of a fixed sag.
        var dropPerStep = (heights[2] - heights[1]) - (heights[1] - heights[0]);
        // This compares the third step with the second, and by the third the pull has grown to
        // three tenths of the gravity. At gravity 1 the change is -(0.3 + 0.05) = -0.35 times the
        // frame time; at gravity 0 only the -0.05 is left.
        Assert.Equal(-(gravity * 0.1f * 3 + 0.05f) * Clock.Delta, dropPerStep, 1e-4f);
        // With the three frames above, this ends just short of the 2 second lifetime, and the next
        // wait goes past it.
        game.Wait(1.85);
        Assert.True(brick.Active);
        game.Wait(0.15);
        Assert.False(brick.Active);

        Pool.ScrapDirt(Pool.Scraps.w1_brick, Vector2.Zero, 0, 1, lifeTime: 1, rotate: true, gravity: 0);
        var dirt = pool.allObjectsWithName("dirt_01")!.Single(piece => piece.Active).Get<SpriteRenderer>();
        Assert.Equal(Color.Hex("#d6744b").WithAlpha(1), dirt.Color);
    }

    [Fact]
    public void DebrisStartsFromItsPlaceUnderItsHolder()
    {
        // The point given is relative to the holder, so with the holder moved to 10 a piece asked
        // for at 0 starts at 10.
        pool.allObjectsWithName("world1_scrap_brick")![0].Parent!.At(10, 0);
        var brick = Pool.Scrap(Pool.Scraps.w1_brick, new Vector2(0, 50), 0, 5, 2, false, 0)!;
        Assert.InRange(brick.Position.X, 10, 10.5f);
    }

    [Fact]
    public void RocketsSmokeAndDebrisStandStillInAPause()
    {
        var rocket = Launch(target: null);
        var brick = Pool.Scrap(Pool.Scraps.w1_brick, Vector2.Zero, 0, 5, 2, true, 0.1f)!;
        game.Wait(0.2);
        var before = (rocket.Position, brick.Position, Puffs);

        // A scale of zero stops the game's clock while Wait still runs frames, so anything that
        // moves by frame instead of by clock would show up.
        Clock.Scale = 0;
        game.Wait(3);

        Assert.Equal(before, (rocket.Position, brick.Position, Puffs));
    }

    [Fact]
    public void DebrisComesToRestOnTheGroundAlongItsSlopeAndStaysUntilItsTimeIsUp()
    {
        const float slope = 0.25f;
        // The ground runs from (-20, -5) to (20, 5), so its height at any x is x times 0.25. The
        // stave may rest up to 0.3 above that line, turned by atan(0.25), about 14 degrees.
        new SceneObject("Ground").OnLayer(Layers.Ground).Add(new EdgeCollider { Points = [new(-20, -20 * slope), new(20, 20 * slope)] });
        var stave = Pool.Scrap(Pool.Scraps.w3_barrel_blue, new Vector2(0, 3), angle: -45, force: 5, lifeTime: 3, rotate: true, 0.1f)!;

        game.Wait(1.5);
        var resting = (stave.Position, stave.Rotation);
        game.Wait(1);

        Assert.True(stave.Active);
        Assert.Equal(resting, (stave.Position, stave.Rotation));
        Assert.InRange(stave.Position.Y - stave.Position.X * slope, 0, 0.3f);
        Assert.Equal(float.RadiansToDegrees(MathF.Atan(slope)), stave.Rotation, 0.5f);
        // The waits add up to 2.5 seconds at the resting check and 3.5 here, on either side of the
        // 3 second lifetime.
        game.Wait(1);
        Assert.False(stave.Active);
    }

    /// <summary>
    /// Puts a rocket straight on the pool's list, which is what makes the pool fly it. It starts at
    /// 90 degrees, away from both headings the tests expect, so that a turn can be seen.
    /// </summary>
    private SceneObject Launch(SceneObject? target)
    {
        var rocket = new SceneObject("Rocket").Turned(90);
        pool.rockets.Add(new Pool.FlyingRocket(rocket, target, 10, 10, 2));
        return rocket;
    }

    /// <summary>
    /// Starts with no stock of its own, so a test decides what is added and when CreatePool is
    /// called.
    /// </summary>
    private sealed class BarePool : PoolBase;
}
