namespace Tovin.ExtendedNotifications;

/// <summary>The unit in which a notification repeats, on a platform that repeats them.</summary>
public enum IosInterval
{
    None = 0,
    Era = 2,
    Year = 4,
    Month = 8,
    Day = 16,
    Hour = 32,
    Minute = 64,
    Second = 128,
    Week = 256,
    Weekday = 512,
    WeekdayOrdinal = 1024,
    Quarter = 2048,
}
