namespace Cragrun.Scenes;

/// <summary>A race scene: its controller, the world of its track and, in the tournament, the ships.</summary>
internal static class RaceScene
{
    public static void Build(string scene)
    {
        // Made first, it starts first: everything else finds the race set up.
        new SceneObject(RaceManager.ObjectName).Add<RaceManager>();
        var track = TrackFiles.Load(scene);
        TrackScene.Build(track);
        if (TrackFiles.LocationOf(scene) != Locations.Nemesis)
            return;
        Ships.Dropship(track.Ground.PointAt(0));
        Ships.Carrier(track.Ground.PointAt(track.FinishX));
    }
}
