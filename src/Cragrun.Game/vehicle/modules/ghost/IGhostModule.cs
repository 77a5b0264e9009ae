namespace Cragrun.Game;

/// <summary>Records a car's run, or moves a car along a recorded one.</summary>
public interface IGhostModule
{
    /// <summary>Takes the car, the key of its record, and the upgrades to note in the record's header.</summary>
    void Init(
        List<SceneObject> _wheels, SceneObject _body, string _ghostRecName,
        int engine, int turbo, int body, int wheels, int AbsorsType, int[]? TuningType, int PaintType, int color);

    /// <summary>Stores what has been recorded in place of the level's earlier records.</summary>
    void SaveRecord();
}
