namespace QuillorAPI.DTO;

/// <summary>Asks for a code in a message that the device can read by itself.</summary>
public sealed class RequestHashOtpData
{
    public string? phone { get; set; }

    public string? hashText { get; set; }
}
