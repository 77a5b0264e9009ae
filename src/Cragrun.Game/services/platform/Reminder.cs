namespace Cragrun.Game;

/// <summary>A local notification of which at most one is scheduled, with its id kept in the save under its name.</summary>
public sealed record Reminder(string Name, int Id, string MessageKey, int Badges)
{
    public void Schedule(TimeSpan delay)
    {
        Cancel();
        var seconds = (int)delay.TotalSeconds;
        var id = NotificationsWrapper.ScheduleLocalNotification(Id, "Cragrun", MessageKey.Localize(), seconds, sound: true, Badges);
        Change(scheduled => scheduled.Add(id, Name));
    }

    public void Cancel() => Change(scheduled =>
    {
        NotificationsWrapper.Clear(scheduled.GetNotificationId(Name));
        scheduled.Remove(Name);
    });

    private static void Change(Action<ProgressManager.Notifications> change)
    {
        var save = ProgressManager.instance;
        change(save.notifications);
        save.notifications = save.notifications;
    }
}
