namespace QuillorAPI.DTO;

/// <summary>An account at its device limit gets a pair whose refresh token is empty.</summary>
public sealed class Tokens
{
    public string? access { get; set; }

    public string? refresh { get; set; }
}
