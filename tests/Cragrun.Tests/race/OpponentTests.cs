/*
 * Puts rival cars on a track, lets game frames pass and checks where the cars, their place labels,
 * the progress strip and the crosshair end up. Tests of a lone controller spawn car templates on a
 * ProvingGround, while the others start a race or a grid through Play and reach the cars through
 * its Manager. The usual path is to place a car with At, let frames pass so that controllers and
 * widgets respond, and then read positions, texts or bounds. Widgets are looked up through the
 * static Stage and matched to a car by their target. Each game is held in a using, so that it is
 * disposed before another begins.
 */
namespace Cragrun.Tests;

/// <summary>Opponents in view and out of it, and the widgets that follow them.</summary>
public sealed class OpponentTests
{
    [Fact]
    public void EveryDeclaredOpponentDrives()
    {
        using var ground = new ProvingGround();
        // The player's car is switched off, yet it is still the one handed to Init, so opponents
        // must drive with an inactive player.
        ground.Car.Owner.Active = false;
        // ToList matters because the query spawns cars as it runs: enumerating it again would
        // spawn a second set that was never given to Init.
        var opponents = Templates.Names.Where(name => name.StartsWith("Car_Enemy_", StringComparison.Ordinal))
            .Select(name => Templates.Get(name).SpawnAt(new Vector2(0, 3)).Get<Car2DAIController>()).ToList();
        foreach (var opponent in opponents)
        {
            opponent.Init(ground.Car.Owner);
            opponent.Enabled = true;
        }

        ground.Game.Wait(4);

        // Assert.All passes on an empty list, so this guards against a changed name prefix that
        // would leave nothing to test.
        Assert.NotEmpty(opponents);
        // The cars start at x = 0, so passing 60 in four seconds takes an average above 15 units a
        // second. An Up.Y above 0.9 allows a tilt of about 25 degrees.
        Assert.All(opponents, opponent => Assert.True(opponent.Owner is { Position.X: > 60, Up.Y: > 0.9f }, opponent.Owner.Name));
    }

    [Fact]
    public void ADifficultOpponentHasMoreTorqueBalanceAndHealthButCatchesUpOnlyFromBehindAndIsCapped()
    {
        using var ground = new ProvingGround();
        var opponent = Templates.Get("Car_Enemy_1_1").SpawnAt(new Vector2(-30, 3)).Get<Car2DAIController>();
        opponent.Init(ground.Car.Owner);
        var (engine, suspension, health) = (opponent.EngineModule, opponent.SuspensionModule, opponent.HealthModule);
        // The plain figures are read first because Difficuld changes the modules in place.
        var (speed, torque, balance, parts) = (engine.MaxSpeed, engine.Torque, suspension.RotationAcceleration, health.ElementHealth[0]!.MaxValue);

        // Difficulty 2 adds a fifth to torque, balance and top speed and 6 points to the first
        // health element.
        opponent.Difficuld(2, 2, 2);
        Assert.Equal((1.2f * torque, 1.2f * balance, parts + 6), (engine.Torque, suspension.RotationAcceleration, health.ElementHealth[0]!.MaxValue));
        Assert.Equal(1.2f * speed, engine.MaxSpeed, tolerance: 0.01f);

        // A frame reworks the top speed from where the opponent is: 1.15 times the plain figure
        // while it is behind, and just the plain figure once it is 5 units ahead. The 1.2 set by
        // Difficuld therefore lasts only until the first frame.
        ground.Game.Frame();
        Assert.Equal(1.15f * speed, engine.MaxSpeed, tolerance: 0.01f);
        opponent.Owner.At(ground.Position.X + 5, 3);
        ground.Game.Frame();
        Assert.Equal(speed, engine.MaxSpeed, tolerance: 0.01f);

        var bodies = opponent.Owner.AllBelow<Body>().ToList();
        // All bodies get the same speed, well over the limit, so one frame has to bring each from
        // 120 down to 70 or less.
        bodies.ForEach(body => body.Velocity = new Vector2(120, 50));
        ground.Game.Frame();
        Assert.All(bodies, body => Assert.InRange(body.Velocity.X, 0, 70.01f));
    }

