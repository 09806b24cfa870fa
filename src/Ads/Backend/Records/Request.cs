namespace TrezzikGames.AdvertisementPlugin.DTO;

/// <summary>One call on its way from the facade to the transport; never sent as such.</summary>
public class Request
{
    /// <summary>The controller and the API joined by a slash, or the whole URL of an FTP download.</summary>
    public string api_name { get; init; } = "";

    public string? body { get; init; }

    public string? access_token { get; init; }

    public string? refresh_token { get; init; }

    public string? login { get; init; }

    public string? password { get; init; }
}
