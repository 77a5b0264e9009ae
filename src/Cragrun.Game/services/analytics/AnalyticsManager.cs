namespace Cragrun.Game;

/// <summary>The older event log of category, action and label. No service stands behind it, so it records nothing.</summary>
public sealed class AnalyticsManager
{
    private static readonly int[] daysToLogRetention = [1, 2, 3, 4, 5, 6, 7, 8, 9, 14, 30];

    private string? currentLevelName;

    public static string? CurrentLevelName => PerRun<AnalyticsManager>().currentLevelName;

    public static string LoadedLevelName => Stage.SceneName;

    public static void LogEvent(string category, string action, string label, int val = -1) { }

    public static void LogEventString(string category, string action, string label) => LogEvent(category, action, label);

    public static void LogRetention(int dayNum) => LogEventString("retention", " classic retention", $"day_{dayNum}");

    public static void LogRollingRetention(int dayNum)
    {
        if (daysToLogRetention.Contains(dayNum)) LogEventString("retention", "rolling retention", $"day_{dayNum}");
    }

    public static void StartSession() => Stage.SceneLoaded += _ => TrackNewLevel();

    public static void TrackNewLevel() => PerRun<AnalyticsManager>().currentLevelName = LoadedLevelName;
}
