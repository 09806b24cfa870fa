using System.Globalization;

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

    /// <summary>The name of the scene object that hears the press.</summary>
    public string? handlerObject;

    /// <summary>The method of <see cref="handlerObject"/> that hears the press.</summary>
    public string? handlerMethod;

    /// <returns>Null where the platform has no class of that name.</returns>
    public NativeObject? ToNativeAction(string className)
    {
        if (World.Current.Host.Classes.Find(className)?.New() is not { } action)
        {
            return null;
        }

        action.Call("setId", id.ToString(CultureInfo.InvariantCulture));
        action.Call("setTitle", title);
        action.Call("setIcon", icon);
        action.Call("setForeground", foreGround);
        action.Call("setHandlerObject", handlerObject);
        action.Call("setHandlerMethod", handlerMethod);
        return action;
    }
}
