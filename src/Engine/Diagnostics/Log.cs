namespace Tovin.Engine;

/// <summary>The game's log. Any thread may write to it.</summary>
public static class Log
{
    static Log() => TaskScheduler.UnobservedTaskException += (_, fault) =>
    {
        Unobserved?.Invoke(fault);
        if (!fault.Observed)
        {
            Exception(fault.Exception, "Unobserved task");
        }
    };

    public static event Action<LogEntry>? Written;

    /// <summary>Lets others in the process claim a faulted task of theirs, by observing it, before it is logged.</summary>
    public static event Action<UnobservedTaskExceptionEventArgs>? Unobserved;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <param name="context">The node or component that the message is about.</param>
    public static void Write(LogLevel level, string message, Entity? context) =>
        Written?.Invoke(new(level, message) { Context = context.OrNull()?.ToString() });

    public static void Exception(Exception exception, string? where = null) => Written?.Invoke(
        new(LogLevel.Error, where is null ? exception.Message : $"{where}: {exception.Message}", exception));

    /// <summary>Runs a callback, if there is one; an exception is logged and ends only that callback.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
