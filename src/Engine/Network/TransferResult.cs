namespace Tovin.Engine;

/// <summary>How an HTTP exchange went.</summary>
public enum TransferResult
{
    InProgress = 0,
    Success = 1,

    /// <summary>No answer: no backend, no connection, an untrusted certificate or the time-out.</summary>
    ConnectionError = 2,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError = 3,

    /// <summary>The answer could not be read.</summary>
    DataProcessingError = 4,
}
