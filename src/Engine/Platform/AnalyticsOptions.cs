namespace Tovin.Engine;

/// <param name="Key">Names the app to the analytics service.</param>
/// <param name="IsUpdate">The app has run on this device before, so this is no new installation.</param>
/// <param name="TracksLocation">The service may record where the device is.</param>
/// <param name="WritesLog">The service may write to the game's log.</param>
public sealed record AnalyticsOptions(string Key, bool IsUpdate, bool TracksLocation, bool WritesLog);
