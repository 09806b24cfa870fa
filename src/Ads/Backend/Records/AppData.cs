namespace TrezzikGames.AdvertisementPlugin.DTO;

/// <summary>Who is asking.</summary>
public record AppData(string? app_id, string? store_id, string? platform)
{
    /// <summary>The only platform that the backends know.</summary>
    public const string Platform = "Android";

    /// <summary>The running app's package identifier.</summary>
    public static string AppId => World.Current.Host.Backend.PackageId;
}
