/*
 * Builds short tracks from a text description, sends a car at one mechanism and checks what it
 * does to the car and to itself. Meet lays the usual track, with the hazard centred on HazardX,
 * and DriveTo steps the game while a callback samples each frame. Other tests place single
 * components in an empty game and check their timing and angles against frames of a sixtieth of a
 * second. Ground lengths in Meet and HazardX belong together: change one and the distances in the
 * tests go wrong.
 */
namespace Cragrun.Tests;

/// <summary>Every mechanism, met by the first car in real physics.</summary>
public sealed class HazardTests
{
    /// <summary>Where the hazard stands: after the run-up and this much road, in the middle of 22 more.</summary>
    private const float Road = 60;
    /// <summary>
    /// A run-up of 50, the road of 60 and half of the 22 put the hazard at 121.
    /// </summary>
    private const float HazardX = 50 + Road + 11;

    /// <summary>
    /// What the car should undergo. The large test turns each value into checks on damage, on
    /// broken actors and on the highest and lowest point of the drive.
    /// </summary>
    public enum Effect
    {
        /// <summary>
        /// Costs health, but leaves no actor at zero health.
        /// </summary>
        Hurts,
        /// <summary>
        /// Costs health and brings some ObjectActor down to zero.
        /// </summary>
        HurtsAndBreaks,
        /// <summary>
        /// Lifts the car above 5 without harming it.
        /// </summary>
        Launches,
        /// <summary>
        /// Takes the car below 0.5 without harming it, so the track has a pit under the hazard.
        /// </summary>
        Drops,
        /// <summary>
        /// None of the other effects: no damage, no break, and a height kept between 0.5 and 5.
        /// </summary>
        LetsPass,
    }

    public static TheoryData<int> EveryLocation => [.. Enumerable.Range(1, Locations.Count)];

    /// <summary>
    /// The third value names the part that must be seen to move, or is null where no movement is
    /// expected. A misspelt name finds no part, so moved stays false and the row fails.
    /// </summary>
    [Theory]
    [InlineData("thorns sprite=scorpions", Effect.Hurts, null)]
    [InlineData("spikes sprite=spears", Effect.Hurts, "Spike")]
    [InlineData("saw sprite=boulder", Effect.Hurts, "Blade")]
    [InlineData("burner sprite=pompei_vent", Effect.Hurts, null)]
    [InlineData("crusher sprite=crusher pause=9", Effect.Hurts, "Block")]
    [InlineData("pendulum sprite=obelisk swing=15", Effect.Hurts, "Arm")]
    [InlineData("axe sprite=obelisk", Effect.Hurts, "Axe")]
    [InlineData("mill sprite=boulder size=2.6 height=6", Effect.Hurts, "Cross")]
    [InlineData("mine sprite=pompei_vent", Effect.HurtsAndBreaks, null)]
    [InlineData("boulder sprite=boulder", Effect.HurtsAndBreaks, "Loose")]
    [InlineData("faller sprite=vase", Effect.HurtsAndBreaks, "Loose")]
    [InlineData("rockfall sprite=pompei_bomb", Effect.HurtsAndBreaks, "Loose")]
    [InlineData("topple sprite=obelisk", Effect.HurtsAndBreaks, "Loose")]
    [InlineData("geyser sprite=pompei_bomb", Effect.HurtsAndBreaks, "Loose")]
    [InlineData("floater sprite=pompei_bomb height=3.5 glow=pickup_halo", Effect.HurtsAndBreaks, "Glow")]
    [InlineData("riser sprite=ramp", Effect.Launches, "Wedge")]
    [InlineData("drawbridge sprite=obelisk tilt=-72", Effect.Launches, "Plank")]
    [InlineData("trapdoor sprite=pompei_span", Effect.Drops, "Deck")]
    [InlineData("gate sprite=door", Effect.LetsPass, "Door")]
    [InlineData("lifter sprite=block reach=26", Effect.LetsPass, "Loose")]
    [InlineData("spinner sprite=boulder", Effect.LetsPass, "Sails")]
    [InlineData("rocker sprite=felucca", Effect.LetsPass, "Foot")]
    [InlineData("circle sprite=boulder", Effect.LetsPass, "Ring")]
    public void AHazardActsOnTheCarAndLetsItGoOn(string mechanism, Effect effect, string? movingPart)
    {
        using var track = Meet(mechanism, effect == Effect.Drops ? "pit 22 3" : "flat 22");
        var part = Stage.Roots.SelectMany(root => root.Branch(includeInactive: true)).FirstOrDefault(found => found.Name == movingPart);
        // The part's matrix is taken before the drive, as the place from which movement is
        // measured.
        var (rest, moved, heights) = (part?.WorldMatrix, false, new List<float>());

        track.DriveTo(HazardX + 30, () =>
        {
            // A point 3 above the part's origin is followed, so turning on the spot counts as well
            // as sliding: a turn of 10 degrees shifts it by about 0.52, just over the limit. The
            // |= keeps the result when the part later returns to rest.
            moved |= part is not null && (part.ToWorld(Vector2.UnitY * 3) - Vector2.Transform(Vector2.UnitY * 3, rest!.Value)).Length() > 0.5f;
            heights.Add(track.Position.Y);
        });

        Assert.Equal(movingPart is not null, moved);
        Assert.Equal(effect is Effect.Hurts or Effect.HurtsAndBreaks, track.Damage > 0);
        // A single meeting may cost less than a third of full health, so one hazard can't end a
        // race for a sound car.
        Assert.True(track.Damage < track.Car.maxHp / 3, $"It cost {track.Damage}");
        Assert.Equal(effect == Effect.HurtsAndBreaks, TestTrack.All<ObjectActor>().Exists(actor => actor.Health == 0));
        Assert.Equal(effect == Effect.Launches, heights.Max() > 5);
        Assert.Equal(effect == Effect.Drops, heights.Min() < 0.5f);
    }

