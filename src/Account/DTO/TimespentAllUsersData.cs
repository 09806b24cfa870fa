/*
 * Becomes the JSON body of QuillorApi.SetTimespentAllUsers, counted in minutes.
 */
namespace QuillorAPI.DTO;

public sealed class TimespentAllUsersData
{
    public string? app_id { get; set; }

    public ulong minutes { get; set; }
}
