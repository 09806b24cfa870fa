using System.Globalization;

namespace Velmora.Zolvy;

/// <summary>A moment in the stored settings, in a form that survives a change of region or time zone.</summary>
internal sealed class StoredDate(string key)
{
    /// <summary>Null when it is absent or unreadable.</summary>
    public DateTimeOffset? Value =>
        DateTimeOffset.TryParse(World.Current.Settings.GetString(key), CultureInfo.InvariantCulture, out var date)
            ? date
            : null;

    public DateTimeOffset SetIn(TimeSpan delay)
    {
        var date = Time.Clock.GetLocalNow() + delay;
        World.Current.Settings.SetString(key, date.ToString("O", CultureInfo.InvariantCulture));
        return date;
    }

    public void Delete() => World.Current.Settings.DeleteKey(key);
}
