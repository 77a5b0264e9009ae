namespace Cragrun.Scenes;

/// <summary>Builds the world of a race from its track.</summary>
public static class TrackScene
{
    private const float EdgeAboveSurface = 16f / 96;
    private const float CameraHalfHeight = 11;

    /// <summary>How far under the waterline the ground's edge thins away to nothing.</summary>
    private const float BankFade = 0.5f;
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
        Ground(track.Kit.Name, track.Ground, track.Ponds);

        foreach (var pond in track.Ponds)
            WorldTemplates.Pond(pond, track.Kit.Water);

        foreach (var group in track.Spots.GroupBy(spot => spot.Group))
        {
            var holder = Holder(group.Key);
            foreach (var spot in group.Where(spot => spot.Heap is null))
                spot.Piece.Build(holder, spot, track.Ground);
            foreach (var heap in group.Where(spot => spot.Heap is not null).GroupBy(spot => spot.Heap))
                Heap(holder, [.. heap], track.Ground);
        }
    }

    /// <summary>Solid ground in the look of a location's kit, whose bank ends at the waterline of each pond.</summary>
    public static SceneObject Ground(string kit, HillCurve curve, IReadOnlyList<Pond>? ponds = null)
    {
        var skin = new HillSkin(Art.Get($"{kit}_ground_fill"), Art.Get($"{kit}_ground_edge"), EdgeAboveSurface, SortingLayers.Ground);
        var ground = new SceneObject(Tags.Ground).Tagged(Tags.Ground).OnLayer(Layers.Ground);
        HillTerrain.Build(ground, curve, skin, ponds is { Count: > 0 } ? point => Bank(ponds, point) : null);
        return ground;
    }

    /// <summary>How much of the ground's edge shows at a point of the surface: all of it above water, none just under.</summary>
    private static float Bank(IReadOnlyList<Pond> ponds, Vector2 point)
    {
        foreach (var pond in ponds)
        {
            if (point.X >= pond.Left && point.X <= pond.Right)
                return Math.Clamp((point.Y - pond.Surface) / BankFade + 1, 0, 1);
        }

        return 1;
    }

    /// <summary>
    /// The activation window wakes each piece as its left end comes into reach, and one that wakes before the piece under
    /// its right half would topple off. So a heap wakes as one, when the window reaches its right end: the window measures
    /// a group by its own position, since what it holds is switched off by then.
    /// </summary>
    private static void Heap(SceneObject holder, List<Spot> heap, HillCurve ground)
    {
        var pile = holder.Child("Heap").With(new ObjectGroup());
        foreach (var spot in heap)
            spot.Piece.Build(pile, spot, ground);

        var end = new Vector2(heap.Max(spot => spot.X + spot.HalfWidth), 0);
        pile.LocalPosition = end;
        foreach (var piece in pile.Children)
            piece.LocalPosition -= end;
    }

    private static SceneObject Holder(Difficulty group) => group switch
    {
        Difficulty.Medium => new SceneObject(Tags.ObjectsMedium).Tagged(Tags.ObjectsMedium),
        Difficulty.Hard => new SceneObject(Tags.ObjectsHard).Tagged(Tags.ObjectsHard),
        _ => new SceneObject("Objects"),
    };
}
