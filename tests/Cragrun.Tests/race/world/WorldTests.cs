/*
 * Tests the surroundings of a race, from what is switched on around the camera to what is drawn
 * behind it. Small rules are tried on an empty game with hand-made scene objects, and the rest on
 * a track written as a short text or in a full race. Lookups such as Named and Stage.FindAll take
 * no game argument and read the current stage, so a test must open its game or track first and
 * dispose it at the end. Many tests first assert that the situation they need has really come
 * about, and then check the result.
 */
namespace Cragrun.Tests;

/// <summary>The activation window, props, pickups, shadows, water and the background.</summary>
public sealed class WorldTests
{
    [Fact]
    public void OnlyWhatIsNearTheCameraIsActiveAndWhatIsBrokenNeverComesBack()
    {
        using var track = new TestTrack("flat 20;vase;tent;flat 600;jar");
        // Fetched before driving. Named also searches inactive objects, which the jar needs, as it
        // lies far ahead and starts switched off.
        var (vase, jar) = (Named("vase"), Named("jar"));
        var tent = Named("egypt_tent");
        Assert.False(jar.Active);

        track.DriveTo(300);
        Assert.Equal((false, false, true), (vase.Active, tent.Active, jar.Active));
        Assert.InRange(Stage.FindAll<HillPiece>().Count, 3, 8);

        // Back near the start, the tent returns because it was merely left behind, while the vase
        // was broken on the first pass and stays off. The jar, about 330 further on, drops out of
        // the window. A few frames are needed for the camera and the window to catch up.
        track.Car.Owner.At(40, 3);
        track.Game.Frames(4);
        Assert.Equal((false, true, false), (vase.Active, tent.Active, jar.Active));
    }

    [Fact]
    public void AHeapThatTheWindowReachesHalfWayStandsUntilItIsAllInReach()
    {
        using var track = new TestTrack("flat 300;jar pile=3 at=200");
        // Sorting by height and then by x puts the bottom row first, so jars[0] and jars[1] are
        // neighbours and their distance is the pile's spacing.
        var jars = TestTrack.All<ObjectActor>().Select(jar => jar.Owner).OrderBy(jar => jar.Position.Y).ThenBy(jar => jar.Position.X).ToList();
        var poses = jars.Select(jar => (jar.Position, jar.Rotation)).ToList();
        var (left, spacing) = (jars[0].Position.X, jars[1].Position.X - jars[0].Position.X);

        // The window's edge waits between the left ends of the second row and of the middle of the first, as behind a wrecked car.
        track.Car.Owner.Active = false;
        CarFollow.instance!.StopFollow();
        var camera = Camera.Main!.Owner;
        // The activator's distance reaches from the camera to the window's edge, so subtracting it
        // places the right edge a quarter of a spacing past the first jar's position.
        camera.Position = new Vector2(left + spacing / 4 - ObjectsActivator.activator!.distance, camera.Position.Y);
        track.Game.Wait(2);
        // Moves the edge to 3.25 spacings past the first jar, beyond the last one of the bottom
        // row at 2 spacings, so the whole heap is in reach.
        camera.Position += new Vector2(3 * spacing, 0);
        track.Game.Wait(1);

        Assert.All(jars, jar => Assert.True(jar.ActiveInScene));
        // Poses are compared jar by jar with a little slack for settling. DeltaAngle takes the
        // short way round, so 359 and 0.5 differ by 1.5 and not by 358.5.
        Assert.Equal(poses, jars.Select(jar => (jar.Position, jar.Rotation)), (was, now) =>
            Vector2.Distance(was.Position, now.Position) < 0.05f && Math.Abs(Maths.DeltaAngle(was.Rotation, now.Rotation)) < 2);
    }

