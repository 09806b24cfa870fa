/*
 * Holds one notification button's caption, icon and callbacks. The manager finds it by id when the
 * button is pressed, and the notification it is given to sets the link back to itself.
 */
namespace Tovin.ExtendedNotifications;

/// <summary>A button on a notification.</summary>
public class ExtendedAction
{
    public int id;
    public Action? onAction;
    public Action? onDispose;
    public string? title;
    public bool foreGround;
    public string? icon;
    public ExtendedLocalNotification? notification;

    public ExtendedAction()
    {
    }

    public ExtendedAction(
        string title, Action? onAction, Action? onDispose = null, bool foreGround = false, string? icon = null)
    {
        // Marks the id as open, so that the manager assigns one when it registers the action.
        id = ExtendedNotificationsManger.Unassigned;
        (this.title, this.onAction, this.onDispose) = (title, onAction, onDispose);
        (this.foreGround, this.icon) = (foreGround, icon);
        if (foreGround)
        {
            Log.Warning("Foreground can be create unstable situation in android native");
        }
    }
}
