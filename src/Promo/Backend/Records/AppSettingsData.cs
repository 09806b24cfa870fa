namespace Kastelo.DTO;

/// <summary>Which popups an app shows, and how often.</summary>
public class AppSettingsData
{
    public string? app_id { get; set; }

    public string? store_id { get; set; }

    public string? platform { get; set; }

    /// <summary>The app that the main popup promotes.</summary>
    public string? ads_app_id { get; set; }

    /// <summary>In seconds, like <see cref="regular_timer"/>.</summary>
    public int first_timer { get; set; }

    public int regular_timer { get; set; }

    public bool carousel { get; set; }

    public int carousel_count { get; set; }
}
