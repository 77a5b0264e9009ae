/*
 * Keeps the map moving with particle emitters, looping clips and swaying pictures that are set up
 * once, while the scene is built. AddWeather places its emitters by picture pixels through
 * Island.Place, and AddClouds makes two layers that LevelGalleryCloud ties to the scrolled map.
 * AddGulls works on a sky object of its own, so the flock does not scroll with the islands.
 */
namespace Cragrun.Scenes;

/// <summary>What moves on the map by itself: clouds, gulls, and each island's own weather.</summary>
internal static class MapLife
{
    private const int CloudCount = 13;
    private const int CloudShapes = 3;

    /// <summary>
    /// The base of the other styles, which keep whatever they do not override, so a change here
    /// reaches them too. Static fields are set in the order they are written: this one must stay
    /// above those that copy it, and Snow above Smoke.
    /// </summary>
    private static readonly ParticleStyle Motes = new("fx_glow")
    {
        Rate = 4,
        Area = new Vector2(1200, 420),
        Life = (3, 5),
        Speed = (10, 30),
        Direction = (60, 120),
        Size = (12, 26),
        AlphaOverLife = [0, 1, 1, 0],
        Blend = Blend.Additive,
        IsLocal = true,
        IsPrewarmed = true,
    };

    private static readonly ParticleStyle Glitter = Motes with
    {
        Sprites = ["sparkle"],
        Area = new Vector2(1280, 130),
        Life = (0.8f, 1.4f),
        Speed = 0,
        SizeOverLife = [0, 1, 0],
    };

    /// <summary>
    /// Blend goes back to its default here, undoing the additive blend taken from Motes.
    /// </summary>
    private static readonly ParticleStyle Snow = Motes with
    {
        Rate = 22,
        Area = new Vector2(1200, 800),
        Speed = (40, 70),
        Direction = (-115, -95),
        Size = (10, 20),
        Blend = default,
    };

    /// <summary>
    /// Copied from Snow for its blend: additive light can only brighten, and this dark colour would
    /// hardly show.
    /// </summary>
    private static readonly ParticleStyle Smoke = Snow with
    {
        Sprites = ["fx_puff0", "fx_puff1"],
        Rate = 2,
        Area = new Vector2(30, 6),
        Speed = (22, 34),
        Direction = (20, 70),
        Size = (44, 60),
        SizeOverLife = [0.5f, 1.6f],
        AlphaOverLife = [0, 0.7f, 0.4f, 0],
        Palette = [Color.Hex("#6b5668")],
    };

    private static readonly ParticleStyle Embers = Motes with
    {
        Rate = 12,
        Area = new Vector2(40, 6),
        Life = (1.2f, 2),
        Speed = (70, 130),
        Direction = (40, 140),
        Gravity = 130,
        Palette = [Ink.Amber, Ink.Flame],
    };

    public static void AddWeather(SceneObject map)
    {
        Emit(Locations.Egypt, 640, 560, Motes with { Speed = (50, 90), Direction = (-5, 10), Palette = [Color.Hex("#fff1b880")] });
        Emit(Locations.Pompei, 690, 200, Smoke);
        Emit(Locations.Pompei, 690, 210, Embers);
        Emit(Locations.Antarctica, 640, 400, Snow);
        Emit(Locations.Transylvania, 640, 580, Motes with { Palette = [Ink.Amber] });
        Emit(Locations.Necropolis, 640, 560, Motes with { Rate = 6, Size = (18, 40), Palette = [Ink.Lime] });
        Emit(Locations.Nemesis, 640, 560, Motes with { Rate = 6, Palette = [Ink.Sky, Color.Hex("#ff7ad9")] });
        Emit(Locations.Nemesis, 640, 240, Glitter);
        foreach (var island in Island.All) Emit(island.Location, 640, 890, Glitter);

        void Emit(int location, float x, float y, ParticleStyle style) =>
            map.Group("Weather").At(Island.Of(location).Place(x, y)).Add(new ParticleEmitter(style));
    }

    /// <summary>High clouds that lag behind the scrolling, and sea mist that outruns it.</summary>
    public static void AddClouds(SceneObject map)
    {
        AddCloudLayer(map, height: 262, share: -0.3f, opacity: 0.5f);
        AddCloudLayer(map, height: -392, share: 0.25f, opacity: 0.4f);
    }

    public static void AddGulls(SceneObject sky)
    {
        var flock = sky.Group("Gulls").Anchored(Anchor.Left);
        // The places are offsets within the flock: a leader, and two that trail behind it, one
        // above and one below.
        foreach (var (index, place) in new Vector2[] { new(0, 0), new(-52, 24), new(-70, -22) }.Index())
        {
            var gull = flock.Picture("map_gull").Owner.At(place);
            // Each gull flaps a little slower than the one before, 0.7, 0.78 and 0.86 seconds, so
            // that their wings fall out of step.
            var flap = new Clip("Flap", 0.7f + 0.08f * index) { Loops = true };
            gull.Animator().Entry(flap.Track(t => gull.Scale = new Vector2(1, 1 - 0.55f * t), Ease.ThereAndBack));
        }

        // The loop jumps from its end back to its start, so both points must lie beyond the
        // screen's edges for the jump to go unseen.
        flock.Animator().Entry(new Clip("Fly", 50) { Loops = true }.Move(flock, new Vector2(-60, 190), new Vector2(3600, 300), Ease.Linear));
    }

    private static void AddCloudLayer(SceneObject map, float height, float share, float opacity)
    {
        var layer = map.Group("Clouds").With(new LevelGalleryCloud { scrollContent = map, dxyMovement = new Vector2(share, 0) });
        // A layer that lags needs less width and one that outruns the map needs more: a share of
        // -0.3 spreads the clouds over 70% of the map's width, 0.25 over 125%. The width is read
        // once, here.
        var gap = map.Box!.Size.X * (1 + share) / CloudCount;
        for (var i = 0; i < CloudCount; i++)
        {
            var cloud = layer.Picture($"map_cloud_{i % CloudShapes + 1}").Tinted(Color.White.WithAlpha(opacity)).Owner;
            // Fixed arithmetic stands in for chance, so the sky is the same each time. With 13
            // clouds the first factor runs from -6 to 6, even about the middle, and the heights
            // step through 0, 36, 24 and 12 above the layer's own.
            cloud.Scaled(0.6f + i % 2 * 0.15f).At((i - CloudCount / 2) * gap, height + i * 7 % 4 * 12);
            cloud.Swaying(new Vector2(i % 2 == 0 ? 90 : -70, 0), period: 17 + i % 5 * 3);
        }
    }
}
