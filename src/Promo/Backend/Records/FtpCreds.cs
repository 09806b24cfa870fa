namespace Kastelo.DTO;

/// <summary>The account of the FTP store. It is never stored or logged.</summary>
public sealed class FtpCreds
{
    public string? name { get; set; }

    /// <summary>With its scheme, and without a trailing slash.</summary>
    public string? host { get; set; }

    public string? login { get; set; }

    public string? password { get; set; }
}