    /// <summary>
    /// No driver is used here. From 10 before the machine the car has 1.2 seconds to get 10 past
    /// it, and it must end upright: Up.Y above 0.9 allows a lean of about 25 degrees.
    /// </summary>
    [Theory]
    [InlineData("crusher sprite=crusher pause=9", 0)]
    [InlineData("crusher sprite=crusher pause=9", 3)]
    [InlineData("crusher sprite=crusher pause=9", 5)]
    [InlineData("mill sprite=boulder size=2.6 height=6", 5)]
    public void AMachineNeitherPinsNorTipsACarThatIsNotSteered(string mechanism, int car)
    {
        using var track = new TestTrack($"flat {Road};flat 22;it", $"hazard it {mechanism}", car: car, level: 6);

        track.Game.WaitUntil(() => track.Position.X > HazardX - 10).Wait(1.2);

        Assert.True(track.Position.X > HazardX + 10 && track.Car.Owner.Up.Y > 0.9f, $"The car is at {track.Position}");
    }

    /// <summary>
    /// One drive passes a chariot, a bird and a web and ends 5 beyond the finish, so the results of
    /// all the meetings are read afterwards.
    /// </summary>
    [Fact]
    public void AWreckIsCrushedABirdKnockedDownAWebClearedAndTheFinishCelebrated()
    {
        using var track = new TestTrack("flat 90;chariot at=10;low_bird at=60;web at=80", """
            hazard low_bird bird sprite=vulture height=3
            hazard web vanish sprite=cactus
            """);
        var bird = TestTrack.All<BirdScript>().Single();

        track.DriveTo(track.Track.FinishX + 5);

        Assert.Equal("egypt_chariot1", TestTrack.All<CarDestroy>().Single().Owner.Get<SpriteRenderer>().SpriteName);
        Assert.False(bird.isLive);
        Assert.Empty(TestTrack.All<DestroyIfCar>());

        // With the clock stopped the confetti's bounds must still change, as the celebration has
        // to go on while the game is frozen.
        Clock.Scale = 0;
        var confetti = Stage.FindTagged(Tags.Finish)!.FindBelow<ParticleEmitter>()!;
        var before = confetti.Bounds;
        track.Game.Wait(0.5);
        Assert.NotEqual(before, confetti.Bounds);
    }

