namespace Kastelo.DTO;

/// <summary>An app's source link as the backend files it. The "source-link" request answers with the link alone.</summary>
public sealed record PopupSourceLinkData(string? app_id, string? source_link, string? platform);
