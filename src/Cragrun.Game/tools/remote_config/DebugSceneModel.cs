namespace Cragrun.Game;

/// <summary>A made-up table version, for trying the configuration screen without a server.</summary>
public sealed class DebugSceneModel : Component
{
    private const float UpdateSeconds = 0.3f;

    private bool _isUse = true;
    private bool _hasNewVersion = true;
    private string _currentVersion = "11.02.15";

    /// <summary>Reads true whatever was set: the screen always uses the tables it lists.</summary>
    public bool isUse
    {
        get => true;
        set
        {
            _isUse = value;
            Log.Info($"used: {_isUse}");
        }
    }

    public bool hasNewVersion => _hasNewVersion;

    public string currentVersion => _currentVersion;

    public void UpdateNode(Action<bool> callback)
    {
        _hasNewVersion = false;
        RunAfterTime(UpdateSeconds, () => callback(false));
    }

    public void RunAfterTime(float time, Action action) => Begin(RunAction(time, action));

    private static IEnumerator<Wait> RunAction(float time, Action action)
    {
        for (; time > 0; time -= Clock.Delta)
            yield return Wait.PhysicsStep;
        action();
    }
}
