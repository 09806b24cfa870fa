/*
 * Becomes the JSON body of QuillorApi.Unlink, property names as keys.
 */
namespace QuillorAPI.DTO;

public sealed class UnlinkData
{
    public string? device_id { get; set; }

    public string? app_id { get; set; }
}
