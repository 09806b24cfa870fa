namespace Tovin.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>Names the node or component that the entry is about.</summary>
    public string? Context { get; init; }

    public override string ToString() =>
        $"{Level}: {Message}{(Context is null ? "" : $" [{Context}]")}{(Exception is null ? "" : $"\n{Exception}")}";
}
