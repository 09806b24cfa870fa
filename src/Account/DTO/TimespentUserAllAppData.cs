/*
 * Becomes the JSON body of QuillorApi.SetTimespentAllApp, counted in seconds.
 */
namespace QuillorAPI.DTO;

public sealed class TimespentUserAllAppData
{
    public string? phone { get; set; }

    public string? app_id { get; set; }

    public ulong seconds { get; set; }
}
