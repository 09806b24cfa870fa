namespace Kastelo.DTO;

/// <summary>Where a promoted app's media file lies in the FTP store, and the app's page.</summary>
public sealed record AdsFilePathsData(string? ads_app_id, string? file_path, string? app_link);
