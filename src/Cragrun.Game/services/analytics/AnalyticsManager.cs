namespace Cragrun.Game;

/// <summary>The older event log of category, action and label. No service stands behind it, so it records nothing.</summary>
public sealed class AnalyticsManager
{
    /// <summary>The key of the service that would receive the events; there is none.</summary>
    public const string ApiKey = "";

    private static readonly int[] daysToLogRetention = [1, 2, 3, 4, 5, 6, 7, 8, 9, 14, 30];

    private string? currentLevelName;

    private Action<string, string, string, int>? logged;

    /// <summary>Hears each event as it is logged, as a service behind the log would.</summary>
    public static event Action<string, string, string, int>? Logged
    {
        add => PerRun<AnalyticsManager>().logged += value;
        remove => PerRun<AnalyticsManager>().logged -= value;
    }

    public static string? CurrentLevelName => PerRun<AnalyticsManager>().currentLevelName;

    public static string LoadedLevelName => Stage.SceneName;

    public static void LogEvent(string category, string action, string label, int val = -1) =>
        PerRun<AnalyticsManager>().logged?.Invoke(category, action, label, val);

    public static void LogEventString(string category, string action, string label) => LogEvent(category, action, label);

    public static void LogRetention(int dayNum) => LogEventString("retention", " classic retention", $"day_{dayNum}");

    public static void LogRollingRetention(int dayNum)
    {
        if (daysToLogRetention.Contains(dayNum)) LogEventString("retention", "rolling retention", $"day_{dayNum}");
    }

    public static void StartSession() => Stage.SceneLoaded += _ => TrackNewLevel();

    public static void EndSession() { }

    public static void TrackNewLevel() => PerRun<AnalyticsManager>().currentLevelName = LoadedLevelName;
}
