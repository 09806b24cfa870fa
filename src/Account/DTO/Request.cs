namespace QuillorAPI.DTO;

/// <summary>One call on its way from the facade to the transport.</summary>
public sealed class Request
{
    public string apiName { get; set; } = "";

    /// <summary>The upload, or for the calls that upload nothing the last segment of the path.</summary>
    public string? body { get; set; }

    public string? access_token { get; set; }

    public string? refresh_token { get; set; }
}
