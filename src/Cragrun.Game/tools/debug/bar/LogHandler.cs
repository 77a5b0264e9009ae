/*
 * Listens to the log while enabled, storing each entry and then raising the one event that fits
 * its level. Disabling stops the listening but keeps what was stored.
 */
namespace Cragrun.Game.Vellorin.DebugModule.Logs;

/// <summary>Keeps every log entry from the moment it is added, and announces each by its level.</summary>
public sealed class LogHandler : Component
{
    private readonly List<LogEntry> allLogs = [];

    public event Action<LogEntry>? OnError;

    public event Action<LogEntry>? OnWarning;

    public event Action<LogEntry>? OnLog;

    public event Action<LogEntry>? OnException;

    public List<LogEntry> GetAllLogs() => [.. allLogs];

    public List<LogEntry> GetAllLogs(LogLevel type) => allLogs.FindAll(entry => entry.Level == type);

    protected override void OnEnable() => Log.Logged += Capture;

    protected override void OnDisable() => Log.Logged -= Capture;

    private void Capture(LogEntry entry)
    {
        // Stored before the event is raised, so a listener that calls GetAllLogs already finds
        // this entry.
        allLogs.Add(entry);
        var listeners = entry.Level switch
        {
            LogLevel.Error => OnError,
            LogLevel.Warning => OnWarning,
            LogLevel.Exception => OnException,
            _ => OnLog,
        };
        // Levels without an event of their own go to OnLog.
        listeners?.Invoke(entry);
    }
}
