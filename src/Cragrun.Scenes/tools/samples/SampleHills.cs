namespace Cragrun.Scenes;

/// <summary>A stretch of desert for the samples that need ground. It begins level at x = 0, and a bank closes each end.</summary>
internal sealed class SampleHills
{
    /// <summary>High enough for a camera that never looks below zero.</summary>
    private const float StartHeight = 9;

    private const float RunUp = 40;
    private const float HalfWave = 40;
    private const float BankHeight = 40;
    private const float DecorSpacing = 23;

    private static readonly string[] Decor = ["palms", "rocks", "column", "shrub", "sphinx", "palm", "bones", "ruin", "tent"];

    private readonly string kit = Kit.NameOf(Locations.Egypt);

    /// <param name="title">The sample's name.</param>
    /// <param name="crest">How far each hill rises.</param>
    /// <param name="fall">How far the land sinks from one crest or trough to the next.</param>
    /// <param name="slopes">How many slopes there are, up and down.</param>
    public SampleHills(string title, float crest, float fall = 0, int slopes = 24)
    {
        var waves = Enumerable.Range(0, slopes + 1)
            .Select(i => new HillPoint(RunUp + i * HalfWave, StartHeight + i % 2 * crest - i * fall)).ToArray();
        var end = new HillPoint(waves[^1].X + RunUp, waves[^1].Y + BankHeight, IsCorner: true);
        Curve = new HillCurve([new(-RunUp, StartHeight + BankHeight, IsCorner: true), new(-RunUp / 2, StartHeight), .. waves, end]);
        TrackScene.Ground(kit, Curve);
        for (var i = 0; i * DecorSpacing < waves[^1].X; i++)
            Stand(Decor[i % Decor.Length], (i - 0.5f) * DecorSpacing);

        Camera = new SceneObject("Main Camera").At(0, StartHeight + 3).With(new Camera { HalfHeight = 11 });
        ParallaxSystem.Create(Camera, Locations.Egypt);
        Templates.Spawn(PoolTemplates.RacePool);
        Sample = SampleStage.Titled(title);
    }

    public HillCurve Curve { get; }

    public SceneObject Camera { get; }

    /// <summary>An object for the sample's own component.</summary>
    public SceneObject Sample { get; }

    /// <summary>An empty object at a height above the ground.</summary>
    public SceneObject Above(string name, float x, float height) => new SceneObject(name).At(x, Curve.HeightAt(x) + height);

    /// <summary>Stands a piece of the location's art on the ground.</summary>
    public SceneObject Stand(string art, float x) => Above(art, x, 0).Turned(Curve.AngleAt(x))
        .With(new SpriteRenderer($"{kit}_{art}") { SortingLayer = SortingLayers.Parallax, SortingOrder = 1 });
}
