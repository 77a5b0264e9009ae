namespace Cragrun.Game;

public sealed partial class ProgressManager
{
    /// <summary>The local notifications that are scheduled.</summary>
    public sealed class Notifications
    {
        public const int NoId = -1;

        public Notification[] notifications = [new()];

        public void Add(int _id, string _name) => notifications = [.. notifications, new() { id = _id, name = _name }];

        public void Remove(int _id) => RemoveFirst(entry => entry.id == _id);

        public void Remove(string _name) => RemoveFirst(entry => entry.name == _name);

        public int GetNotificationId(string _name) => Array.Find(notifications, entry => entry.name == _name)?.id ?? NoId;

        internal void Repair() => notifications = Repairs.WithoutGaps(notifications);

        private void RemoveFirst(Predicate<Notification> matches)
        {
            var index = Array.FindIndex(notifications, matches);
            if (index >= 0) notifications = [.. notifications[..index], .. notifications[(index + 1)..]];
        }
    }

    /// <summary>A scheduled notification's id, under the name by which its owner finds it.</summary>
    public sealed class Notification
    {
        public string name = "";
        public int id;
    }
}
