/// <summary>Logs any object, with the node or component that it is about.</summary>
public static class EditorDebug
{
    public static void Log(object? msg, Entity? context = null) => Tovin.Engine.Log.Info($"{msg}", context);

    public static void LogWarning(object? msg, Entity? context = null) => Tovin.Engine.Log.Warning($"{msg}", context);

    public static void LogError(object? msg, Entity? context = null) => Tovin.Engine.Log.Error($"{msg}", context);
}
