/*
 * Declares the options that choose a backend and works out the settings they lead to.
 * LaunchOptions adds All to its command; once the line is parsed, Read starts from the settings
 * file or from defaults, lays the given options over them, and checks the outcome with
 * ProblemWith. The given values live in the ParseResult, which finds them by these same option
 * objects.
 */
using System.CommandLine;

namespace Tovin.Desktop.Backend;

/// <summary>The part of the command line that names a backend. What it gives holds over the settings file.</summary>
internal sealed class BackendOptions
{
    private readonly Option<FileInfo> _file = new Option<FileInfo>("--backend")
    {
        Description = $"The backend settings. By default {BackendFile.Name} in the data folder, if it is there.",
        HelpName = "FILE",
    }.AcceptExistingOnly();

    private readonly Option<string> _host = new("--host")
    {
        Description = "The host of all backends.",
        HelpName = "NAME[:PORT]",
    };

    private readonly Option<FileInfo> _certificate = new("--certificate")
    {
        Description = "A certificate to trust for it.",
        HelpName = "FILE",
    };

    private readonly Option<string> _packageId = new("--package-id")
    {
        Description = "What the backends call this app.",
        HelpName = "ID",
    };

    private readonly Option<string> _store = new("--store")
    {
        Description = "The store of this build.",
        HelpName = string.Join('|', BackendSettings.Stores),
    };

    /// <summary>
    /// Nullable, so that an absent option differs from a given 0: the first leaves the file's
    /// number, the second is refused.
    /// </summary>
    private readonly Option<int?> _buildNumber = new("--build-number")
    {
        Description = "The number of this build.",
        HelpName = "N",
    };

    private readonly Option<string> _analyticsKey = new("--analytics-key")
    {
        Description = "Names the app in its analytics.",
        HelpName = "KEY",
    };

    public IEnumerable<Option> All => [_file, _host, _certificate, _packageId, _store, _buildNumber, _analyticsKey];

    /// <exception cref="InvalidDataException">The file or a value is unusable; the message says which.</exception>
    public BackendSettings Read(ParseResult given, string dataFolder)
    {
        // Only the default file may be missing, which means default settings; parsing has already
        // refused a --backend file that does not exist.
        var file = given.GetValue(_file) ?? new FileInfo(Path.Combine(dataFolder, BackendFile.Name));
        var settings = file.Exists ? BackendFile.Read(file) : new BackendSettings();
        settings = given.GetValue(_host) is { } host ? settings.WithHost(host) : settings;
        settings = settings with
        {
            Certificate = given.GetValue(_certificate)?.FullName ?? settings.Certificate,
            PackageId = given.GetValue(_packageId) ?? settings.PackageId,
            Store = given.GetValue(_store) ?? settings.Store,
            BuildNumber = given.GetValue(_buildNumber) ?? settings.BuildNumber,
            AnalyticsKey = given.GetValue(_analyticsKey) ?? settings.AnalyticsKey,
        };
        // Checked after merging, so that values from the file are held to the same rules, and a
        // bad one that an option replaces does not matter.
        return ProblemWith(settings) is { } problem ? throw new InvalidDataException(problem) : settings;
    }

    /// <summary>
    /// The arms are tried in order and the first problem wins. A package id must survive URL
    /// escaping unchanged: "a b" would become "a%20b", so it is refused.
    /// </summary>
    private static string? ProblemWith(BackendSettings settings) => settings switch
    {
        _ when settings.ConfiguredHosts().FirstOrDefault(host => !IsHost(host)) is { } host =>
            $"\"{host}\" is not a host name with an optional port.",
        _ when settings.PackageId == "" || Uri.EscapeDataString(settings.PackageId) != settings.PackageId =>
            $"\"{settings.PackageId}\" is not a package id.",
        _ when !BackendSettings.Stores.Contains(settings.Store) =>
            $"\"{settings.Store}\" is not a store. The stores are: {string.Join(", ", BackendSettings.Stores)}.",
        { BuildNumber: < 1 } => "The build number must be 1 or more.",
        _ => null,
    };

    /// <summary>
    /// The characters go first, since Uri would accept "example.org/x" as a host with a path.
    /// TryCreate then judges the rest: port 8080 passes, 99999 does not.
    /// </summary>
    private static bool IsHost(string host) =>
        host.IndexOfAny(['/', '\\', '@', '?', '#', ' ']) < 0
        && Uri.TryCreate($"https://{host}", UriKind.Absolute, out _);
}
