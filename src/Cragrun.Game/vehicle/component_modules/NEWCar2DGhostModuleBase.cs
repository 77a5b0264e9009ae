/*
 * Wraps a recorder that does the actual recording and playback, and ties it to the module's
 * enabled switch. Init passes the car on and marks the module set up; StartRecording or StartPlay
 * then enables it and starts the recorder. Later changes of the switch reach the recorder through
 * the enable and disable hooks.
 */
namespace Cragrun.Game;

/// <summary>The ghost as a component. It keeps the same records, but steps with the physics.</summary>
public class NEWCar2DGhostModuleBase : NEWCar2DModuleBase, IGhostModule
{
    private readonly Car2DGhostModuleBase recorder = new() { Pace = Wait.PhysicsStep };

    /// <inheritdoc cref="Car2DGhostModuleBase.GhostSkinEvent"/>
    public event Car2DGhostModuleBase.GhostSkin? GhostSkinEvent
    {
        add => recorder.GhostSkinEvent += value;
        remove => recorder.GhostSkinEvent -= value;
    }

    /// <inheritdoc cref="Car2DGhostModuleBase.isWrite"/>
    public bool isWrite { get; private set; }

    public virtual void Init(
        List<SceneObject> _wheels, SceneObject _body, string _ghostRecName,
        int engine, int turbo, int body, int wheels, int AbsorsType, int[]? TuningType, int PaintType, int color)
    {
        recorder.Init(_wheels, _body, _ghostRecName, engine, turbo, body, wheels, AbsorsType, TuningType, PaintType, color);
        MarkInited();
    }

    /// <summary>
    /// Writing is flagged only if Init has run. Enabling a module that was off resumes the recorder
    /// before it is told to start.
    /// </summary>
    public void StartRecording()
    {
        (moduleEnabled, isWrite) = (true, moduleInited);
        recorder.StartRecording();
    }

    public void StartPlay()
    {
        (moduleEnabled, isWrite) = (true, false);
        recorder.StartPlay();
    }

    /// <summary>
    /// Pausing twice reaches the recorder once, because the switch ignores an unchanged value.
    /// </summary>
    public void Pause() => moduleEnabled = false;

    public void Resume() => moduleEnabled = true;

    /// <inheritdoc cref="Car2DGhostModuleBase.SaveRecord(float)"/>
    public void SaveRecord(float t) => After(t, SaveRecord);

    public virtual void SaveRecord() => recorder.SaveRecord();

    protected override void onModuleEnable() => recorder.Resume();

    protected override void onModuleDisable() => recorder.Pause();
}