    /// <summary>
    /// Groups add up: the hard level keeps its medium group as well.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(4, true, false)]
    [InlineData(7, true, true)]
    public void ALevelsDifficultyChoosesItsGroups(int level, bool hasMedium, bool hasHard)
    {
        using var game = Play.Grid(Locations.Egypt, level);
        var difficulty = game.Manager.levelData.difficulty;
        // Checks the level data first, so a changed difficulty fails here and is not mistaken for
        // a fault in switching the groups.
        Assert.Equal((hasMedium, hasHard), (difficulty > 1, difficulty > 2));
        Assert.Equal((hasMedium, hasHard), (Named(Tags.ObjectsMedium).Active, Named(Tags.ObjectsHard).Active));
    }

    [Fact]
    public void TheWindowReachesBeyondTheViewAndLetsGoOnTheLeftOnlyOfWhatLiesStrictlyBeyondItsEdge()
    {
        using var game = Play.Empty();
        new SceneObject("Camera").Add(new Camera { HalfHeight = 5 });
        game.Frame();
        var follow = new SceneObject("Follow");
        var window = ObjectsActivator.Create(follow, 3);
        // Half the view is 5 × 16 / 9 = 8.89 wide, and the window reaches four times that, about
        // 35.56, to either side of the followed object.
        Assert.Equal(5 * 16f / 9 * 4, window.distance, tolerance: 0.01f);
        // With the window centred one distance from 0, it spans 0 to about 71. The markers then
        // lie on its left edge, inside it, and beyond its right edge at about 107.
        var (edge, inside, ahead) = (Marker(0), Marker(10), Marker(3 * window.distance));

        // The window's left edge lies exactly on the first marker.
        follow.At(window.distance, 0);
        // The activator has to collect its objects before activation starts. A marker exactly on
        // the left edge begins switched off.
        window.SetObjects<ObjectGroup>();
        window.StartActivation();
        Assert.Equal((false, true, false), (edge.Active, inside.Active, ahead.Active));

        // Taken from its stack in one frame, switched on in the next.
        follow.At(window.distance - 1, 0);
        game.Frame();
        Assert.False(edge.Active);
        game.Frame();
        Assert.True(edge.Active);

        // The same position as at the start, yet the marker now stays on: an active object is let
        // go when it lies strictly behind the edge, which takes the further 0.01 below.
        follow.At(window.distance, 0);
        game.Frames(2);
        Assert.True(edge.Active);
        follow.At(window.distance + 0.01f, 0);
        game.Frame();
        Assert.Equal((false, true, false), (edge.Active, inside.Active, ahead.Active));

        // Carries an ObjectGroup because that is the component SetObjects is asked to collect.
        static SceneObject Marker(float x) => new SceneObject("Marker").At(x, 0).With(new ObjectGroup());
    }

    [Fact]
    public void APropLosesWholePointsAndWithNoWindowStaysStandingWhenBroken()
    {
        using var game = Play.Empty();
        var prop = new SceneObject("Crate").Add(new ObjectActor());
        game.Frame();

        // The half point does not show in the health, which reads exactly 985. The next hit of 990
        // is larger than what is left and stops at 0 instead of going to -5.
        prop.OnHit(15.5f, isMain: false);
        Assert.Equal(985, prop.Health);
        prop.OnHit(990, isMain: false);

        Assert.Equal((0, true), (prop.Health, prop.Owner.Active));
    }

    [Fact]
    public void APickupPaysOnceAndOnlyPropsThatThePlayerTouchedCountAsCrashed()
    {
        using var game = Play.Race(Locations.Egypt, 4);
        // Rivals are switched off so that they can neither take the coin nor break a crate in the
        // player's place.
        game.Manager.Opponents.ToList().ForEach(opponent => opponent.IsEnabled = false);
        var coin = Templates.Spawn<Boosts>("Coin").At(12, 1.5f);
        coin.Cost = 7;
        var (touched, untouched) = (Crate(20), Crate(-10));
        // Breaks the crate behind the start without the car: 50 is far above its health of 3. It
        // ends up inactive like the other crate but must not raise the count of crashed obstacles.
        untouched.OnHit(50, isMain: false);

        game.WaitUntil(() => game.Car.Owner.Position.X > 30);

        Assert.Equal((7, 1), (game.Manager.coins, game.Manager.obstaclesCrashed));
        // All three are gone by now, so the count of 1 above is not due to a crate left standing.
        Assert.DoesNotContain(new Component[] { coin, touched, untouched }, spent => spent.Owner.Active);

        // The collider and body let the car run into the crate, and a health of 3 makes it break
        // easily.
        static ObjectActor Crate(float x) =>
            new SceneObject("Crate").At(x, 0.6f).With(new BoxCollider()).With(new Body()).Add(new ObjectActor { Health = 3, isCrushCheck = true });
    }

