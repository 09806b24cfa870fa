using System.Text;
using System.Text.RegularExpressions;
using Kastelo.DTO;
using Kastelo.Utility;

namespace Kastelo.Program;

/// <summary>Downloads a new look for the popups, afresh in every run; see <see cref="PopupBundle"/>.</summary>
public sealed partial class AssetsBundlesLoader
{
    private const string Tag = "#AssetsBundlesLoader#";
    private const string WebScheme = "http";

    /// <summary>
    /// The start waits on a loading bar for the catalog and then the bundle. With this bound on each, the built-in look
    /// comes within well under a minute however slow the link, and 100 KB/s still brings 2 MB in it, several looks.
    /// </summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(20);

    /// <summary>The root of the bundle store: an FTP folder, without a trailing slash.</summary>
    internal string _catalogPath = "";
    internal string _assetName = "";

    private string? _filePath;

    /// <summary>Null, with the reason logged, when anything at all goes wrong.</summary>
    public async Task<Template?> GetPopupObject()
    {
        var response = await AdsAppAPI.Instance.GetFtpCreds();
        if (response.statusCode != TransferResult.Success)
        {
            return null;
        }

        if (Replies.Parse<FtpCreds>(response.body) is not { } creds)
        {
            return Fail<Template>("Fail get creds data");
        }

        if (await FindBundle(creds) is not { } url || await DownloadAssetBundleFile(url, creds) is not { } file)
        {
            return null;
        }

        if (Replies.Parse<PopupBundle>(Encoding.UTF8.GetString(file)) is not { objects: [var first, ..] } bundle)
        {
            Log.Info($"{Tag} Failed to load AssetBundle!");
            return Fail<Template>($"Fail load bundle: {_assetName}");
        }

        Log.Info($"{Tag} Loaded bundle web {first?.name}");
        return bundle.Load(_assetName) ?? Fail<Template>($"Fail load obj from asset bundle: {_assetName}");
    }

    public void Unload() => FileUtils.TryDeleteFile(_filePath);

    private static T? Fail<T>(string message) where T : class
    {
        Log.Error($"{Tag} {message}");
        return null;
    }

    /// <summary>
    /// What could lead out of a folder on any system: only dots, a drive, a backslash, a control character.
    /// </summary>
    [GeneratedRegex(@"^[. ]*$|^[A-Za-z]:|[\\\p{Cc}]")]
    private static partial Regex UnsafeName();

    private static async Task<string> DownloadConfigFile(string url, FtpCreds creds) =>
        Encoding.UTF8.GetString(await DownloadFromStore(url, creds));

    /// <summary>
    /// The catalog comes over plain FTP, so whoever can change it on the way could name their own host and collect the
    /// account. It goes to the store's own host and to no other.
    /// </summary>
    private static Task<byte[]> DownloadFromStore(string url, FtpCreds creds) =>
        IsOnStore(url, creds)
            ? WebClient.DownloadWithFTP(url, creds.login, creds.password, Deadline)
            : throw new InvalidDataException("Refused an address that is not on the store's own host");

    private static bool IsOnStore(string url, FtpCreds creds) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && Uri.TryCreate(creds.host, UriKind.Absolute, out var store)
        && address.Scheme == store.Scheme
        && string.Equals(address.IdnHost, store.IdnHost, StringComparison.OrdinalIgnoreCase)
        && address.Port == store.Port;

    private async Task<string?> FindBundle(FtpCreds creds)
    {
        var catalogUrl = $"{_catalogPath}/{AppData.Platform}/catalog_1_1.json";
        Log.Info($"{Tag} Try download catalog: {catalogUrl}");
        try
        {
            var catalog = Replies.Parse<AssetPath>(await DownloadConfigFile(catalogUrl, creds));
            var entry = catalog?.m_InternalIds?
                .FirstOrDefault(id => id?.StartsWith(WebScheme, StringComparison.Ordinal) == true)
                ?? throw new InvalidDataException("It lists no bundle");
            var url = Uri.UriSchemeFtp + entry[WebScheme.Length..];
            Log.Info($"{Tag} {url}");
            return IsOnStore(url, creds)
                ? url
                : Fail<string>($"Refused a bundle on another host than the store's: {url}");
        }
        catch (Exception error)
        {
            return Fail<string>($"Fail to read catalog: {error.Message}");
        }
    }

    private async Task<byte[]?> DownloadAssetBundleFile(string url, FtpCreds creds)
    {
        var name = url.Replace($"{_catalogPath}/", "").Replace("/", "").Replace(AppData.Platform, "");
        Log.Info($"{Tag} Asset bundle name to load: {name}");
        try
        {
            if (UnsafeName().IsMatch(name))
            {
                throw new InvalidDataException("Not a plain file name");
            }

            return await DownloadAndSave(url, creds, name);
        }
        catch (Exception error)
        {
            Log.Warning($"{Tag} {error.Message}");
            return Fail<byte[]>($"Fail to download asset bundle #DownloadAssetBundleFile()#: {name}");
        }
    }

    private async Task<byte[]> DownloadAndSave(string url, FtpCreds creds, string name)
    {
        var file = await DownloadFromStore(url, creds);
        var folder = Path.Combine(World.Current.Host.DataFolder, "Assets");
        Log.Info($"{Tag} {(Directory.Exists(folder) ? "Folder exist" : "Created folder")}: {folder}");
        _filePath = Path.Join(folder, name);
        if (!await FileUtils.TrySaveFile(_filePath, file))
        {
            throw new IOException("The bundle could not be saved");
        }

        Log.Info($"{Tag} Try load resource {name} from: {folder}");
        return file;
    }

    /// <summary>All that is read of the catalog.</summary>
    private sealed record AssetPath(string?[]? m_InternalIds);
}
