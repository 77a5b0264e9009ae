namespace Cragrun.Scenes;

/// <summary>Shows a tournament level of the older list as the map does: green once won, with its cup and its star.</summary>
internal sealed class WonMarks : Component
{
    public required int Level { get; init; }

    public required SceneObject Open { get; init; }

    public required SceneObject Done { get; init; }

    public required SceneObject Cup { get; init; }

    public required SceneObject Star { get; init; }

    protected override void OnEnable()
    {
        var progress = ProgressManager.instance.levels.Pack(Locations.Nemesis).Level(Level);
        (Open.Active, Done.Active) = (!progress.isComplete, progress.isComplete);
        (Cup.Active, Star.Active) = (progress.isFirstPlace, progress.isMissionWin);
    }
}