    [Fact]
    public void FlipBonusesShareOnePickup()
    {
        using var game = Play.Race(Locations.Egypt, 4);
        game.Car.TurboModule.barrel.Value = 0;
        var before = TestTrack.All<Boosts>().Count;

        // The two bonuses of 40 must both pay, 0.4 + 0.4 = 0.8 of a barrel emptied beforehand,
        // while the number of pickups grows by one, since the second call reuses the object of the
        // first.
        BoostsPool.AddBoost(Boosts.enBoost.Nitro, 40, StartActive: true, default);
        BoostsPool.AddBoost(Boosts.enBoost.Nitro, 40, StartActive: true, default);

        Assert.Equal(0.8f * game.Car.TurboModule.barrel.MaxValue, game.Turbo, tolerance: 0.1f);
        Assert.Equal(before + 1, TestTrack.All<Boosts>().Count);
    }

    /// <summary>
    /// The expected angle is the arctangent of the slope: 0.5 gives 26.57° and 2 gives 63.43°. The
    /// shadow vanishes at a height of 9, and also at a height of 3 when the slope is as steep as 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0.4f, 0)]
    [InlineData(0, 9, 0, 0)]
    [InlineData(0.5f, 3, 0.4f, 26.57f)]
    [InlineData(2, 3, 0, 63.43f)]
    [InlineData(-0.5f, 3, 0.4f, -26.57f)]
    public void AShadowLiesOnTheSlopeAndFadesWithHeight(float slope, float height, float alpha, float angle)
    {
        using var game = Play.Empty();
        // The ground runs through the origin whatever its slope, and the caster hangs straight
        // above, so the shadow's position is the origin in each case.
        new SceneObject("Ground").OnLayer(Layers.Ground).Add(new EdgeCollider { Points = [new(-9, -9 * slope), new(9, 9 * slope)] });
        var caster = new SceneObject("Caster").At(0, height);
        ShadowPool.Add(caster, 1);
        ShadowPool.StartShadows();

        game.Frames(2);

        var shadow = caster.Get<Shadow>().shadow!.sprite;
        Assert.Equal(alpha, shadow.Color.A, tolerance: 0.01f);
        Assert.Equal(angle, shadow.Owner.Rotation, tolerance: 0.1f);
        Assert.Equal(0, shadow.Owner.Position.Length(), tolerance: 0.01f);
    }

    [Fact]
    public void OnlyCastersNearTheGroundAndBiggerThanAFleckKeepTheirShadows()
    {
        using var game = Play.Empty();
        new SceneObject("Ground").OnLayer(Layers.Ground).Add(new EdgeCollider { Points = [new(-50, 0), new(50, 0)] });
        // Height and size of four casters, set 10 apart. The second is above the height limit of
        // 10. The third has exactly the size limit and loses its shadow too, while 0.06 is just
        // enough to keep it.
        var casters = new[] { (5f, 1f), (11f, 1f), (5f, 0.05f), (5f, 0.06f) }.Select((one, i) => (new SceneObject("Caster").At(10 * i, one.Item1), one.Item2)).ToList();
        casters.ForEach(caster => ShadowPool.Add(caster.Item1, caster.Item2));

        ShadowPool.DisableHighObjects(10);
        ShadowPool.DisableSizeLess(0.05f);
        game.Frame();

        Assert.Equal([true, false, false, true], casters.Select(caster => caster.Item1.Find<Shadow>().Exists()));
    }

