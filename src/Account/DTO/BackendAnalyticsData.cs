/*
 * Carries one event to QuillorApi.SendBackendAnalyticsData, which serialises it with Json.NET; the
 * property names become the JSON keys, so renaming one changes what is uploaded.
 */
namespace QuillorAPI.DTO;

/// <summary>The backend's copy of an analytics event.</summary>
public sealed class BackendAnalyticsData
{
    public string? event_name { get; set; }

    public string? phone { get; set; }

    public string? device_id { get; set; }

    public string? san { get; set; }

    public DateTime event_time { get; set; }

    public string? platform { get; set; }

    public string? version { get; set; }

    public string? appmetrica_device_id { get; set; }

    public string? event_json { get; set; }
}
