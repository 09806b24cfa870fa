using System.Net;
using System.Security.Claims;
using System.Security.Cryptography;
using System.Text;
using FubarDev.FtpServer;
using FubarDev.FtpServer.AccountManagement;
using FubarDev.FtpServer.FileSystem;
using FubarDev.FtpServer.FileSystem.DotNet;
using Microsoft.Extensions.DependencyInjection;

namespace Tovin.DevServer;

/// <summary>An FTP server on a free loopback port, with one account, that holds the promo media.</summary>
public sealed class FtpStore : IMembershipProvider, IDisposable
{
    private readonly ServiceProvider _services;
    private readonly IFtpServer _server;
    private int _logins;
    private int _opened;

    // The library abandons its pending accept when it stops, and a game in this process would log that as its own error.
    static FtpStore() => Log.Unobserved += fault =>
    {
        var trace = fault.Exception.InnerException?.StackTrace;
        if (trace?.Contains(nameof(MultiBindingTcpListener), StringComparison.Ordinal) == true)
        {
            fault.SetObserved();
        }
    };

    internal FtpStore(string serverFolder)
    {
        Root = Directory.CreateDirectory(Path.Combine(serverFolder, "ftp")).FullName;
        Password = Convert.ToHexStringLower(
            Credentials.Secret(serverFolder, "ftp-password", () => RandomNumberGenerator.GetBytes(16)));
        _services = new ServiceCollection()
            .AddSingleton<IMembershipProvider>(this)
            .AddSingleton<IFtpControlStreamAdapter, FtpControlStream.Adapter>()
            .Configure<DotNetFileSystemOptions>(options => options.RootPath = Root)
            .Configure<FtpServerOptions>(options => (options.ServerAddress, options.Port) = ($"{IPAddress.Loopback}", 0))
            .AddFtpServer(builder => builder.UseDotNetFileSystem())
            .AddSingleton<DotNetFileSystemProvider>()
            .AddSingleton<IFileSystemClassFactory>(
                services => new StoreFiles(services.GetRequiredService<DotNetFileSystemProvider>(), this))
            .BuildServiceProvider();
        _server = _services.GetRequiredService<IFtpServer>();
        Task.Run(() => _server.StartAsync(CancellationToken.None)).GetAwaiter().GetResult();
        Host = $"ftp://{IPAddress.Loopback}:{_server.Port}";
        PromoMedia.Publish(this);
    }

    /// <summary>The folder that it serves.</summary>
    public string Root { get; }

    public string Host { get; }

    public string Login => "promo";

    public string Password { get; }

    /// <summary>Where a game finds the downloadable look of the popups.</summary>
    public string CatalogPath => $"{Host}/{PromoMedia.BundleFolder}";

    /// <summary>
    /// When set, every file that is read runs on until this is cleared, a block after each such pause: no pause floods
    /// the reader, a short one trickles.
    /// </summary>
    public TimeSpan? Endless { get; set; }

    /// <summary>
    /// When set, every file that is read comes no faster than the link's bytes for each second of its clock, as over a
    /// slow but steady line, and then ends. Paced by a game's manual clock, it keeps the same rate however fast the frames
    /// run.
    /// </summary>
    public SteadyLink? Steady { get; set; }

    /// <summary>The game logs in once for each file.</summary>
    public int Logins => _logins;

    /// <summary>How many files have been opened for reading: each after its login, and before its first byte.</summary>
    public int Opened => _opened;

    public void Write(string path, byte[] content)
    {
        var file = new FileInfo(Path.Combine(Root, path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, content);
    }

    public sealed record SteadyLink(int BytesPerSecond, TimeProvider Clock);

    internal void CountOpened() => Interlocked.Increment(ref _opened);

    public void Dispose() => Task.Run(async () =>
    {
        await _server.StopAsync(CancellationToken.None);
        await _services.DisposeAsync();
    }).GetAwaiter().GetResult();

    Task<MemberValidationResult> IMembershipProvider.ValidateUserAsync(string username, string password)
    {
        if (username != Login
            || !CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(password), Encoding.UTF8.GetBytes(Password)))
        {
            return Task.FromResult(new MemberValidationResult(MemberValidationStatus.InvalidLogin));
        }

        Interlocked.Increment(ref _logins);
        var user = new ClaimsPrincipal(new ClaimsIdentity([new Claim(ClaimTypes.Name, username)], "password"));
        return Task.FromResult(new MemberValidationResult(MemberValidationStatus.AuthenticatedUser, user));
    }
}