    [Fact]
    public void AShadowIsHandedBackWhenItsObjectIsSwitchedOff()
    {
        using var game = Play.Empty();
        // One caster more than the pool can serve: a hundred get a shadow and the last is left
        // with none.
        var casters = Enumerable.Range(0, 101).Select(_ => new SceneObject("Caster")).ToList();
        casters.ForEach(caster => ShadowPool.Add(caster, 1));
        var latecomer = casters[^1];
        Assert.Null(latecomer.Get<Shadow>().shadow);

        // Switching off the first caster frees its shadow. The latecomer is switched off and on
        // again so that it asks a second time and receives it.
        casters[0].Active = latecomer.Active = false;
        latecomer.Active = true;

        Assert.NotNull(latecomer.Get<Shadow>().shadow);
    }

    /// <summary>
    /// The kick is a hundredth of the falling speed divided by the mass: -10 / 1 gives -0.1 and -10
    /// / 4 gives -0.025. Positions are counted in node gaps, so 2.5 and 3.5 test the ties, which go
    /// to nodes 2 and 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, -0.1f)]
    [InlineData(1, 1, 4, -0.025f)]
    [InlineData(2.5f, 2, 1, -0.1f)]
    [InlineData(3.5f, 4, 1, -0.1f)]
    public void AWideBoxWithNoBanksHasAHundredColumnsAndASplashKicksTheNearestNode(float at, int node, float mass, float kick)
    {
        using var game = Play.Empty();
        var thrown = new List<SceneObject>();
        // The template records each copy it makes, so the number and state of the splashes can be
        // checked afterwards.
        var splash = new Template("Splash", copy => thrown.Add(copy.With(new ParticleEmitter(new ParticleStyle("pickup_halo")))));
        var column = new Template("Column", copy => copy.Add(new MeshRenderer([], [])));
        var water = new SceneObject("Pond").At(50, 5).Add(new Water { splash = splash, watermesh = column });
        game.Frame();
        Assert.True(water.Inited);
        // The pool is 20 wide around x = 50. A hundred columns of 0.2 need 101 nodes, since a
        // column stands between two of them.
        Assert.Equal((101, 40f, 60f), (water.xpositions.Length, water.xpositions[0], water.xpositions[^1]));
        Assert.Equal((100, 100, 100), (water.colliders.Length, water.meshobjects.Length, water.Owner.Children.Count(child => child.Name == "Trigger")));

        // A body falling at 10 units a second; halfway between two nodes, the even one takes the kick.
        water.Splash(40 + at * 0.2f, -10 / mass / water.Density);
        // Left of the first node at 40, so outside the water. It must move no node and throw no
        // splash: 100 of the 101 velocities stay at zero, and one copy is found below.
        water.Splash(39.9f, -1);

        Assert.Equal(kick, water.velocities[node], tolerance: 1e-5f);
        Assert.Equal(100, water.velocities.Count(speed => speed == 0));

        // Each splash is a copy of its own, thrown from just under the node towards the sky over the pool's middle.
        var drops = Assert.Single(thrown).Get<ParticleEmitter>();
        // The kick is negative, so a harder one lengthens the life and raises the speed: -0.1
        // gives a life of 0.507 and a speed of about 17.63.
        var life = 0.5f - 0.07f * kick;
        Assert.Equal(((Spread?)(17 + 2 * MathF.Sqrt(-kick)), (Spread?)life), (drops.Speed, drops.Life));
        Assert.Equal(new Vector2(40 + node * 0.2f, 4.65f), drops.Owner.Position);
        Assert.Equal((new Vector2(50, 13) - drops.Owner.Position).Angle(), drops.Owner.Rotation, tolerance: 1e-3f);

        // The object outlasts its particles for a short while. With a life of 0.507 it still
        // exists at 0.757 and is gone by 0.857.
        game.Wait(life + 0.25f);
        Assert.True(drops.Owner.Exists());
        game.Wait(0.1f);
        Assert.False(drops.Owner.Exists());
    }

