/// <summary>Logs any object, with the node or component that it is about.</summary>
public static class EditorDebug
{
    public static void Log(object? msg, Entity? context = null) => Write(LogLevel.Info, msg, context);

    public static void LogWarning(object? msg, Entity? context = null) => Write(LogLevel.Warning, msg, context);

    public static void LogError(object? msg, Entity? context = null) => Write(LogLevel.Error, msg, context);

    private static void Write(LogLevel level, object? msg, Entity? context) =>
        Tovin.Engine.Log.Write(level, $"{msg}", context);
}
