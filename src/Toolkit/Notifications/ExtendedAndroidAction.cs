namespace Tovin.ExtendedNotifications.Android;

public class ExtendedAndroidAction(ExtendedAction source)
{
    public int id = source.id;
    public string? title = source.title;
    public string? icon = source.icon;
    public bool foreGround = source.foreGround;
    public Action? onAction = source.onAction;
    public Action? onDispose = source.onDispose;
    public ExtendedLocalNotification? notification = source.notification;
}
