/*
 * Checks pickups through three ways in: an object laid on a coin, the pool's AddBoost, and the two
 * effects placed in an empty game. Coin and Touch set up the contact, and a few frames let physics
 * report it. A pickup can be taken without paying, so Take, the collider, the Active flag and the
 * coin total are checked apart. The effects are checked by counting frames from the moment they
 * are added, which itself counts as the first.
 */
namespace Cragrun.Tests;

/// <summary>Who may take a pickup and when it pays, the pool that makes them, and the two effects that play on taking one.</summary>
public sealed class PickupTests
{
    [Theory]
    [InlineData(Tags.CarMainChild, true)]
    [InlineData(Tags.CarMain, false)]
    [InlineData(Tags.CarEnemy, false)]
    public void OnlyAPartOfThePlayersCarTakesAPickup(string tag, bool taken)
    {
        using var game = Play.Race(Locations.Egypt, 4);
        // The coin hangs 40 above the car, out of its reach, so only the object made by Touch can
        // take it.
        var coin = Coin(game, 9, new Vector2(0, 40));

        Touch(coin, tag);
        game.Frames(2);

        Assert.Equal((taken, taken ? 9 : 0), (coin.Take, game.Manager.coins));
    }

    /// <summary>
    /// Taking and paying are separate: before the start the coin is marked taken and loses its
    /// collider, yet it stays active and pays nothing. A second touch after the start must not pay
    /// either.
    /// </summary>
    [Fact]
    public void APickupTouchedBeforeTheStartIsSpentForNothing()
    {
        using var game = Play.Grid(Locations.Egypt, 4);
        var coin = Coin(game, 9, new Vector2(0, 40));

        Touch(coin, Tags.CarMainChild);
        game.Frames(2);

        Assert.Equal((true, false, true, 0), (coin.Take, coin.Owner.Get<Collider>().IsEnabled, coin.Owner.Active, game.Manager.coins));

        // So are those the pool gives; one worth nothing is also switched off.
        BoostsPool.AddBoost(Boosts.enBoost.Coin, 4, StartActive: true, default);
        // The first coin is still active, so the pool can't hand it out again and makes a second
        // one, found at index 1.
        BoostsPool.AddBoost(Boosts.enBoost.Coin, 0, StartActive: true, default);
        var (spent, worthless) = (BoostsPool.BoostDict[Boosts.enBoost.Coin][0], BoostsPool.BoostDict[Boosts.enBoost.Coin][1]);
        Assert.Equal((true, false, 0), (spent.Owner.Active, worthless.Owner.Active, game.Manager.coins));

        game.StartRace();
        Touch(coin, Tags.CarMainChild);
        game.Frames(2);
        Assert.Equal(0, game.Manager.coins);
    }

    [Fact]
    public void ThePoolLeavesAWorthlessPickupOffAndMakesNothingOfAnUnknownKind()
    {
        using var game = Play.Race(Locations.Egypt, 4);
        game.Car.TurboModule.barrel.Value = 0;

        BoostsPool.AddBoost(Boosts.enBoost.Nitro, 0, StartActive: true, new Vector2(3, 4));
        var nitro = Assert.Single(BoostsPool.BoostDict[Boosts.enBoost.Nitro]);
        Assert.Equal((false, new Vector2(3, 4), 0f), (nitro.Owner.Active, nitro.Owner.Position, game.Turbo));

        // The worthless nitro was left inactive, so the pool reuses that same object. Its 75 is a
        // percentage of a full barrel and is paid within the call, before any frame runs.
        BoostsPool.AddBoost(Boosts.enBoost.Nitro, 75, StartActive: true, default);
        Assert.Same(nitro, Assert.Single(BoostsPool.BoostDict[Boosts.enBoost.Nitro]));
        Assert.Equal(0.75f * game.Car.TurboModule.barrel.MaxValue, game.Turbo, tolerance: 0.1f);

        var before = TestTrack.All<Boosts>().Count;
        // Kind 4 must leave no trace: no new object and no empty list in the dictionary.
        BoostsPool.AddBoost((Boosts.enBoost)4, 10, StartActive: true, default);
        Assert.Equal((before, false), (TestTrack.All<Boosts>().Count, BoostsPool.BoostDict.ContainsKey((Boosts.enBoost)4)));
    }

