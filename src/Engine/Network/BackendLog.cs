namespace Tovin.Engine;

/// <summary>
/// For requests that went wrong. With no backend configured there is nothing to expect, so they are only noted.
/// </summary>
public static class BackendLog
{
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    private static void Write(LogLevel level, string message) =>
        Log.Write(World.Current.Host.Backend.ConfiguredHosts().Any() ? level : LogLevel.Info, message, context: null);
}
