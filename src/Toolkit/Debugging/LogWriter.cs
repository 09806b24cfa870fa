namespace Tovin.Engine;

/// <summary>The settings of a file logger. It is inert: writing the log out is the host's business.</summary>
public static class LogWriter
{
    public const int MaxLogfilesCount = 5;

    public static string? LogFilePath { get; set; }

    public static void Initialize()
    {
    }
}