    [Fact]
    public void AnOpponentsSpinningWheelWorksOutItsDustOnlyOnceTheRaceHasStarted()
    {
        // The block disposes the proving ground before the race below is started.
        using (var ground = new ProvingGround())
        {
            var unraced = Templates.Get("Car_Enemy_1_1").SpawnAt(new Vector2(-10, 3)).Get<Car2DAIController>();
            unraced.Init(ground.Car.Owner);
            unraced.Enabled = true;
            ground.Game.Wait(1);
            // Having covered more than 5 units shows that the car did drive, so the zero wheel
            // power below does not come from standing still.
            Assert.True(unraced.Owner.Position.X > -5);
            Assert.All(unraced.Wheels, wheel => Assert.Equal(0, wheel.Power));
        }

        using var game = Play.Race(Locations.Egypt, 2).Wait(0.5);
        var wheels = game.Manager.Opponents.SelectMany(opponent => opponent.Wheels).ToList();
        // One wheel is enough, but the same wheel must meet both the power and the angle
        // condition.
        Assert.Contains(wheels, wheel => wheel.Power >= 0.6f && wheel.Angle is (> 0 and < 2) or (> 99 and < 102));
    }

    [Theory]
    [InlineData(-1000, 5)]
    [InlineData(1000, 1)]
    public void AHiddenOpponentBehindTheCameraCatchesUpFiveTimesFasterThanOneAheadMovesOn(float offset, float factor)
    {
        using var game = Play.Race(Locations.Egypt, 2).Wait(0.5);
        var opponent = game.Manager.Opponents[0];
        opponent.Owner.At(Camera.Main!.Owner.Position.X + offset, AIMove.ParkingHeight);
        // The opponent has to be hidden before its position is read, or part of the measured
        // second would be ordinary driving.
        game.Frames(2);
        Assert.False(opponent.Owner.Active);
        var (from, speed) = (opponent.Owner.Position.X, opponent.EngineModule.MaxSpeed);

        game.Wait(1);

        // The distance covered in one second is 0.007 of the top speed, times five when behind. A
        // top speed of 1000 would give 7 units ahead of the camera and 35 behind it, with 2 per
        // cent of slack.
        Assert.Equal(factor * 0.007f * speed, opponent.Owner.Position.X - from, tolerance: 0.02f * factor * 0.007f * speed);
        Assert.Equal(AIMove.ParkingHeight, opponent.Owner.Position.Y);
    }

    [Fact]
    public void AnOpponentLeftBehindIsHiddenAndComesBackUpright()
    {
        using var game = Play.Race(Locations.Egypt, 2);
        // The same targets object is checked while the opponent is hidden and again after its
        // return, so it has to be the live collection and not a snapshot.
        var (opponent, targets) = (game.Manager.Opponents[0].Owner, game.Car.WeaponModule.Targets);
        Advance(game, 150);
        Assert.False(opponent.Active);
        Assert.DoesNotContain(opponent, targets);

        game.WaitUntil(() => opponent.Active, seconds: 6);
        // It has to reappear more than 5 units beyond the left edge of the view, so that the
        // player does not see it pop up.
        Assert.True(opponent.Position.X < Camera.Main!.View.Min.X - 5);
        Assert.True(opponent.Up.Y > 0.5f);
        Assert.Contains(opponent, targets);
    }

    [Fact]
    public void AnOpponentComesDownOnWhateverStandsBelowItAndStaysHiddenWhileNothingDoes()
    {
        using var game = Play.Race(Locations.Egypt, 2);
        var opponent = game.Manager.Opponents[0].Owner;
        // Advance finds its landing point by casting a ray at the ground, so it must run before
        // the ground is switched off.
        Advance(game, 150);
        var ground = Stage.FindNamed(Tags.Ground)!;
        ground.Active = false;
        var x = game.Manager.car.Position.X + 12;
        opponent.At(x, AIMove.ParkingHeight);
        game.Frames(5);
        Assert.False(opponent.Active);

        // The shelf is 1 high and centred at y = 20, so its top is at 20.5. The opponent is
        // expected 3.7 to 3.8 above that, which shows that it was placed by the shelf and not by
        // the track.
        var shelf = new SceneObject("Shelf").At(x, 20).With(new BoxCollider { Size = new(12, 1) });
        game.Frame();
        Assert.True(opponent.Active);
        Assert.True(opponent.Up.Y > 0.9f, $"The opponent is turned up {opponent.Up}");
        Assert.InRange(opponent.Position.Y, 20.5f + 3.7f, 20.5f + 3.8f);
        shelf.Destroy();
        ground.Active = true;
    }

