/*
 * Hosts the account, remote config, ad, promo and report endpoints in one HTTPS server inside the
 * calling process. The constructor prepares the folder, certificate and endpoints, starts the
 * server, and then publishes its address in Settings and in backend.json. Connect hooks a
 * simulated device up to it. Dispose stops the server before releasing what its requests use.
 */
using System.Net;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tovin.DevServer;

/// <summary>The game's backends on loopback, serving from the moment it is created until it is disposed.</summary>
public sealed class LocalBackend : IDisposable
{
    private readonly ServerOptions _options;
    private readonly X509Certificate2 _certificate;
    private readonly WebApplication _app;

    public LocalBackend(ServerOptions? options = null)
    {
        _options = options ?? new ServerOptions();
        // Without a given folder, a temporary one is made, which Dispose deletes again.
        Folder = Directory.CreateDirectory(
            _options.Folder ?? Directory.CreateTempSubdirectory("tunewick-backend-").FullName).FullName;
        // Must precede BuildApp, which hands the certificate to Kestrel.
        _certificate = Credentials.Certificate(Folder);
        Accounts = new AccountEndpoints(Folder, _options);
        Store = new FtpStore(Folder);
        // RemoteConfig has a property initializer, so it already exists here; Store must be
        // assigned first.
        Promo = new PromoEndpoints(Store, RemoteConfig);

        _app = BuildApp();
        // Middleware runs in the order added, so a request reaches Traffic before Faults can step
        // in.
        _app.Use(Traffic.Record);
        _app.Use(Faults.Intercept);
        Accounts.Map(_app);
        RemoteConfig.Map(_app);
        Ads.Map(_app);
        Promo.Map(_app);
        ReportEndpoints.Map(_app);
        // Task.Run leaves the caller's synchronization context, so blocking on the result cannot
        // deadlock there.
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();

        // Built after the start, because with port 0 the system picks the port and only then does
        // Urls show it. Single holds because BuildApp listens on one address.
        Settings = new BackendSettings
        {
            Certificate = Path.Combine(Folder, Credentials.PublicCertificateFile),
            PromoCatalog = _options.OffersPopupBundle ? Store.CatalogPath : null,
        }.WithHost(new Uri(_app.Urls.Single()).Authority);
        File.WriteAllText(
            SettingsFile,
            JsonSerializer.Serialize(
                Settings, new JsonSerializerOptions(JsonSerializerDefaults.Web) { WriteIndented = true }));
    }

    public string Folder { get; }

    /// <summary>What a game needs to know to use this server.</summary>
    public BackendSettings Settings { get; }

    public string SettingsFile => Path.Combine(Folder, "backend.json");

    public AccountEndpoints Accounts { get; }

    public RemoteConfigEndpoints RemoteConfig { get; } = new();

    public AdEndpoints Ads { get; } = new();

    public PromoEndpoints Promo { get; }

    public FtpStore Store { get; }

    public Faults Faults { get; } = new();

    public Traffic Traffic { get; } = new();

    /// <summary>Points a simulated device at this server; its frames then wait for the replies that are due.</summary>
    public HeadlessHost Connect(HeadlessHost host)
    {
        host.Backend = Settings;
        // The transport gets this server's certificate, which is self-signed and so unknown to the
        // system's trust store.
        host.Http = HttpTransport.Online(host.Clock, _certificate);
        // The subscription keeps the Lockstep alive as long as the host.
        host.CatchUp += new Lockstep(host, Faults, Store).WaitForReplies;
        return host;
    }

    public void Dispose()
    {
        Faults.Clear();
        Task.Run(async () =>
        {
            await _app.StopAsync();
            await _app.DisposeAsync();
        }).GetAwaiter().GetResult();
        // Only after the app has stopped, since requests still running might use the store or the
        // certificate.
        Store.Dispose();
        _certificate.Dispose();
        // A folder that the caller chose is kept, with its accounts and keys, for the next start.
        if (_options.Folder is null)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    private WebApplication BuildApp()
    {
        // The empty builder brings neither routing nor a web server, so both are added below.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Registered after the host's default lifetime, so it wins over the one that listens for
        // Ctrl+C.
        builder.Services.AddRouting().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(
            kestrel => kestrel.Listen(IPAddress.Loopback, _options.Port, listen => listen.UseHttps(_certificate)));
        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        /// <summary>
        /// Completing at once lets startup go straight on, with no signal handlers installed.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