    [Fact]
    public void APondsColumnsNarrowToItsBanksAndFollowItsWavesButNeverSinkBelowTheGround()
    {
        using var track = new TestTrack("pond 40 3");
        var water = TestTrack.All<Water>().Single();
        track.Game.Frame();
        var (meshes, ground) = (water.meshes, track.Track.Ground);
        Assert.Equal(water.xpositions.Length - 1, meshes.Length);
        Assert.Equal((water.xpositions.Length, 0.1f), (water.Body!.Points.Length, water.Body.Width));
        // The renderer must hold the very array that the water writes to, or moving the vertices
        // would not change what is drawn.
        Assert.Same(meshes[3], water.meshobjects[3].Get<MeshRenderer>().Vertices);

        // At both ends the body narrows to the surface; inside it reaches down to the ground.
        Assert.Equal(meshes[0][0].Position, meshes[0][2].Position);
        Assert.Equal(meshes[^1][1].Position, meshes[^1][3].Position);
        Assert.All(meshes[1..^1], mesh => Assert.Equal(ground.HeightAt(mesh[2].Position.X), mesh[2].Position.Y, 0.05f));

        // A kick in the middle, and one by the bank that takes the surface down below the ground there.
        var middle = meshes.Length / 2;
        // Taken before the kicks, to show later that the renderer's bounds follow the wave.
        var rest = water.meshobjects[middle].Get<MeshRenderer>().Bounds.Max.Y;
        water.Splash(water.xpositions[middle], -0.5f);
        water.Splash(water.xpositions[1], -0.5f);
        track.Game.Wait(0.1);
        // Makes sure that the second kick really took the surface at least 0.1 below the bank.
        // Without that, the clamping checked next would not be put to the test.
        Assert.True(water.ypositions[1] < meshes[1][2].Position.Y - 0.1f, $"The surface is at {water.ypositions[1]}");
        Assert.True(water.meshobjects[middle].Get<MeshRenderer>().Bounds.Max.Y < rest - 0.05f);
        for (var i = 0; i < meshes.Length; i++)
        {
            // A column's top is the higher of surface and ground, so it may shrink to nothing but
            // cannot turn upside down.
            Assert.Equal(MathF.Max(water.ypositions[i], meshes[i][2].Position.Y), meshes[i][0].Position.Y, 0.02f);
            Assert.True(meshes[i][0].Position.Y >= meshes[i][2].Position.Y && meshes[i][1].Position.Y >= meshes[i][3].Position.Y);
        }

        // The line keeps above the ground as the columns do.
        var line = water.Body.Points.Select(point => point + water.Owner.Position).ToList();
        Assert.All(line[1..^1], point => Assert.True(point.Y >= ground.HeightAt(point.X) - 0.5f));
        Assert.True(line[1].Y > water.ypositions[1] + 0.05f, $"The line is at {line[1].Y} by the bank");
        Assert.Equal(water.ypositions[middle], line[middle].Y, 0.1f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 6)]
    [InlineData(5, 6)]
    public void WadingSlowsACarWithoutTrappingIt(int car, int upgrades)
    {
        using var track = new TestTrack("flat 20;pond 50 3", car: car, level: upgrades);
        // The pond begins at 70, so the speed read at 68 is the one just before the water. Driving
        // on to 125 passes the far bank at 120 and records the lowest speed on the way.
        track.DriveTo(68);
        var (cruise, slowest) = (track.Speed, track.Speed);

        track.DriveTo(125, () => slowest = Math.Min(slowest, track.Speed));

        // The upper bound proves that water slows the car, the lower one that it keeps enough
        // speed to get out.
        Assert.InRange(slowest / cruise, 0.4f, 0.85f);
    }

    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0.75f, -1)]
    public void ACarOnItsRoofInAPondRollsBackOverAgainstTheBank(float along, int lean)
    {
        using var track = new TestTrack("flat 20;pond 34 2.2;flat 40", location: Locations.Nemesis, car: Cars.Defender);
        var x = 70 + 34 * along;
        var (car, centre) = (track.Car, track.Position);
        // ToList takes the poses of all bodies before one is moved, since moving a parent could
        // shift those below it.
        foreach (var (body, position, rotation) in track.Car.Owner.AllBelow<Body>().Select(body => (body, body.Owner.Position, body.Owner.Rotation)).ToList())
        {
            // Taking the offset from the centre away instead of adding it turns the whole car by
            // half a turn: a body 1 above the centre ends up 1 below. The car starts 2.5 above the
            // pond's bed and drops in.
            body.Owner.Position = new Vector2(x, track.Track.Ground.HeightAt(x) + 2.5f) - (position - centre);
            body.Owner.Rotation = rotation + 180;
            body.Velocity = Vector2.Zero;
        }

        track.Game.Wait(2);
        // The car must still lie on its roof after settling, or the roll that follows would prove
        // nothing.
        Assert.True(car.Owner.Up.Y < 0);

        // The lean is the one that turns the car up the bank, against its weight.
        car.rotationUse = -lean;
        // An upward component of 0.5 means that the car is within 60° of upright.
        track.Game.WaitUntil(() => car.Owner.Up.Y > 0.5f, seconds: 3);
    }

    [Theory]
    [InlineData(7, 10, -1)]
    [InlineData(-7, 10, 1)]
    [InlineData(7, 2, 0)]
    public void APropThrownIntoTheAirTumblesTheWayItFliesButOneBumpedAlongTheRoadDoesNot(float across, float up, int turn)
    {
        using var track = new TestTrack("flat 60;block at=10");
        var block = Named("block").Get<Body>();
        // Lets the block come to rest on the road, so that the spin measured later stems from the
        // throw.
        track.Game.Wait(0.5);

        block.Velocity = new Vector2(across, up);
        track.Game.Frames(3);

        // Dividing by 100 and rounding makes a spin of up to 50 count as none, so a slight wobble
        // on the road gives 0. Flying right gives a negative spin, flying left a positive one.
        Assert.Equal(turn, Math.Sign(MathF.Round(block.AngularVelocity / 100)));
    }

    /// <summary>
    /// Level 8 takes the plain mood, 9 the boss's and 10 the arena's. A challenge overrides them,
    /// as the second case for level 9 shows.
    /// </summary>
    [Theory]
    [InlineData(8, false, "#000001")]
    [InlineData(9, false, "#000002")]
    [InlineData(10, false, "#000003")]
    [InlineData(9, true, "#000004")]
    public void TheBackgroundTakesTheMoodOfTheLevel(int level, bool isChallenge, string top)
    {
        using var game = Play.Empty();
        // The four top colours differ, so the tint found on the layers tells which mood was
        // chosen.
        const string Moods = "mood level #000001 #ffffff\nmood boss #000002 #ffffff\nmood arena #000003 #ffffff\nmood challenge #000004 #ffffff";
        CollorForParallax.instance.Location.Add(Kit.Load(Locations.Egypt).Declare("moods", Moods).Moods);
        // Level and challenge flag are set before the background is created, because its mood is
        // picked from them.
        ProgressManager.instance.levels.SetActive(Locations.Egypt, level);
        ProgressManager.instance.settings.chalengesStart = isChallenge;

        ParallaxSystem.Create(new SceneObject("Camera").With(new Camera()), _location: 0);

        Assert.All(Stage.FindAll<ScrollingLayer>(), layer => Assert.Equal(Color.Hex(top), layer.TopTint));
        // Location 0 draws the art of the first world, as location 8 does in the test of the third
        // layer.
        Assert.Equal(["world_1_1", "world_1_2", "world_1_3", "world_1_4", "world_1_5"], Stage.FindAll<ScrollingLayer>().Select(layer => layer.Sprite!.Name));
    }

    /// <summary>
    /// At a speed of 100, a move of 1 shifts the offset by 0.1. From 0.95 that makes 1.05, a whole
    /// width is taken off to leave 0.05, and the step is added again for 0.15. The negative case
    /// mirrors this.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0.6f)]
    [InlineData(0.95f, 1, 0.15f)]
    [InlineData(-0.95f, -1, -0.15f)]
    [InlineData(0.5f, 0, 0.5f)]
    public void ALayerScrollsByItsFactorAndPastAWholeWidthTakesOneOffWithTheStepOnceMore(float offset, float move, float after)
    {
        using var game = Play.Empty();
        var camera = new SceneObject("Camera").Add(new Camera());
        ParallaxSystem.Create(camera.Owner, Locations.Egypt);
        var background = Stage.Find<ParallaxSystem>()!;
        game.Frame();
        // "with" makes a changed copy, which has to be written back into the array for the
        // background to use the new speed.
        var layer = background.ParallaxParts[0] = background.ParallaxParts[0] with { Speed = new Vector2(100, 0) };
        layer.Parallax.Offset = offset;

        camera.Owner.Position += new Vector2(move, 0);
        game.Frame();

        Assert.Equal(after, layer.Parallax.Offset, tolerance: 1e-4f);
    }

    [Theory]
    [InlineData(Locations.Necropolis, 2, "world_6_3_2", false)]
    [InlineData(Locations.Necropolis, 5, "world_6_3_1", false)]
    [InlineData(Locations.Necropolis, 9, "world_6_3_2", false)]
    [InlineData(Locations.Necropolis, 11, null, false)]
    [InlineData(Locations.Nemesis, 2, "world_5_3", true)]
    [InlineData(8, 2, "world_1_3", false)]
    public void TheThirdLayerTakesItsLocationsArtWithTheNecropolisVariantsAndThePlanetShowsOnlyInTheTournament(
        int location, int level, string? art, bool planet)
    {
        using var game = Play.Empty();
        // The saved progress is kept within the known locations, while the background receives the
        // raw number, so 8 tests its fallback to the first world's art.
        ProgressManager.instance.levels.SetActive(Math.Min(location, Locations.Count), level);
        ParallaxSystem.Create(new SceneObject("Camera").With(new Camera()), location);
        var background = Stage.Find<ParallaxSystem>()!;

        var third = background.ParallaxParts.Single(part => part.Digit == 3).Parallax;
        // Level 11 of the Necropolis has no art for this layer: the sprite is null but the object
        // stays active.
        Assert.Equal((true, art, -2), (third.Owner.Active, third.Sprite?.Name, third.SortingOrder));
        Assert.Equal(planet, background.Planet.Owner.Active);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-3)]
    public void TheDecorStripAlwaysSpansTheScreen(float step)
    {
        using var game = Play.Empty();
        var camera = new SceneObject("Camera").Add(new Camera());
        ParallaxSystem.Create(camera.Owner, Locations.Egypt);
        var copies = Stage.Find<ParallaxSystem>()!.LocationComponent;

        // Covers 1800 units in either direction. After each frame one copy must span 0, so a gap
        // during the swap of copies would be caught.
        for (var frame = 0; frame < 600; frame++)
        {
            camera.Owner.Position += new Vector2(step, 0);
            game.Frame();
            Assert.Contains(copies, copy => copy.Left <= 0 && copy.Right >= 0);
        }
    }

    /// <summary>
    /// Searches inactive objects too and returns the first match, so a name that occurs more than
    /// once gives whichever comes first. First throws if there is none.
    /// </summary>
    private static SceneObject Named(string name) =>
        Stage.Roots.SelectMany(root => root.Branch(includeInactive: true)).First(found => found.Name == name);
}