    /// <summary>
    /// Alpha is read at two points of the approach: at 81 the rock is still hidden, at 106 it has
    /// come loose and is fully opaque.
    /// </summary>
    [Fact]
    public void FallingRocksAreNotSeenUntilTheyFall()
    {
        using var track = Meet("rockfall sprite=pompei_bomb count=1");
        var rock = TestTrack.All<ShowWhenLoose>().Single().Owner;
        var look = rock.AllBelow<SpriteRenderer>(includeInactive: true).Single();

        track.DriveTo(HazardX - 40);
        Assert.Equal(0, look.Color.A);

        track.DriveTo(HazardX - 15);
        Assert.Equal(1, look.Color.A);
    }

    [Fact]
    public void SpikesSinkAfterAShotReadyForTheNext()
    {
        using var track = Meet("spikes sprite=spears");
        var spikes = TestTrack.All<SpikeController>().Single();
        var rest = spikes.Owner.Position.Y;

        // The shot must be seen first. Waiting only for isFly to be false could succeed before the
        // spikes had moved at all.
        track.Game.WaitUntil(() => spikes.moveUp).WaitUntil(() => !spikes.isFly, seconds: 1.5);

        Assert.Equal(rest, spikes.Owner.Position.Y, tolerance: 0.1f);
    }

    /// <summary>
    /// Without onlyCar a player's part at speed 4 does nothing and at 8 breaks the wreck; with
    /// onlyCar even 2 is enough. Other tags fail at 8. A broken wreck changes its sprite and drops
    /// its collider, so that cars can pass.
    /// </summary>
    [Theory]
    [InlineData(Tags.CarMainChild, 4, false, false)]
    [InlineData(Tags.CarMainChild, 8, false, true)]
    [InlineData(Tags.CarMainChild, 2, true, true)]
    [InlineData(Tags.CarMain, 8, true, false)]
    [InlineData(Tags.CarEnemy, 8, true, false)]
    public void AWreckBreaksOnlyUnderAPartOfThePlayersCarThatComesFastEnough(string tag, float speed, bool onlyCar, bool breaks)
    {
        using var game = Play.Empty();
        var wreck = new SceneObject("Wreck").With(new SpriteRenderer("egypt_chariot0")).With(new BoxCollider { Size = new(2, 2) })
            .Add(new CarDestroy { OnlyCarDestroy = onlyCar });
        var ram = new SceneObject("Ram") { Tag = tag }.At(-3, 0).With(new BoxCollider()).Add(new Body { GravityScale = 0 });
        game.Frame();

        ram.Velocity = new Vector2(speed, 0);
        game.Wait(1);

        Assert.Equal((breaks, breaks ? "egypt_chariot1" : "egypt_chariot0", !breaks), (wreck.isCarDestroyed, wreck.Body.SpriteName, wreck.Box.IsEnabled));
    }

    /// <summary>
    /// The wait of 1.5 seconds is the time within which looping spikes must be down again, so a
    /// spike still raised after it has really stayed.
    /// </summary>
    [Fact]
    public void ASpikeThatDoesNotLoopStaysUpAfterItsShot()
    {
        using var track = Meet("spikes sprite=spears");
        var spikes = TestTrack.All<SpikeController>().Single();
        spikes.loop = false;
        var rest = spikes.Owner.Position.Y;

        track.Game.WaitUntil(() => spikes.moveUp).Wait(1.5);

        Assert.True(spikes.moveUp, "The spike came down");
        Assert.True(spikes.Owner.Position.Y > rest + 0.5f, $"The spike stands at {spikes.Owner.Position.Y}, from {rest}");
    }

