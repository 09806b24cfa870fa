namespace Tovin.Engine;

/// <summary>Keeps the schedule for a test to look at; nothing ever fires.</summary>
public sealed class RecordedNotifications : INotifications
{
    public List<NotificationChannel> Channels { get; } = [];

    public List<LocalNotification> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public void Schedule(LocalNotification notification) => Scheduled.Add(notification);

    public void Cancel(int id) => Scheduled.RemoveAll(notification => notification.Id == id);

    public void CancelAll() => Scheduled.Clear();
}
