/*
 * Creates the server's key material on first use and reads it back from the folder afterwards.
 * Secret is the common path: TokenMint uses it for its signing key, and Certificate for a
 * self-signed certificate with its private key.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tovin.DevServer;

/// <summary>
/// The server's secrets: made at its first start and kept in its folder, for their owner's eyes only.
/// </summary>
internal static class Credentials
{
    public const string PublicCertificateFile = "certificate.pem";

    public static X509Certificate2 Certificate(string folder)
    {
        var certificate =
            X509CertificateLoader.LoadPkcs12(Secret(folder, "certificate.pfx", SelfSigned), password: null);
        // Written at each start, and only the public half, so that clients can be given a file to
        // trust.
        File.WriteAllText(Path.Combine(folder, PublicCertificateFile), certificate.ExportCertificatePem());
        return certificate;
    }

    /// <summary>
    /// The generator runs only when the file is missing. Delete the file to get a new secret.
    /// </summary>
    public static byte[] Secret(string folder, string name, Func<byte[]> generate)
    {
        var path = Path.Combine(folder, name);
        if (!File.Exists(path))
        {
            // CreateNew throws if the file has appeared since the check, rather than overwriting a
            // secret already in use.
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                // Set at creation, so the file is never readable by others, even briefly. Windows
                // does not support the option and would throw.
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            // Generated before the file is opened, so a failure here leaves no empty file to be
            // taken for a secret later.
            var secret = generate();
            using var file = new FileStream(path, options);
            file.Write(secret);
        }

        return File.ReadAllBytes(path);
    }

    private static byte[] SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Tunewick development server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        // Clients match the host they call against these names, so a server at another address
        // would need it added here.
        request.CertificateExtensions.Add(names.Build());

        var now = TimeProvider.System.GetUtcNow();
        // The start lies a day back so that a clock running slightly behind still accepts it.
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(10));
        return certificate.Export(X509ContentType.Pkcs12);
    }
}
