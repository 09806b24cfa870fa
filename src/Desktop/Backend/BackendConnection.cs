using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tovin.Desktop.Backend;

/// <summary>The backend settings, and the transport that they call for.</summary>
internal sealed record BackendConnection(BackendSettings Settings, HttpTransport Http)
{
    /// <summary>A backend on another machine, if there is one: only then does the game need a network.</summary>
    public Uri? RemoteHost => Settings.ConfiguredHosts()
        .Select(host => new Uri($"https://{host}"))
        .FirstOrDefault(host => !host.IsLoopback);

    /// <exception cref="InvalidDataException">The certificate cannot be read.</exception>
    public static BackendConnection To(BackendSettings settings) => new(
        settings,
        settings.ConfiguredHosts().Any()
            ? HttpTransport.Online(TimeProvider.System, Pinned(settings.Certificate))
            : HttpTransport.Offline);

    private static X509Certificate2? Pinned(string? path)
    {
        try
        {
            return path is null ? null : X509CertificateLoader.LoadCertificate(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"Cannot read the certificate {path}: {error.Message}");
        }
    }
}
