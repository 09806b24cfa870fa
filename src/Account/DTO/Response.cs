using System.Text;
using Newtonsoft.Json;

namespace QuillorAPI.DTO;

/// <summary>The outcome of a call to the account backend. An HTTP error status arrives as a protocol error.</summary>
public sealed class Response(TransferResult statusCode, string reasonPhrase, string? body, bool isBase64Encoded)
{
    public TransferResult statusCode { get; set; } = statusCode;

    public string reasonPhrase { get; set; } = reasonPhrase;

    public string? body { get; set; } = body;

    public bool isBase64Encoded { get; set; } = isBase64Encoded;

    public bool IsSuccess => statusCode == TransferResult.Success;

    /// <summary>For a reply that arrived but is of no use.</summary>
    public static Response Unreadable(string? body = null) => new(
        TransferResult.DataProcessingError, nameof(TransferResult.DataProcessingError), body, isBase64Encoded: false);

    public string ReadText() =>
        isBase64Encoded ? Encoding.UTF8.GetString(Convert.FromBase64String(body ?? "")) : body ?? "";

    /// <summary>The body as a record, or null when it is anything else.</summary>
    public T? Read<T>() where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(ReadText());
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            // The reader's message quotes the body, which may hold a token, so it goes no further.
            return null;
        }
    }

    /// <summary>The body as a token pair, or null when it holds no access token.</summary>
    public Tokens? ReadTokens() => Read<Tokens>() is { access.Length: > 0 } tokens ? tokens : null;
}
