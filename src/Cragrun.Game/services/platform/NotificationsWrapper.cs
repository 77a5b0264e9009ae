namespace Cragrun.Game;

/// <summary>Local notifications. No service stands behind them, so none is ever shown.</summary>
public static class NotificationsWrapper
{
    /// <returns>The id by which <see cref="Clear"/> cancels it.</returns>
    public static int ScheduleLocalNotification(int id, string title, string message, int time, bool sound, int badges) => id;

    public static void Clear(int id) { }

    public static void ClearAll() { }

    public static void HideAllNotifications() { }
}
