namespace Cragrun.Game;

/// <summary>Records the player's car frame by frame; on the ghost car, plays such a record back.</summary>
public class Car2DGhostModuleBase : Car2DModuleBase, IGhostModule
{
    /// <summary>Playback holds this many lines before the end of a record: its last nine frames and the empty line after them.</summary>
    private const int HeldLines = 10;

    /// <summary>Room for a long race, so that recording seldom grows its list.</summary>
    private const int ExpectedFrames = 180 * FrameClock.FramesPerSecond;

    private readonly char _separator = GhostRecord.FieldSeparator;
    private readonly char _separatorS = GhostRecord.FrameSeparator;
    private readonly List<string> shadowList = [];

    /// <summary>The race is running for this car.</summary>
    public bool Enabled { get; set; }

    public bool Inited { get; private set; }
    private List<SceneObject> Wheels = [];
    private SceneObject Body = null!;
    private string _recordName = "";
    private string _alllineReaded = "";
    private string[] _lineReaded = [];
    private string[] _arraySplited = [];
    private GhostRecord? played;
    private int i;

    /// <summary>Told the upgrades of a record of the starter car, as its playback begins.</summary>
    public delegate void GhostSkin(
        int BodyType, int WheelsType, int TurboType, int EngineType, int AbsorsType, int[] TuningType, int PaintType, int color);

    /// <summary>Raised when playback of a record of the starter car begins.</summary>
    public event GhostSkin? GhostSkinEvent;

    /// <summary>Records rather than plays.</summary>
    public bool isWrite { get; private set; } = true;

    /// <summary>What is waited for between two frames of a record.</summary>
    public Wait Pace { get; init; } = Wait.EndOfFrame;

    /// <summary>How far a ghost's wheels turn from one line to the next, in degrees.</summary>
    public float rotZ { get; set; } = -10;

    /// <summary>The header of the record, with the upgrades of the car.</summary>
    public string tempShadowCar { get; private set; } = "";

    /// <summary>The frame recorded last.</summary>
    public string tempShadow { get; private set; } = "";

    public virtual void Init(
        List<SceneObject> _wheels, SceneObject _body, string _ghostRecName,
        int engine, int turbo, int body, int wheels, int AbsorsType, int[]? TuningType, int PaintType, int color)
    {
        (Wheels, Body, _recordName, Inited) = (_wheels, _body, _ghostRecName, true);
        tempShadowCar = new GhostLook(engine, turbo, body, wheels, AbsorsType, [.. TuningType ?? []], PaintType, color).ToString();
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
        _alllineReaded = Store.GetText(key);
        _lineReaded = _alllineReaded.Split(_separatorS);
        _arraySplited = _lineReaded[0].Split(_separator);

        // The whole record is read before the ghost moves, so that a damaged one is never half shown.
        if (GhostRecord.Read(_lineReaded) is not { } record)
        {
            Body.Active = false;
            return;
        }

        if (key.EndsWith('0') && GhostSkinEvent is not null && GhostLook.Parse(_arraySplited) is { } look)
            GhostSkinEvent.Invoke(look.Body, look.Wheels, look.Turbo, look.Engine, look.Absorbers, look.Tuning, look.Decal, look.Color);
        (played, i) = (record, 1);
        StartCourotine(UpdateModule(Show));
    }

    public void Pause() => Enabled = false;

    public void Resume() => Enabled = true;

    /// <summary>Saves after scaled seconds, and records on meanwhile.</summary>
    public void SaveRecord(float t) => StartCourotine(SaveWhileTime(t));

    public virtual void SaveRecord()
    {
        if (shadowList.Count > 0)
            GhostRecord.Write(_recordName, $"{tempShadowCar}{_separator}{string.Concat(shadowList)}");
    }

    private IEnumerator<Wait> SaveWhileTime(float t)
    {
        yield return Wait.Seconds(t);
        SaveRecord();
    }

    private IEnumerator<Wait> UpdateModule(Action step)
    {
        while (Inited && Body.Exists())
        {
            if (Enabled && Clock.Scale > 0)
                step();
            yield return Pace;
        }
        if (Enabled)
            SaveRecord();
    }

    private void Record()
    {
        tempShadow = new GhostFrame(Body.Position, Body.Rotation).ToLine();
        shadowList.Add(tempShadow);
    }

    /// <summary>Puts the car where line <see cref="i"/> of the record has it, and moves on to the next line.</summary>
    private void Show()
    {
        (Body.Position, Body.Rotation) = played!.Frames[i];
        foreach (var wheel in Wheels)
            wheel.Rotation = rotZ * i;
        if (i < _lineReaded.Length - HeldLines)
            i++;
    }
}
