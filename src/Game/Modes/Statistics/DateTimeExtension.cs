namespace Tovin.Statistics;

public static class DateTimeExtension
{
    private static readonly DateTime _origin = DateTime.UnixEpoch;

    public static int ToUnixTimestamp(this DateTime time) => (int)(time - _origin).TotalSeconds;

    public static DateTime FromUnixTimestamp(int seconds) => _origin.AddSeconds(seconds);
}
