namespace QuillorAPI.DTO;

/// <summary>Reports the first start of an installation.</summary>
public sealed class StartUserData
{
    public string? device_name { get; set; }

    public DateTime start_date { get; set; }

    public string? phone { get; set; }

    public string? app_app_id { get; set; }
}
