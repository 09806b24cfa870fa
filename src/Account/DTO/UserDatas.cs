/*
 * Becomes the JSON body of QuillorApi.SendUserDatas, property names as keys.
 */
namespace QuillorAPI.DTO;

/// <summary>Reports a sign-in.</summary>
public sealed class UserDatas
{
    public string? phone { get; set; }

    public string? device_id { get; set; }

    public string? appmetrica_id { get; set; }
}
