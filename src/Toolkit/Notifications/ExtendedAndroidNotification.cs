/*
 * Flattens a notification into plain platform values, copied once at construction, so later
 * changes to the source's fields do not reach it. The source needs its final fire date before the
 * conversion, because the delay is measured against it.
 */
using Tovin.Engine.Extensions;

namespace Tovin.ExtendedNotifications.Android;

/// <summary>A notification in a platform's terms: milliseconds from now, numbers for flags and a packed colour.</summary>
public class ExtendedAndroidNotification(ExtendedLocalNotification source)
{
    public int id = source.id;
    /// <summary>
    /// Rounding up keeps the delay from ending before the fire date: 1500.2 ms becomes 1501. A date
    /// already past gives zero or less.
    /// </summary>
    public long delayMs = (long)Math.Ceiling((source.fireDate - ExtendedLocalNotification.LocalNow).TotalMilliseconds);
    public string title = source.title;
    public string message = source.messege;
    public string ticker = source.messege;
    public int sound = string.IsNullOrEmpty(source.sound) ? 0 : 1;
    public string? soundName = source.sound;
    public int vibrate = source.vibrate ? 1 : 0;
    public int lights = source.lights ? 1 : 0;
    public string? largeIconResource = source.bigIcon;
    public string? smallIconResource = source.smallIcon;
    public int bgColor = source.titleColor.ToArgb();
    public string? bundle;
    public string? channel;
    public List<ExtendedAndroidAction> actions = source.actions.ConvertAll(action => new ExtendedAndroidAction(action));

    public static implicit operator ExtendedAndroidNotification(ExtendedLocalNotification source) => new(source);
}