    /// <summary>
    /// The range is measured over 400 frames, before and after a pause. A mechanism that counted
    /// the paused time or lost its place would move about another centre, and 0.6 is the most the
    /// centres may differ.
    /// </summary>
    [Theory]
    [InlineData("pendulum sprite=obelisk")]
    [InlineData("floater sprite=pompei_bomb")]
    [InlineData("crusher sprite=crusher")]
    public void WhatGoesToAndFroKeepsItsRangeThroughPauses(string mechanism)
    {
        using var track = new TestTrack("flat 10;it at=-25", $"hazard it {mechanism}");
        // The car is switched off so that it can't push the mechanism about.
        track.Car.Owner.Active = false;
        var part = TestTrack.All<Body>().Single(body => body.Owner.Parent?.Name == "it").Owner;

        var early = Range();
        Pause();
        var late = Range();

        Assert.True(early.Size.Length() > 2, $"It covers {early}");
        Assert.True(Vector2.Distance(early.Center, late.Center) < 0.6f, $"It went from {early} to {late}");

        // The query is lazy, so each round steps one frame and then reads the part before the next
        // frame runs. The point lies 3 below the part's origin, which lets a pendulum that only
        // turns cover some ground. Joining the points gives the box it sweeps.
        Rect Range() => Enumerable.Range(0, 400).Select(_ => track.Game.Frame()).Select(_ => part.ToWorld(-Vector2.UnitY * 3))
            .Select(point => new Rect(point, point)).Aggregate((a, b) => a.Union(b));

        void Pause()
        {
            var frozen = part.Position;
            Clock.Scale = 0;
            track.Game.Frames(25);
            Assert.Equal(frozen, part.Position);
            Clock.Scale = 1;
        }
    }

    /// <summary>
    /// Six frames must take the crusher more than 0.4 down from 5. Switching it off puts it back at
    /// 5 at once, with no frame needed, and after switching on it must go down first, not carry on
    /// with an old direction.
    /// </summary>
    [Fact]
    public void ACrusherSwitchedOffMidwayIsBackOnTopAndSinksFirstWhenSwitchedOnAgain()
    {
        using var game = Play.Empty();
        var crusher = new SceneObject("Crusher").At(0, 5).With(new MOVEDOWNUP { MaxPoY = 2, speed = 0.1f });
        game.Frames(6);
        Assert.True(crusher.LocalPosition.Y < 4.6f, $"It stands at {crusher.LocalPosition.Y}");

        crusher.Active = false;
        Assert.Equal(5, crusher.LocalPosition.Y);

        crusher.Active = true;
        game.Frames(2);
        Assert.True(crusher.LocalPosition.Y < 5, $"It stands at {crusher.LocalPosition.Y}");
    }

    /// <summary>
    /// Both wheels lie inside the trigger, whose half width is 2. If the second counted too, a tilt
    /// of 40 would end at 80.
    /// </summary>
    [Theory]
    [InlineData(-40, -40)]
    [InlineData(40, 40)]
    public void ATurnTableTurnsOnceByItsTiltForTheFirstWheelOnly(float tilt, float turned)
    {
        using var game = Play.Empty();
        var table = new SceneObject("Table").With(new BoxCollider()).Add(new Body { IsKinematic = true });
        new SceneObject("Area").With(new BoxCollider { Size = new(4, 4), IsTrigger = true }).Add(new CircleRotator { Body = table, Tilt = tilt, Speed = 40 });
        Wheel(0);
        game.Wait(1.5);
        Wheel(1);
        game.Wait(1.5);

        // DeltaAngle treats -40 and 320 as the same turn, so it doesn't matter how the rotation is
        // stored.
        Assert.Equal(turned, Maths.DeltaAngle(0, table.Owner.Rotation), tolerance: 1);

        static void Wheel(float x) => new SceneObject("Wheel").At(x, 0).OnLayer(Layers.Wheel).With(new CircleCollider()).Add(new Body { GravityScale = 0 });
    }

