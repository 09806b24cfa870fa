namespace Tovin.Engine;

public static class BackendLog
{
    /// <summary>Logs a request that went wrong: as an error, unless there is no backend and so nothing to expect.</summary>
    public static void Error(string message) => Log.Write(
        World.Current.Host.Backend.ConfiguredHosts().Any() ? LogLevel.Error : LogLevel.Info, message, context: null);
}
