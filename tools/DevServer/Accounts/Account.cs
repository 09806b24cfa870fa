namespace Tovin.DevServer;

/// <summary>A phone number's devices and cloud save in one app.</summary>
public sealed record Account(string Phone, string App)
{
    /// <summary>
    /// Tokens name this and not the phone number, so they do not open a later account of the same number.
    /// </summary>
    public string Id { get; init; } = $"{Guid.NewGuid():N}";

    public IReadOnlyList<string> Devices { get; init; } = [];

    public string Save { get; init; } = "";
}
