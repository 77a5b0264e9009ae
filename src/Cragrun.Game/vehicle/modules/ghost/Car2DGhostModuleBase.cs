namespace Cragrun.Game;

/// <summary>Records the player's car frame by frame; on the ghost car, plays such a record back.</summary>
public class Car2DGhostModuleBase : Car2DModuleBase, IGhostModule
{
    /// <summary>How far a ghost's wheels turn in each frame.</summary>
    private const float rotZ = -10;

    /// <summary>Room for a long race, so that recording allocates nothing on the way.</summary>
    private const int ExpectedFrames = 180 * FrameClock.FramesPerSecond;

    private readonly List<GhostFrame> shadowList = [];
    private List<SceneObject> Wheels = [];
    private SceneObject Body = null!;
    private GhostLook look = null!;
    private string _recordName = "";

    /// <summary>Raised when playback of a record of the starter car begins.</summary>
    public event Action<GhostLook>? GhostSkinEvent;

    /// <summary>Records rather than plays.</summary>
    public bool isWrite { get; private set; } = true;

    /// <summary>What is waited for between two frames of a record.</summary>
    public Wait Pace { get; init; } = Wait.EndOfFrame;

    public virtual void Init(
        List<SceneObject> _wheels, SceneObject _body, string _ghostRecName,
        int engine, int turbo, int body, int wheels, int AbsorsType, int[]? TuningType, int PaintType, int color)
    {
        (Wheels, Body, _recordName, Inited) = (_wheels, _body, _ghostRecName, true);
        look = new GhostLook(engine, turbo, body, wheels, AbsorsType, [.. TuningType ?? []], PaintType, color);
    }

    public void StartRecording()
    {
        Enabled = true;
        if (!Inited)
            return;
        isWrite = true;
        shadowList.EnsureCapacity(ExpectedFrames);
        StartCourotine(UpdateModule(Record));
    }

    /// <summary>Plays the level's record, whichever car made it. One that cannot be played hides the car.</summary>
    public void StartPlay()
    {
        Enabled = true;
        if (!Inited || GhostRecord.KeysOfLevel(_recordName).FirstOrDefault(Store.Has) is not { } key)
            return;
        (_recordName, isWrite) = (key, false);
        if (GhostRecord.Load(key) is not { } record)
        {
            Body.Active = false;
            return;
        }

        if (key.EndsWith('0'))
            GhostSkinEvent?.Invoke(record.Look);
        var shown = 0;
        StartCourotine(UpdateModule(() => Show(record, shown = Math.Min(shown + 1, record.LastPlayedFrame))));
    }

    public void Pause() => Enabled = false;

    public void Resume() => Enabled = true;

    /// <summary>Saves after scaled seconds, and records on meanwhile.</summary>
    public void SaveRecord(float t) => StartCourotine(SaveWhileTime(t));

    public virtual void SaveRecord()
    {
        if (shadowList.Count > 0)
            new GhostRecord(look, shadowList).Save(_recordName);
    }

    private IEnumerator<Wait> SaveWhileTime(float t)
    {
        yield return Wait.Seconds(t);
        SaveRecord();
    }

    private IEnumerator<Wait> UpdateModule(Action step)
    {
        while (Body.Exists())
        {
            if (Enabled && Clock.Scale > 0)
                step();
            yield return Pace;
        }
        if (Enabled)
            SaveRecord();
    }

    private void Record() => shadowList.Add(new GhostFrame(Body.Position, Body.Rotation));

    private void Show(GhostRecord record, int index)
    {
        (Body.Position, Body.Rotation) = record.Frames[index];
        foreach (var wheel in Wheels)
            wheel.Rotation = rotZ * index;
    }
}
