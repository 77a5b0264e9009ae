namespace Cragrun.Scenes;

/// <summary>The parts of a race's world that look the same on every track.</summary>
internal static class WorldTemplates
{
    private const float PickupReach = 1.2f;
    private const float HaloSpin = 0.6f;
    private const float FinishLineHeight = 120;
    private const float ConfettiAside = 4.5f;

    // Wading through a long pond costs a car about a third of its speed, so it pays to jump it.
    private const float WaterDrag = 5;
    private const float WaterViscosity = 1.7f;

    // Each collider of a car kicks each column it enters; a lighter touch than this sets the whole pond bobbing over its banks.
    private const float WaterDensity = 4;
    private const float WaterNodesToAUnit = 2;
    private const float WaterLineDarkness = 0.62f;
    private const float WaterDepthDensity = 0.15f;

    private static readonly ParticleStyle Spray = new("water_drop")
    {
        Direction = (-25, 25),
        Size = (0.2f, 0.55f),
        Area = new Vector2(1.5f, 0.5f),
        Gravity = 30,
        Drag = 1.5f,
        Burst = 3,
    };

    private static readonly ParticleStyle Confetti = new("finish_confetti")
    {
        Burst = 60,
        Rate = 45,
        Duration = 4,
        Life = (1.6f, 2.8f),
        Speed = (14, 34),
        Direction = (55, 100),
        Size = (0.35f, 0.6f),
        Spin = (-500, 500),
        Gravity = 9,
        Drag = 1.6f,
        Palette = [Color.Hex("#ff4a3a"), Color.Hex("#ffc928"), Color.Hex("#5fe04a"), Color.Hex("#3fb8ff"), Color.White],
    };

    public static void Register(Catalog catalog)
    {
        catalog.Template("Shadow", root => root.Add(new SpriteRenderer("blob_shadow") { SortingLayer = SortingLayers.Shadows }));
        foreach (var kind in Enum.GetValues<Boosts.enBoost>())
            catalog.Template(kind.ToString(), root => Pickup(root, kind));
    }

    public static void FinishLine(SceneObject finish)
    {
        finish.OnLayer(Layers.Hazard).Add(new BoxCollider { IsTrigger = true, Size = new Vector2(2, FinishLineHeight) });
        finish.Add(new TrigerColliderFinisheffect { _arrObj = [Cannon(-ConfettiAside), Cannon(ConfettiAside)] });

        SceneObject Cannon(float x) =>
            finish.Child("Confetti").At(x, 1).Inactive().With(new ParticleEmitter(Confetti) { SortingLayer = SortingLayers.Particles });
    }

    public static void Pond(Pond pond, Color colour)
    {
        var root = new SceneObject("Water").At(pond.Left, pond.Surface).OnLayer(Layers.Water).With(new ObjectGroup());
        var spray = Spray with { Palette = [Color.White, Color.Lerp(colour.WithAlpha(1), Color.White, 0.5f)] };
        var water = root.Add(new Water
        {
            splash = new Template("Splash", splash => splash.OnLayer(Layers.Water).Add(new ParticleEmitter(spray))),
            watermesh = new Template("Column", column => column.OnLayer(Layers.Water).Add(new MeshRenderer([], []) { Sprite = Art.Get("water_depth"), Color = Depths(colour) })),
            mat = Color.Lerp(colour.WithAlpha(1), Color.Black, WaterLineDarkness),
            _Left = 0,
            _Width = pond.Right - pond.Left,
            _Bottom = pond.Bed - pond.Surface,
            Detalization = WaterNodesToAUnit,
            Frequency = WaterDrag,
            Viscosity = WaterViscosity,
            Density = WaterDensity,
        });
        root.Add(new WaterSurface(water) { Color = colour, SortingLayer = water.SortingLayer, SortingOrder = water.SortingOrder + 1 });
    }

    // The columns' picture fades in from the top, so that the water is clearer at its surface than near the bed.
    private static Color Depths(Color colour) => colour.WithAlpha(MathF.Min(1, colour.A + WaterDepthDensity));

    private static void Pickup(SceneObject root, Boosts.enBoost kind)
    {
        if (kind != Boosts.enBoost.Coin)
            root.Child("Halo").Scaled(1.3f).With(new Rotate { speed = HaloSpin }).Add(new SpriteRenderer("pickup_halo") { SortingOrder = 1 });

        root.OnLayer(Layers.Hazard).Add(new SpriteRenderer($"pickup_{kind.ToString().ToLowerInvariant()}") { SortingOrder = 2 });
        root.Add(new CircleCollider { IsTrigger = true, Radius = PickupReach });
        root.Add(new Boosts { BoostType = kind });
    }
}