    [Fact]
    public void OnABonusTrackOpponentsAttackFromBehind()
    {
        using var game = Play.Race(Locations.Egypt, 10);
        var opponents = game.Manager.Opponents;
        // All opponents are hidden at first, so the one awaited below must have been brought in by
        // the race itself.
        Assert.DoesNotContain(opponents, opponent => opponent.Owner.Active);

        game.WaitUntil(() => opponents[0].Owner.Active);
        Assert.True(opponents[0].Owner.Position.X < Camera.Main!.View.Min.X);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(Locations.BossLevel, 0)]
    public void AKillMovesThePlayerUpAndOnlyOrdinaryOnesAreTallied(int level, int lifetimeKills)
    {
        using var game = Play.Race(Locations.Egypt, level);
        var (race, victim) = (game.Manager, game.Manager.Opponents[0]);
        // Two hits of 50 make up the full health: the first leaves the bar at half its width and
        // the second kills.
        victim.SetDamage(50);
        Assert.Equal(0.5f, victim.HealthLine()!.Scale.X, tolerance: 0.01);

        victim.SetDamage(50);
        game.Frames(2);
        // The player starts last, so one kill moves him up one place, for example from third to
        // second of three cars.
        Assert.Equal((1, race.totalCars - 1), (race.enemiesKilled, race.position));
        // The total is compared with 0 or 1 outright, so the test relies on a save that starts
        // with no kills.
        Assert.Equal(lifetimeKills, Saves.Current.game.statistics.totalKills);
        Assert.DoesNotContain(victim.Owner, game.Car.WeaponModule.Targets);
    }

    [Fact]
    public void TheStripMeasuresTheTrackAndAGhostsThumbIsFaintBehindTheOthersWithNoPointer()
    {
        using var game = Play.Race(Locations.Egypt, 2);
        var strip = Stage.Find<CarsPositionsControll>()!;
        var (start, finish) = (game.Manager.start.Position.X, game.Manager.finish.Position.X);
        var probe = new SceneObject("Probe");

        // The strip clamps its values: 5 units before the start reads 0 and 5 past the finish
        // reads 1. Select runs lazily, so the one probe is moved and read for each x in turn.
        Assert.Equal([0f, 0.5f, 1f], new[] { start - 5, (start + finish) / 2, finish + 5 }.Select(x => strip.RawVal(probe.At(x, 0))));
        strip.AddGhost(probe);
        // The ghost's thumb is expected as the first child, which places it behind the other
        // thumbs.
        var ghost = strip.Owner.Children[0].Get<CarsPositionsEnemyHolder>();
        Assert.Equal(0.5f, ghost.ObjAlive.Color.A);
        Assert.False(ghost.Owner.FindChild(CarsPositionsControll.PointerName)!.Active);
        // 11 and 12 are the cases that a rule based on the last digit alone would turn into 11st
        // and 12nd.
        Assert.Equal(["1st", "2nd", "3rd", "4th", "11th", "12th"], new[] { 1, 2, 3, 4, 11, 12 }.Select(NumberCarPosition.Ordinal));
    }

    [Fact]
    public void TheWidgetsFollowTheCarsAndLetGoOfTheDead()
    {
        using var game = Play.Race(Locations.Egypt, 2).Wait(0.5);
        var (race, victim) = (game.Manager, game.Manager.Opponents[0]);
        var label = Stage.FindAll<NumberCarPosition>().Single(one => one.target == victim.Owner);
        var crosshair = Stage.Find<Target>()!;
        Assert.Equal("2nd", label.texts.Text);
        Assert.True(crosshair.sprit.IsEnabled);
        Assert.True(Vector2.Distance(crosshair.Owner.Position, Camera.Main!.WorldToScreen(victim.Owner.Position)) < 30);

        var strip = Stage.Find<CarsPositionsControll>()!;
        // Read before the kill, because the dead car's thumb has to stay at the value it had then,
        // even a second later.
        var lastValue = strip.RawVal(victim.Owner);
        victim.SetDamage(100);
        game.Frames(2);
        Assert.False(label.Owner.Active);
        var dead = Assert.Single(Stage.FindAll<CarsPositionsEnemyHolder>(), thumb => thumb.ObjDead.Owner.Active);
        game.Wait(1);
        Assert.Equal(lastValue, dead.Value, tolerance: 0.01f);

        // The player is put just past the finish, where the crosshair has to switch off.
        race.car.At(race.finish.Position + new Vector2(1, 3));
        game.Frames(3);
        Assert.False(crosshair.sprit.IsEnabled);
    }

