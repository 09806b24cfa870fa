namespace Tovin.Engine;

/// <summary>An HTTP request that has not been sent yet.</summary>
/// <param name="Method">"GET", "POST" and so on.</param>
/// <param name="Url">The absolute address.</param>
public sealed record HttpCall(string Method, string Url)
{
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    /// <summary>How long the whole exchange may take.</summary>
    public TimeSpan TimeOut { get; init; } = Timeout.InfiniteTimeSpan;
}
