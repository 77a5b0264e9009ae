/*
 * Checks which sprites, colours and colliders a car shows for its upgrades, health and role. The
 * player car tests get a bare car from Build, dress it through Wear, Init or a single module's
 * setter, then apply damage with CheckBodyDetail and read back sprite names. Opponents are built
 * from their models or taken from a race grid instead. xUnit makes a new instance for each case,
 * so each has its own Play, whose log backs Complaints. The saved upgrades are reached through
 * ProgressManager.instance, so tests that use them write the fields they rely on before calling
 * Wear.
 */
namespace Cragrun.Tests;

public sealed class SkinTests : IDisposable
{
    private readonly Play game = Play.Empty();

    /// <summary>
    /// Static because xUnit reads it by name before any instance of the class exists.
    /// </summary>
    public static TheoryData<int> EveryCar => [.. Enumerable.Range(0, Cars.Count)];

    /// <summary>
    /// The query runs anew each time it is read, so an assertion at the end of a test sees
    /// everything logged up to then.
    /// </summary>
    private IEnumerable<LogEntry> Complaints => game.Logged.Where(entry => entry.Level != LogLevel.Info);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void EverySpriteThatASaveCanAskForIsDrawn(int car)
    {
        var skin = Build(car);
        // Seven levels by five decals, -1 to 3, make 35 looks, each drawn at three degrees of
        // damage.
        var looks = from level in Enumerable.Range(0, 7) from decal in Enumerable.Range(-1, 5) select (level, decal);
        foreach (var (level, decal) in looks)
        {
            // One level drives all the upgrades, so variants are covered level by level and not in
            // every mixture.
            skin.Init(level, level, level, level, level, [1, 1, 0, 1], decal, color: -1, level);
            // 59 and 29 lie just under 60 and 30, which the decal rows below still expect to draw
            // as dmg0 and dmg1. Ending on 100 returns the car to its undamaged sprites before the
            // next look.
            foreach (var (health, blur) in new[] { (59, 1), (29, 2), (100, 0) })
            {
                skin.BodySkin.CheckBodyDetail(0, health);
                skin.Render.ChangeDefoultSprite(skin.WheelSkin.WheelsSprites[0], blur);
                // Recording makes each sprite produce its drawing, and the result is dropped
                // because only the log matters here. Inactive parts are included, so variants that
                // are hidden at this level are drawn too.
                skin.Owner.AllBelow<SpriteRenderer>(includeInactive: true).ForEach(part => part.Sprite!.Record().Dispose());
            }
        }

        Assert.Empty(Complaints);
    }

    /// <summary>
    /// The Starter's names end in the degree of damage: 0 at health 100, 2 at 25. The other cars
    /// count decals from one, so a saved 1 gives decal2, and their dmg is still 0 at health 60 but
    /// 1 at 40 and 30.
    /// </summary>
    [Theory]
    [InlineData(Cars.Starter, 7, 3, 100, "monstro_decal_1.3.0")]
    [InlineData(Cars.Starter, 1, 5, 25, "monstro_decal_2.1.2")]
    [InlineData(Cars.Starter, 0, 4, 100, "monstro_decal_1.0.0")]
    [InlineData(Cars.Predator, 1, 4, 40, "carPred_decal2_tear2-7_dmg1")]
    [InlineData(Cars.Predator, 0, 2, 60, "carPred_decal1_tear3_dmg0")]
    [InlineData(Cars.Defender, 2, 5, 30, "carDef_decal3_tear2_dmg1")]
    [InlineData(Cars.Rhino, 3, 5, 40, "carRhino_decal4_tear5-6_dmg1")]
    [InlineData(Cars.Rhino, 1, 0, 100, "carRhino_decal2_tear1_dmg0")]
    public void ADecalFollowsItsOwnCarsArmourAndDamage(int car, int decal, int armour, float health, string expected)
    {
        var skin = Build(car);
        var saved = ProgressManager.instance.GetCar(car);
        (saved.activeDecal, saved.armorActLev, ProgressManager.instance.game.activeCar) = (decal, armour, car);
        skin.Wear(saved);
        // Damage goes in through the body module alone, yet the decal must change with it.
        skin.BodySkin.CheckBodyDetail(0, health);

        Assert.True(skin.PaintsSkin.PaintsSprites!.IsLive);
        Assert.Equal(expected, skin.PaintsSkin.PaintsSprites.SpriteName);
    }