    /// <summary>
    /// The 1.5 seconds make three phases of 30 frames: the line grows to its own width of 6, holds
    /// with the sparks on, then shrinks to 0 and the effect switches off.
    /// </summary>
    [Fact]
    public void TheLineEffectPlaysThreeEqualPhasesAndFreezesWithTheClock()
    {
        using var game = Play.Empty();
        var effect = new SceneObject("Effect");
        var line = effect.Child("Line");
        line.Scale = new Vector2(6, 1);
        var spark = new Template("Spark", _ => { });
        effect.Add(new BoostEffect { _Time = 1.5f, _Line = line, _Particle = spark, Speed = 1 });
        var sparks = effect.Children.Where(child => child != line).ToList();

        Assert.Equal(6, sparks.Count);
        Assert.InRange(line.Scale.X, 0, 0.5f);
        // With the enabling frame this is frame 28, just before the first phase ends, so the line
        // is almost at full width.
        game.Frames(27);
        Assert.All(sparks, particle => Assert.True(particle.Active));
        Assert.Equal(6, line.Scale.X, tolerance: 0.05f);

        Clock.Scale = 0;
        var frozen = sparks.Select(particle => particle.Position).ToList();
        // A second of frames passes with the clock stopped, and none of it may count towards the
        // phases below.
        game.Wait(1);
        Assert.Equal(frozen, sparks.Select(particle => particle.Position));
        Clock.Scale = 1;

        // Each phase is 30 frames, the first of them the one that enabled the effect.
        game.Frames(30);
        Assert.All(sparks, particle => Assert.True(particle.Active));
        Assert.Equal(6, line.Scale.X, tolerance: 0.01f);
        // The count goes from 58 to 62, across the end of the second phase at 60. The later steps
        // reach 88 and 92, on either side of the end at 90.
        game.Frames(4);
        Assert.All(sparks, particle => Assert.False(particle.Active));
        game.Frames(26);
        Assert.True(effect.Active);
        game.Frames(4);
        Assert.False(effect.Active);
        Assert.Equal(0, line.Scale.X, tolerance: 0.01f);
    }

    [Fact]
    public void TheRingEffectsSpritesFadeInAndOutThenTheEffectSwitchesOff()
    {
        using var game = Play.Empty();
        var effect = new SceneObject("Effect");
        var (still, rising, sinking) = (Sprite(effect), Sprite(effect), Sprite(effect));
        effect.Add(new BoostParticle { Effect_1 = [still], Effect_3_1 = [rising], Effect_3_2 = [sinking] });
        // Adding the effect already performs its first step, so one alpha is noted here and the
        // loop begins at 2.
        var alphas = new List<float> { still.Color.A };
        for (var step = 2; step <= 27; step++)
        {
            game.Frame();
            alphas.Add(still.Color.A);
        }

        Assert.Equal(0.08f, alphas[0], tolerance: 0.001f);
        // Alpha grows by 0.08 a step, so the thirteenth step, index 12, gives 13 * 0.08 = 1.04,
        // and fading starts from there.
        Assert.Equal(1.04f, alphas.Max(), tolerance: 0.001f);
        Assert.Equal(12, alphas.IndexOf(alphas.Max()));
        Assert.True(alphas[13] < alphas[12]);
        Assert.Equal((false, false), (still.Owner.Active, rising.Owner.Active));
        // Of the 27 steps 26 move the sprites, by 0.13 each: 3.38 up for one list and as far down
        // for the other.
        Assert.Equal(26 * 0.13f, rising.Owner.LocalPosition.Y, tolerance: 0.01f);
        Assert.Equal(-26 * 0.13f, sinking.Owner.LocalPosition.Y, tolerance: 0.01f);
        game.Frames(2);
        Assert.False(effect.Active);

        static SpriteRenderer Sprite(SceneObject parent) => parent.Child("Glint").Add(new SpriteRenderer("fx_star"));
    }

    private static Boosts Coin(Play game, float cost, Vector2 at)
    {
        var place = game.Car.Owner.Position + at;
        var coin = Templates.Spawn<Boosts>("Coin").At(place.X, place.Y);
        coin.Cost = cost;
        return coin;
    }

    /// <summary>
    /// The toucher appears right on the pickup and has no gravity, so it stays in contact. Its
    /// layer is the same for all tags, which leaves the tag alone to decide.
    /// </summary>
    private static void Touch(Boosts pickup, string tag) =>
        new SceneObject("Toucher") { Tag = tag }.At(pickup.Owner.Position).OnLayer(Layers.MainCar).With(new CircleCollider()).Add(new Body { GravityScale = 0 });
}