    [Fact]
    public void TheLabelsOfCarsPastTheFinishReadTheirTruePlaces()
    {
        using var game = Play.Race(Locations.Egypt, 2).Wait(0.5);
        var race = game.Manager;
        // The places run against the order of the list, so labels that merely followed the index
        // would fail. The cars stand 9 and 3 units past the line, with the player 12 short of it.
        var (first, second) = (race.Opponents[1].Owner, race.Opponents[0].Owner);
        race.car.At(race.finish.Position + new Vector2(-12, 3));
        second.At(race.finish.Position + new Vector2(3, 3));
        first.At(race.finish.Position + new Vector2(9, 3));
        game.Frames(3);

        Assert.Equal(["1st", "2nd", "3rd"], new[] { first, second, race.car }.Select(LabelOf));

        static string LabelOf(SceneObject car) => Stage.FindAll<NumberCarPosition>().Single(label => label.target == car).texts.Text;
    }

    [Fact]
    public void TheLabelsOfCarsSideBySideStackWithTheLeadersBelow()
    {
        using var game = Play.Race(Locations.Egypt, 2);
        var (behind, ahead) = (game.Manager.Opponents[0].Owner, game.Manager.Opponents[1].Owner);
        for (var frame = 0; frame < 40; frame++)
        {
            // The cars keep moving, so the leader is put back half a unit ahead before each frame.
            // The 40 frames give the labels time to settle.
            ahead.At(behind.Position + new Vector2(0.5f, 0));
            game.Frame();
        }

        Assert.True(LabelOf(behind).Min.Y > LabelOf(ahead).Max.Y, $"{LabelOf(behind)} does not stand on {LabelOf(ahead)}");

        static Rect LabelOf(SceneObject car) => Stage.FindAll<NumberCarPosition>().Single(label => label.target == car).texts.Bounds;
    }

    [Fact]
    public void TheLabelsOfCarsThatTradePlacesNeverTouch()
    {
        using var game = Play.Race(Locations.Egypt, 2);
        var (one, other) = (game.Manager.Opponents[0].Owner, game.Manager.Opponents[1].Owner);
        var labels = Stage.FindAll<NumberCarPosition>().Where(label => label.target == one || label.target == other).ToList();
        for (var frame = 0; frame < 120; frame++)
        {
            // They trade the lead every half second, a little apart and a little above one another.
            var lead = frame / 30 % 2 == 0 ? 0.5f : -0.5f;
            other.At(one.Position + new Vector2(lead, 0.3f));
            game.Frame();
            // Checked inside the loop because the labels could touch just while they swap, which a
            // check after the last frame would miss.
            Assert.False(labels[0].texts.Bounds.Overlaps(labels[1].texts.Bounds), $"The labels touch in frame {frame}");
        }

        Assert.All(labels, label => Assert.True(label.Owner.Position.Y > Camera.Main!.WorldToScreen(label.target!.Position).Y));
    }