    [Fact]
    public void TheBodyTakesItsArmourDamageAndColourOnlyWhereItHasThem()
    {
        var skin = Build(Cars.Starter);
        var body = skin.BodySkin;
        body.SetSprite(3);
        body.CheckBodyDetail(0, 50);
        Assert.EndsWith("_3.1", body.BodySprites.SpriteName);
        body.SetSprite(5);
        // New armour starts undamaged, although the last health checked was 50.
        Assert.EndsWith("_5.0", body.BodySprites.SpriteName);
        body.CheckBodyDetail(0, 25);
        Assert.All(body.BodySprites.Owner.AllBelow<SpriteRenderer>(includeInactive: true), part => Assert.EndsWith("2", part.SpriteName));

        // Neither -1 nor 8 may touch the colour. A colour that does apply keeps the alpha it
        // finds, which is why the expected value takes tint.A.
        var tint = body.BodySprites.Color;
        body.SetBodyColor(-1);
        body.SetBodyColor(8);
        Assert.Equal(tint, body.BodySprites.Color);
        body.SetBodyColor(3);
        Assert.Equal(new Color(87 / 255f, 127 / 255f, 221 / 255f, tint.A), body.BodySprites.Color);

        // A body drawn without degrees of damage leaves every part under it as it was.
        body.BodySprites.Sprite = skin.Owner.AllBelow<SpriteRenderer>().First(part => part.SpriteName.EndsWith("_chassis")).Sprite;
        body.CheckBodyDetail(0, 50);
        Assert.EndsWith("_chassis", body.BodySprites.SpriteName);
        // The trim still shows the 2 it got at health 25; a check at 50 that went on past the body
        // would have changed it.
        Assert.EndsWith("2", body.Trim!.SpriteName);
    }

    [Theory]
    [InlineData(Cars.Starter, "engine_2")]
    [InlineData(Cars.Rhino, "engine_part_0 engine_part_1 engine_part_2")]
    public void OnlyWhatIsFittedShows(int car, string engine)
    {
        var skin = Build(car);
        // The list has five entries for four pieces, so the last one has nothing to show. An entry
        // of -1 hides its piece.
        skin.Wear(new ProgressManager.CarUpgrades { engineActLev = 2, ramSkiner = [-1, 1, -1, 1, 1] });

        Assert.Equal(engine.Split(), skin.engineSkin.EngineSprites.Where(part => part.IsLive).Select(part => part.SpriteName));
        Assert.Equal([false, true, false, true], skin.TuningSkin.TuningSprites.Select(piece => piece.IsLive));
        Assert.False(skin.PaintsSkin.PaintsSprites!.IsLive);
    }

    [Fact]
    public void ACarOfPlainSpritesPicksEveryVariantFromItsListsByType()
    {
        var skin = Build(Cars.Rhino);
        // The five upgrade levels all differ, so a module that was handed another's level would
        // draw a wrong number.
        var saved = ProgressManager.instance.GetCar(Cars.Rhino);
        (saved.armorActLev, saved.activeWheel, saved.nitroActLev, saved.activeAbsorber, saved.activeWeapon) = (5, 4, 3, 2, 6);
        (saved.activeDecal, saved.ramSkiner, ProgressManager.instance.game.activeCar) = (3, [0, 0, -1, 0], Cars.Rhino);

        // The lists are the template's: the names only show which entry is drawn.
        skin.BodySkin.bodies[5].dmg1 = skin.BodySkin.bodies[0].dmg2;
        // Wheel 4 now holds wheel 6's entry, so the expected name ends in 6.0 though the save asks
        // for 4.
        skin.WheelSkin.WSprites[4] = skin.WheelSkin.WSprites[6];
        skin.Wear(saved);
        // Names are read before the damage is applied, because CheckBodyDetail changes the same
        // renderers. The rams need ToArray for this: a lazy query would read their damaged names.
        var (decal, body) = (skin.PaintsSkin.PaintsSprites!.SpriteName, skin.BodySkin.BodySprites.SpriteName);
        var rams = skin.TuningSkin.TuningSprites.Select(ram => ram.SpriteName).ToArray();
        skin.BodySkin.CheckBodyDetail(0, 40);

        Assert.Equal((5, "rhino_body_5.0"), (skin.BodySkin.TypeBody, body));
        Assert.Equal(["rhino_wheel_6.0"], skin.WheelSkin.WheelsSprites.Select(wheel => wheel.SpriteName).Distinct());
        Assert.Equal(
            ("turbo_3", "absorber_2", "weapon_6"),
            (skin.TurboSkin.TurboSprite!.SpriteName, skin.AbsorsesSkin.AbsorsesSprites[0].SpriteName, skin.RocketSkin.WeaponSprite!.SpriteName));
        Assert.Equal(("carRhino_decal4_tear5-6_dmg0", "carRhino_decal4_tear5-6_dmg1"), (decal, skin.PaintsSkin.PaintsSprites.SpriteName));
        // Health 40 asks body 5 for dmg1, which was replaced above by body 0's dmg2.
        Assert.Equal("rhino_body_0.2", skin.BodySkin.BodySprites.SpriteName);

        // A ram's variant is the template's own: only its degree of damage changes.
        Assert.Equal(["rhino_ram_010", "rhino_ram_110", "rhino_ram_210", "rhino_ram_310"], rams);
        Assert.Equal(["rhino_ram_011", "rhino_ram_111", "rhino_ram_211", "rhino_ram_311"], skin.TuningSkin.TuningSprites.Select(ram => ram.SpriteName));
        Assert.Empty(Complaints);

        // A decal that was never drawn leaves none, rather than the last one.
        skin.PaintsSkin.SetSprite(7, 0);
        Assert.Null(skin.PaintsSkin.PaintsSprites.Sprite);
    }

