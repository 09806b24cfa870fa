namespace HUDWidget;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>A message that the <see cref="Console"/> has caught.</summary>
public readonly record struct logStruct(string message, string stackTrace, LogType type);
