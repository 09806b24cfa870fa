namespace Kastelo.DTO;

/// <summary>Who is asking or, in a request for a file path, which app is asked about.</summary>
public sealed record AppData(string? app_id, string? store_id, string? platform)
    : TrezzikGames.AdvertisementPlugin.DTO.AppData(app_id, store_id, platform);