    [Fact]
    public void AGhostStaysIntangibleWhenItsRamsAreFitted()
    {
        var skin = Build(Cars.Starter);
        skin.Owner.Add<Body>();
        var ram = skin.TuningSkin.TuningSprites[0].Owner.Add<BoxCollider>();

        // The ghost is made before the ram is fitted, since the point is that fitting must not
        // switch the collider back on.
        skin.Render.GhostAlpha(skin.Owner);
        skin.TuningSkin.SetSprite([1]);
        game.Frame();

        Assert.False(ram.IsEnabled);
        Assert.Null(skin.Owner.Find<Body>());
        Assert.All(skin.Owner.AllBelow<SpriteRenderer>(), part => Assert.True(part is { Color.A: 0.5f, SortingOrder: < 0 }));
    }

    [Fact]
    public void EveryOpponentIsDrawnAndDropsItsBodyOnceWhenDestroyed()
    {
        // A wreck that no camera sees is switched off before it has fallen.
        var camera = new SceneObject("Camera").Add<Camera>();
        var wrecks = new List<SceneObject>();
        // Locations without an opponents file are skipped.
        var locations = Enumerable.Range(1, Locations.Count).Where(location => Content.Has(CarModel.OpponentsFile(location)));
        foreach (var model in locations.SelectMany(location => CarModel.Opponents(location).Values))
        {
            var (root, skin) = (new SceneObject("Opponent"), new Car2DSkinerModule());
            var parts = CarLook.Opponent(root, model, skin);
            skin.Init(0, 0, 0, 0, 0, null, CarSkin.Paints.None, -1);
            // Health 0 is applied twice, so that a car already destroyed goes through the check
            // again.
            foreach (var (health, blur) in new[] { (50, 1), (20, 2), (0, 0), (0, 0) })
            {
                skin.BodySkin.CheckBodyDetail(0, health);
                skin.WheelSkin.WheelsSprites.ForEach(wheel => skin.Render.ChangeDefoultSprite(wheel, blur));
            }

            game.Wait(0.5);
            Assert.True(parts.Body.Position.Y < root.Position.Y - 1);
            // The body's parent is now an object of its own at the top of the scene, no longer
            // below the car's root.
            Assert.Null(parts.Body.Parent!.Parent);
            wrecks.Add(parts.Body.Parent);
            Assert.Equal(Color.Grey(100 / 255f), skin.BodySkin.BodySprites.Color);
        }

        // Out of sight, the wrecks are switched off.
        camera.Owner.Position += new Vector2(0, 1000);
        // The frames give the wrecks time to notice that the camera has gone.
        game.Frames(10);
        Assert.DoesNotContain(wrecks, wreck => wreck.Active);
        Assert.Empty(Complaints);
    }

    [Fact]
    public void EachOpponentDrawsInItsOwnBandOfTen()
    {
        using var race = Play.Grid(Locations.Egypt, 2);
        // Each opponent is judged by its lowest sorting order, hidden parts included. The query is
        // lazy and reads the stage again at each use, so the race must still be running.
        var lowest = Stage.FindAll<Car2DAIController>().Select(ai => ai.Owner.AllBelow<SpriteRenderer>(includeInactive: true).Min(part => part.SortingOrder));

        Assert.True(lowest.Count() > 1);
        // Three opponents, for example, must start at exactly 10, 20 and 30, in whatever order
        // they are found.
        Assert.Equal(Enumerable.Range(1, lowest.Count()).Select(band => 10 * band), lowest.Order());
    }

    /// <summary>
    /// Gives a car that is built but not yet dressed; CarLook.Player puts the CarSkin on the root,
    /// where Get finds it.
    /// </summary>
    private static CarSkin Build(int car)
    {
        var root = new SceneObject("Car");
        CarLook.Player(root, car);
        return root.Get<CarSkin>();
    }
}
