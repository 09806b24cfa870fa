/*
 * Becomes the JSON body of QuillorApi.Login, with the property names as keys.
 */
namespace QuillorAPI.DTO;

public sealed class LoginData
{
    public string? phone { get; set; }

    public string? otp_code { get; set; }

    public string? device_id { get; set; }

    public string? app_id { get; set; }
}