    [Theory]
    [InlineData(-40)]
    [InlineData(60)]
    public void TheLabelsOfCarsBeyondTheScreensEdgeStackThereOnPillsThatPointAtThem(float ahead)
    {
        using var game = Play.Race(Locations.Egypt, 2);
        var (one, other) = (game.Manager.Opponents[0].Owner, game.Manager.Opponents[1].Owner);
        var labels = Stage.FindAll<NumberCarPosition>().Where(label => label.target == one || label.target == other).ToList();
        for (var frame = 0; frame < 60; frame++)
        {
            one.At(game.Car.Owner.Position + new Vector2(ahead, 0));
            // The second car goes 3 units further out on the same side, at -43 or 63 from the
            // player, so both labels compete for the same stretch of edge.
            other.At(one.Position + new Vector2(Math.Sign(ahead) * 3, 0.3f));
            game.Frame();
        }

        var (pointer, lost) = ahead < 0 ? ("place_pointer_left", "place_pointer_right") : ("place_pointer_right", "place_pointer_left");
        // Both pointers may exist below a label, so only images with an active owner count as
        // shown.
        var marks = labels.Select(label => label.Owner.AllBelow<Image>().Where(image => image.Owner.Active).ToList()).ToList();
        // Images without a sprite name are left out, and sorting puts the pill before the pointer
        // whatever their order in the tree.
        Assert.All(marks, mark => Assert.Equal(["panel_pill", pointer], mark.Select(image => image.SpriteName).Where(name => name != null).Order()));
        // Pill and pointer are joined into one area, so that the pointer too must keep clear of
        // the edge and of the other label.
        var drawn = marks.Select(mark => mark.Select(image => image.Bounds).Aggregate((all, one) => all.Union(one))).ToList();
        // Growing by a negative margin shrinks the screen, and the extra 0.5 is the allowed slack.
        Assert.All(drawn, area => Assert.True(Screen.Bounds.Grow(-PlaceLabelStack.Margin + 0.5f).Contains(area.Min)
            && Screen.Bounds.Grow(-PlaceLabelStack.Margin + 0.5f).Contains(area.Max), $"{area} is not clear of the screen's edge"));
        Assert.False(drawn[0].Overlaps(drawn[1]), "The labels at the edge cover each other");
        Assert.DoesNotContain(lost, marks.SelectMany(mark => mark.Select(image => image.SpriteName)));

        var player = Stage.FindAll<NumberCarPosition>().Single(label => label.target == game.Car.Owner);
        Assert.DoesNotContain(player.Owner.AllBelow<Image>(), image => image.Owner.Active);
    }

    [Fact]
    public void EveryRivalOutOfSightHasItsLabelOnTheScreenApartFromTheOthers()
    {
        using var game = Play.Race(Locations.Transylvania, 13);
        game.WaitUntil(() => game.Manager.isStarted).Wait(2);
        // Without a hidden opponent the checks below would say nothing about rivals out of sight.
        Assert.Contains(game.Manager.Opponents, opponent => !opponent.Owner.Active);
        var labels = Stage.FindAll<NumberCarPosition>().Select(label => (label.texts.Text, label.texts.Bounds)).ToList();

        // Hidden opponents count as well: there must be as many labels with text as there are cars
        // in the race.
        Assert.Equal(game.Manager.totalCars, labels.Count(label => label.Text != ""));
        Assert.All(labels, label => Assert.True(Screen.Bounds.Contains(label.Bounds.Min) && Screen.Bounds.Contains(label.Bounds.Max), label.Text));
        // Each label overlaps itself, so exactly one match means that it touches no other.
        Assert.All(labels, one => Assert.Single(labels, other => other.Bounds.Overlaps(one.Bounds)));
    }

    [Theory]
    [InlineData(Locations.Egypt, 2)]
    [InlineData(Locations.Transylvania, 9)]
    [InlineData(Locations.Necropolis, 2)]
    public void ALabelStandsAboveItsCarsHealthBar(int location, int level)
    {
        using var game = Play.Race(location, level);
        game.WaitUntil(() => game.Manager.isStarted).Wait(1);

        // An opponent near enough to be driven may still be past either edge, where its label keeps to the screen instead.
        var inView = game.Manager.Opponents
            .Where(opponent => opponent.Owner.Active && BarOf(opponent).Max.X > Screen.Bounds.Min.X && BarOf(opponent).Min.X < Screen.Bounds.Max.X)
            .ToList();
        // The loop below would pass without checking anything if no opponent were in view.
        Assert.NotEmpty(inView);
        foreach (var opponent in inView)
        {
            var label = Stage.FindAll<NumberCarPosition>().Single(one => one.target == opponent.Owner);
            var bar = BarOf(opponent);
            Assert.True(label.texts.Bounds.Min.Y >= bar.Max.Y + 6, opponent.Owner.Name);
        }

        static Rect BarOf(Car2DAIController opponent)
        {
            var bar = opponent.HealthBar!.Find<Visual>()!.Bounds;
            // The bar's bounds are in world units, so both corners are converted to be comparable
            // with the label's screen bounds.
            return new Rect(Camera.Main!.WorldToScreen(bar.Min), Camera.Main.WorldToScreen(bar.Max));
        }
    }

