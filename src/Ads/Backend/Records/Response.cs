/*
 * Carries one backend reply; statusCode tells whether it succeeded, and reasonPhrase is merely
 * that member's name.
 */
namespace TrezzikGames.AdvertisementPlugin.DTO;

public class Response
{
    public TransferResult statusCode { get; init; }

    public string reasonPhrase => statusCode.ToString();

    public string? body { get; init; }

    public bool isBase64Encoded { get; init; }

    /// <summary>The file of an FTP download.</summary>
    public byte[]? bytes { get; init; }
}