    [Fact]
    public void ARuneRingSweepsDownFromAHalfTurnAndStartsItAgainWithoutAJump()
    {
        using var game = Play.Empty();
        var ring = new SceneObject("Ring");
        var circle = new SceneObject("Circle").Add(new MagicCircle { Target = ring });

        // Ninety frames of 75 degrees a second take 112.5 off the half turn, and each sweep flips both signs.
        game.Frames(90);
        Assert.Equal((67.5f, 1, -1), (circle.RZ, circle.Xdir, circle.Ydir));
        Assert.Equal(67.5f, ring.LocalRotation, tolerance: 1e-3f);

        // The second sweep passes 0, so the third starts RZ again from 180 while the ring carries on from where it stood.
        var (shown, largest) = (ring.LocalRotation, 0f);
        for (var frame = 0; frame < 240; frame++)
        {
            game.Frame();
            // The restart of RZ from -45 to 180 would show here as a step of 135 degrees if the
            // ring followed it. The usual step is 75 / 60 = 1.25.
            largest = MathF.Max(largest, MathF.Abs(Maths.DeltaAngle(shown, ring.LocalRotation)));
            shown = ring.LocalRotation;
        }

        Assert.Equal((1, -1, 67.5f), (circle.Xdir, circle.Ydir, circle.RZ));
        Assert.InRange(largest, 1.2f, 1.3f);
        // The ring has gone 225 degrees since the first check, from 67.5 to -157.5. At 1.25 a
        // frame that is 180 of the 240 frames; in the others it stands still between sweeps.
        Assert.Equal(-45 - (180 - circle.RZ), ring.LocalRotation, tolerance: 1e-2f);
    }

    [Fact]
    public void ARockerFlipsItsDirectionEachFrameAndRocksByItsTiltOneWayThenTheOther()
    {
        using var game = Play.Empty();
        var foot = new SceneObject("Foot").Add(new Body { IsKinematic = true });
        var rocker = new SceneObject("Rocker").Add(new RockingTransform { Body = foot, Tilt = 20, Speed = 40 });
        game.Frame();
        var flipped = rocker.direction;
        // An odd number of frames is needed: after three flips the sign is opposite, after two or
        // four it would be the same.
        game.Frames(3);
        Assert.Equal(-flipped, rocker.direction);

        // With the four frames before it this makes a little over half a second, the time that 20
        // degrees take at 40 a second. The next wait is for the way back.
        game.Wait(0.47);
        Assert.Equal(20, foot.Owner.Rotation, tolerance: 1);
        game.Wait(0.53);
        Assert.Equal(0, Maths.DeltaAngle(0, foot.Owner.Rotation), tolerance: 1);
    }

    /// <summary>
    /// Turning once gives 90 degrees. Otherwise the four steps would make 360, and the lower limit
    /// of 265 also accepts three finished steps. The car has no gravity, so it stays in the area
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(true, 87, 93)]
    [InlineData(false, 265, 365)]
    public void AStepTurnerTurnsStepByStepWhileTheCarStaysAndOnlyOnceWhenSetSo(bool once, float least, float most)
    {
        using var game = Play.Empty();
        var turner = new SceneObject("Turner").With(new BoxCollider()).Add(new Body { IsKinematic = true });
        new SceneObject("Area").With(new BoxCollider { Size = new(4, 4), IsTrigger = true })
            .Add(new StepRotator { target = turner, dx = 90, rotateTime = 0.5f, Once = once });
        new SceneObject("Car").OnLayer(Layers.MainCar).With(new CircleCollider()).Add(new Body { GravityScale = 0 });

        game.Wait(2.05);

        // Four steps of half a second each fit, with a physics step between one and the next.
        Assert.InRange(turner.Owner.Rotation, least, most);
    }

    /// <summary>
    /// The names are read in a game that is closed before the tracks open. Each obstacle then gets
    /// a track of its own, where the car must reach 75 within 8 seconds and stay above the ground
    /// in every frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLocation))]
    public void NothingInALocationsKitStopsAStockCar(int location)
    {
        List<string> names;
        using (Play.Empty())
            names = [.. Kit.Load(location).Pieces.Where(piece => piece.Value.IsObstacle).Select(piece => piece.Key)];

        Assert.All(names, name =>
        {
            using var track = new TestTrack($"flat 20;{name} at=0", location: location);
            track.DriveTo(75, () => Assert.True(track.Clearance > 0, "The car is under the ground"), seconds: 8);
        });
    }

    /// <summary>
    /// The piece called "it" in the track text is the one the hazard line defines. Replacement
    /// ground must also be 22 long, or the hazard no longer stands at HazardX.
    /// </summary>
    private static TestTrack Meet(string mechanism, string ground = "flat 22") => new($"flat {Road};{ground};it;flat 60", $"hazard it {mechanism}");
}
