namespace Cragrun.Scenes;

/// <summary>Builds the world of a race from its track.</summary>
public static class TrackScene
{
    private const float EdgeAboveSurface = 16f / 96;
    private const float CameraHalfHeight = 11;
    private const float CameraLift = 3;

    /// <summary>Any higher, and after each climb the ground would fill half the screen and hide the scenery.</summary>
    private const float HighestCarOnScreen = 0.47f;

    public static void Build(Track track)
    {
        var camera = new SceneObject("Main Camera").At(0, CameraLift).With(new Camera { HalfHeight = CameraHalfHeight });
        camera.Add<CarFollow>().offset.MaxYDistance = HighestCarOnScreen;
        Templates.Spawn(PoolTemplates.RacePool);
        new SceneObject(Tags.Start).Tagged(Tags.Start);
        WorldTemplates.FinishLine(new SceneObject(Tags.Finish).Tagged(Tags.Finish).At(track.Ground.PointAt(track.FinishX)));
        Ground(track.Kit.Name, track.Ground);

        foreach (var pond in track.Ponds)
            WorldTemplates.Pond(pond, track.Kit.Water);

        foreach (var group in track.Spots.GroupBy(spot => spot.Group))
        {
            var holder = Holder(group.Key);
            foreach (var spot in group)
                spot.Piece.Build(holder, spot, track.Ground);
        }
    }

    /// <summary>Solid ground in the look of a location's kit.</summary>
    public static SceneObject Ground(string kit, HillCurve curve)
    {
        var skin = new HillSkin(Art.Get($"{kit}_ground_fill"), Art.Get($"{kit}_ground_edge"), EdgeAboveSurface, SortingLayers.Ground);
        var ground = new SceneObject(Tags.Ground).Tagged(Tags.Ground).OnLayer(Layers.Ground);
        HillTerrain.Build(ground, curve, skin);
        return ground;
    }

    private static SceneObject Holder(Difficulty group) => group switch
    {
        Difficulty.Medium => new SceneObject(Tags.ObjectsMedium).Tagged(Tags.ObjectsMedium),
        Difficulty.Hard => new SceneObject(Tags.ObjectsHard).Tagged(Tags.ObjectsHard),
        _ => new SceneObject("Objects"),
    };
}
