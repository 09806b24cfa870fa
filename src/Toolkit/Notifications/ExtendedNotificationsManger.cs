using System.Runtime.CompilerServices;
using Tovin.BuildUtils;
using Tovin.ExtendedNotifications.Android;

namespace Tovin.ExtendedNotifications;

/// <summary>Schedules local notifications, never at night. Call <see cref="Init"/> first.</summary>
public class ExtendedNotificationsManger : Component
{
    public const string SmallIcon = "notify_icon_small";
    public const string LargeIcon = "file";

    internal const int Unassigned = -1;

    /// <summary>The earliest time of day at which a notification may fire.</summary>
    public TimeSpan TimeA = new(9, 0, 0);

    /// <summary>The latest time of day at which a notification may fire.</summary>
    public TimeSpan TimeB = new(21, 0, 0);

    public string? bundleIdentifier;

    private readonly NotificationChannel _channel = new("main", "Tunewick", "Generic notifications", Importance: 3);
    private Dictionary<int, ExtendedAction> actions = [];

    private static INotifications Platform => World.Current.Host.Notifications;

    public void Init()
    {
        Platform.RegisterChannel(_channel);
        bundleIdentifier = BuildInfo.BundleIdentifier;
        actions = [];
    }

    /// <returns>The id by which the notification can be closed.</returns>
    public int CreateNotification(ExtendedLocalNotification notification)
    {
        var id = PrepareId(notification);
        notification.actions.ForEach(action => Register(action, id));
        notification.Evalute();
        notification.fireDate = OutsideQuietHours(notification.fireDate);
        notification.OnCreate();

        ExtendedAndroidNotification native = notification;
        var fireTime = OnTheWallClock(notification.fireDate);
        Platform.Schedule(new(id, _channel.Id, native.title, native.message, fireTime, SmallIcon, LargeIcon));
        return id;
    }

    public int PrepareId(ExtendedLocalNotification notification) => AssignId(ref notification.id, notification);

    /// <summary>Cancels everything that was scheduled under the id.</summary>
    public bool CloseNotification(int id)
    {
        Log.Info($"Closing notification {id}");
        Platform.Cancel(id);
        return true;
    }

    public bool CloseNotification(ExtendedLocalNotification notification) => CloseNotification(notification.id);

    public void CloseAllNotification()
    {
        Log.Info("Closing all notifications");
        Platform.CancelAll();
    }

    public void RemoveAction(int actionId)
    {
        if (actions.Remove(actionId, out var action))
        {
            action.onDispose?.Invoke();
        }
    }

    public void RemoveAction(ExtendedAction action) => RemoveAction(action.id);

    /// <summary>Answers a press on a notification's button.</summary>
    public void ReciveActionNotificationHandler(string actionIdStr)
    {
        var id = int.Parse(actionIdStr);
        if (actions.TryGetValue(id, out var action))
        {
            action.onAction?.Invoke();
            CloseNotification(action.notification!);
        }
        else
        {
            Log.Warning($"Getted recive from action id={id}<{actionIdStr}> but not registred");
        }
    }

    private static int AssignId(ref int id, object owner) =>
        id = id == Unassigned ? RuntimeHelpers.GetHashCode(owner) : id;

    // Not the delay added to the present: a change to or from summer time would move that into the quiet hours.
    private static DateTimeOffset OnTheWallClock(DateTime date) =>
        new(date, Time.Clock.LocalTimeZone.GetUtcOffset(date));

    private void Register(ExtendedAction action, int notificationId)
    {
        RemoveAction(AssignId(ref action.id, action));
        actions[action.id] = action;
        Log.Info($"Action id={action.id} from notification id={notificationId}");
    }

    private DateTime OutsideQuietHours(DateTime date)
    {
        var day = date.TimeOfDay > TimeB ? date.Date.AddDays(1) : date.Date;
        return date < day + TimeA ? day + TimeA : date;
    }
}
