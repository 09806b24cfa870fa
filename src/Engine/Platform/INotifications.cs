namespace Tovin.Engine;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <param name="Id">The caller's own number, which several notifications may share.</param>
public sealed record LocalNotification(
    int Id, string Channel, string Title, string Text, DateTimeOffset FireTime, string SmallIcon, string LargeIcon);

/// <summary>The system's local notifications. What is scheduled outlives the run that scheduled it.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    void Cancel(int id);

    void CancelAll();
}
