/*
 * Carries the content of one notification and turns its delay into a local fire date. Construction
 * limits the number of buttons and links them to the notification. The manager then assigns the
 * id, calls Evalute, moves the date out of the night if need be and logs the outcome through
 * OnCreate.
 */
namespace Tovin.ExtendedNotifications;

/// <summary>What a notification should say, and in how many seconds.</summary>
public class ExtendedLocalNotification
{
    private const int MostActions = 4;

    /// <summary>
    /// An id set before scheduling is kept; only this marker is replaced.
    /// </summary>
    public int id = ExtendedNotificationsManger.Unassigned;
    public long delayS;
    public string title;
    public string messege;
    public Color titleColor;
    public string? smallIcon;
    public string? bigIcon;
    public string? sound;
    public bool vibrate;
    public bool lights;
    public IosInterval repeatTimeIos;

    /// <summary>In local time; set when the notification is scheduled.</summary>
    public DateTime fireDate;

    public List<ExtendedAction> actions;
    public Action? onCreate;
    public Action? onDispose;

    public ExtendedLocalNotification(
        long delayS,
        string title,
        string messege,
        Color titleColor,
        string? smallIcon = null,
        string? bigIcon = null,
        string? sound = null,
        bool vibrate = true,
        bool lights = true,
        IosInterval repeatTimeIos = IosInterval.None,
        params IEnumerable<ExtendedAction> actions)
    {
        (this.delayS, this.title, this.messege, this.titleColor) = (delayS, title, messege, titleColor);
        (this.smallIcon, this.bigIcon, this.sound) = (smallIcon, bigIcon, sound);
        (this.vibrate, this.lights, this.repeatTimeIos) = (vibrate, lights, repeatTimeIos);
        // Runs the sequence once, so a lazy query creates its buttons a single time, and the count
        // and the links below concern the same objects.
        this.actions = [.. actions];
        if (this.actions.Count > MostActions)
        {
            throw new ArgumentException("Can not create notification actions more then 4", nameof(actions));
        }

        // The manager follows this link to close the notification after a press.
        this.actions.ForEach(action => action.notification = this);
    }

    internal static DateTime LocalNow => Time.Clock.GetLocalNow().DateTime;

    /// <summary>
    /// Counts from this call, not from construction. A delay that leads outside the DateTime range
    /// throws.
    /// </summary>
    public void Evalute() => fireDate = LocalNow.AddSeconds(delayS);

    public void OnCreate() =>
        Log.Info($"Notification created id={id} message = {messege} and setted to {fireDate}\n now {LocalNow}");

    public void OnDispose() => Log.Info($"Notification disposed id={id}");
}
