namespace Tovin.DevServer;

/// <summary>The ways in which a backend lets its client down.</summary>
public enum Fault
{
    /// <summary>Status 502, with a proxy's page.</summary>
    ErrorStatus,

    /// <summary>Status 200, with a hotel network's page.</summary>
    Html,

    Empty,
    TruncatedJson,

    /// <summary>No answer until the fault is cleared or the client gives up.</summary>
    Stall,

    /// <summary>The connection is cut.</summary>
    Hangup,
}