    [Theory]
    [InlineData(-30)]
    [InlineData(10)]
    [InlineData(1270)]
    [InlineData(1320)]
    public void ALabelStaysOnTheScreenWhenItsCarIsAtTheEdge(float x)
    {
        using var game = Play.Race(Locations.Necropolis, 9);
        game.WaitUntil(() => game.Manager.isStarted);
        var car = game.Manager.Opponents[0].Owner;
        var label = Stage.FindAll<NumberCarPosition>().Single(one => one.target == car);
        for (var frame = 0; frame < 60; frame++)
        {
            // Repeated each frame because car and camera move on. The car's position is held at
            // most 40 units outside the 1280 wide screen or 10 inside it.
            car.At(Camera.Main!.ScreenToWorld(new Vector2(x, 400)));
            game.Frame();
        }

        Assert.NotEqual("", label.texts.Text);
        Assert.True(Screen.Bounds.Contains(label.texts.Bounds.Min) && Screen.Bounds.Contains(label.texts.Bounds.Max), $"{label.texts.Bounds}");
        // Even at -30 or 1320 part of the car still shows, so the label has to stay plain, without
        // its backing.
        Assert.False(label.backing!.Active, "A car still in sight has its label pointing beyond the edge");
    }

    [Theory]
    [InlineData(3, 1280, 720, 3)]
    [InlineData(3, 1024, 768, 3)]
    [InlineData(3, 2560, 1080, 3)]
    [InlineData(7, 1280, 720, 5)]
    [InlineData(13, 1280, 720, 1)]
    public void TheWholeGridIsOnTheScreenAtTheStart(int level, int width, int height, int grid)
    {
        using var game = Play.Grid(Locations.Egypt, level, options: new PlayOptions { Window = (width, height) });
        game.Click("WATCH").Wait(3);

        var view = Camera.Main!.View;
        // The type argument lets the player's car join a sequence of AI controllers through their
        // common base. Only active opponents count, so a grid of 1 is the player alone.
        var onTheGrid = game.Manager.Opponents.Where(opponent => opponent.Owner.Active).Append<Car2DBase>(game.Car).ToList();
        Assert.Equal(grid, onTheGrid.Count);
        Assert.All(onTheGrid, car =>
        {
            // The outermost edges of all the car's sprites are compared with the view, so a car
            // cut off by the edge fails even when its centre is visible.
            var sprites = car.Owner.AllBelow<SpriteRenderer>().Select(sprite => sprite.Bounds).ToList();
            Assert.InRange(sprites.Min(bounds => bounds.Min.X), view.Min.X, view.Max.X);
            Assert.InRange(sprites.Max(bounds => bounds.Max.X), view.Min.X, view.Max.X);
            Assert.InRange(sprites.Min(bounds => bounds.Min.Y), view.Min.Y, view.Max.Y);
            Assert.InRange(sprites.Max(bounds => bounds.Max.Y), view.Min.Y, view.Max.Y);
        });
    }

    [Fact]
    public void ADestroyedCrosshairNoLongerHearsTheWeapon()
    {
        using var game = Play.Race(Locations.Egypt, 2).Wait(0.5);
        var crosshair = Stage.Find<Target>()!;
        Assert.True(crosshair.sprit.IsEnabled);

        crosshair.Destroy();
        // The destruction gets one frame to take effect before the resting position is noted.
        game.Frame();
        var last = crosshair.Owner.Position;
        game.Frames(5);

        Assert.Equal(last, crosshair.Owner.Position);
    }

    /// <summary>
    /// Moves the player's car along the track by the given distance. A ray cast down from 80 units
    /// above the car's height finds the ground there, and the car is set 3 units above it. If there
    /// is no ground at that spot, reading Value throws.
    /// </summary>
    private static void Advance(Play game, float distance)
    {
        var ground = Physics.Raycast(game.Manager.car.Position + new Vector2(distance, 80), -Vector2.UnitY, layers: Layers.Ground)!.Value;
        game.Manager.car.At(ground.Point + new Vector2(0, 3));
        game.Frames(3);
    }
}
