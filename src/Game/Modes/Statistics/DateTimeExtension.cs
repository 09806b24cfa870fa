namespace Tovin.Statistics;

public static class DateTimeExtension
{
    private static readonly DateTime _origin = DateTime.UnixEpoch;

    /// <summary>Whole seconds since the origin; a local time is taken to its universal time first.</summary>
    public static int ToUnixTimestamp(this DateTime time) =>
        (int)((time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time) - _origin).TotalSeconds;

    public static DateTime FromUnixTimestamp(int seconds) => _origin.AddSeconds(seconds);
}
