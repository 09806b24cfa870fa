namespace Tovin.Engine;

/// <summary>Where the game's backends are, and what this build tells them about itself.</summary>
public sealed record BackendSettings
{
    /// <summary>Stands in for a backend that is not configured. The name is reserved and never resolves.</summary>
    public const string NoHost = "backend.invalid";

    /// <summary>Like the other hosts, a name with an optional port and no scheme.</summary>
    public string AccountHost { get; init; } = NoHost;

    public string AdsHost { get; init; } = NoHost;

    public string PromoHost { get; init; } = NoHost;

    public string PackageId { get; init; } = "com.tovin.tunewick";

    /// <summary>
    /// The FTP folder that holds the downloadable look of the promo popups; null for the built-in look.
    /// </summary>
    public string? PromoCatalog { get; init; }

    /// <summary>One of <see cref="Stores"/>.</summary>
    public string Store { get; init; } = "Google";

    public int BuildNumber { get; init; } = 1;

    public string AnalyticsKey { get; init; } = "5d1f9c02-7b41-4c9a-9e16-2f0b8c4d13a7";

    /// <summary>The file of a certificate to trust beside the system's, such as a local server's own.</summary>
    public string? Certificate { get; init; }

    public static IReadOnlyList<string> Stores { get; } = ["AppStore", "Google", "Huawei", "RuStore"];

    public IEnumerable<string> ConfiguredHosts() =>
        new[] { AccountHost, AdsHost, PromoHost }.Where(host => host != NoHost);

    public BackendSettings WithHost(string host) => this with { AccountHost = host, AdsHost = host, PromoHost = host };
}
