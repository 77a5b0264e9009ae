namespace Cragrun.Game;

public sealed partial class ProgressManager
{
    /// <summary>The local notifications that are scheduled.</summary>
    public sealed class Notifications
    {
        public const int NoId = -1;

        /// <summary>The stored entries while one is added or taken away; not stored itself.</summary>
        private readonly List<Notification> list = [];

        public Notification[] notifications = [new()];

        public void Add(int _id, string _name) => Rebuild(() => list.Add(new() { id = _id, name = _name }));

        public void Remove(int _id) => Rebuild(() => RemoveFirst(entry => entry.id == _id));

        public void Remove(string _name) => Rebuild(() => RemoveFirst(entry => entry.name == _name));

        public int GetNotificationId(string _name) => Array.Find(notifications, entry => entry.name == _name)?.id ?? NoId;

        internal void Repair() => notifications = Repairs.WithoutGaps(notifications);

        private void Rebuild(Action change)
        {
            list.Clear();
            list.AddRange(notifications);
            change();
            notifications = [.. list];
        }

        private void RemoveFirst(Predicate<Notification> matches)
        {
            var index = list.FindIndex(matches);
            if (index >= 0) list.RemoveAt(index);
        }
    }

    /// <summary>A scheduled notification's id, under the name by which its owner finds it.</summary>
    public sealed class Notification
    {
        public string name = "";
        public int id;
    }
}
