/*
 * Builds a PopupData for an app from several backend replies and three files in the FTP store.
 * GetPopupData asks for the source link, the file path and the credentials in turn, then loads the
 * media and the two pictures that lie beside it. TryLoadBytes serves all three files, from the
 * cache or the store. SetCachingConfig has to run before the popups are fetched if cached copies
 * are to be read, since reading starts switched off.
 */
using Kastelo.DTO;
using Kastelo.Utility;

namespace Kastelo.Program;

/// <summary>
/// Fetches popups from the backend and its FTP store, through the cache. A failure is logged and gives null.
/// </summary>
internal sealed class PopupDownloader(AppData appData, LoadingBarPresenter loadingBar)
{
    /// <summary>How often each popup advances the loading bar.</summary>
    public const int StepsPerPopup = 3;

    private const string DirectoryPathRCName = "file-path";
    private const string SourceLinkRCName = "source-link";
    private const string Caching = "caching";
    private const string PlayButtonFileName = "button.png";
    private const string BackgroundFileName = "background.png";

    // By server path. A picture that failed is remembered as null, and not tried again in this run.
    private readonly List<DownloadedSprites> _downloadedSprites = [];
    /// <summary>
    /// Taken once, at construction, so an AdsAppAPI must already exist by then; a client made later
    /// is not picked up here.
    /// </summary>
    private readonly AdsAppAPI _api = AdsAppAPI.Instance;

    // Governs reading only: a video is played from its copy, so copies are always written.
    private bool _caching;

    /// <summary>
    /// Only a successful reply that reads as true or false changes the flag. Anything else leaves
    /// it as it was, at first false, so that files are downloaded.
    /// </summary>
    public async Task SetCachingConfig()
    {
        var response = await _api.TryGetRemoteConfig(Caching);
        if (response.Succeeded("#PopupManager# Fail to Set Caching Config whith error: ")
            && bool.TryParse(response.body, out var caching))
        {
            _caching = caching;
        }
    }

    /// <summary>The apps that the carousel may promote.</summary>
    public async Task<string?[]> GetAppIds()
    {
        // This fixed word goes out in place of an app id, and the reply has the shape of a file
        // path reply.
        var response = await RequestFilePath("array_aps");
        Log.Info("#PopupManager# Try load apps names");
        if (!response.Succeeded($"#PopupManager[FillPopupDataList]# Try load apps names fail: {response.statusCode}, "))
        {
            return [];
        }

        // The list is JSON inside a JSON string, hence two parses: a file_path of ["a","b"] gives
        // two ids. A missing file_path fails the second parse and ends in an empty list.
        var list = Replies.Parse<AdsFilePathsData>(response.body)?.file_path;
        if (Replies.Parse<string?[]>(list) is not { } ids)
        {
            Log.Error("#PopupManager[FillPopupDataList]# The apps names are not a list");
            return [];
        }

        Log.Info($"#PopupManager# {ids.Length} apps names: {list}");
        return ids;
    }

    public async Task<PopupData?> GetPopupData(string? appId)
    {
        // The chain stops at the first null, so later requests are not sent. An empty source link
        // is not null and passes; the popup then links to app_link alone.
        if (await GetSourceLink() is not { } sourceLink
            || await GetFile(appId) is not { file_path: { } filePath } file
            || await GetCreds() is not { } creds)
        {
            return null;
        }

        var cachePath = FileUtils.ConstructCacheFilePath(filePath);
        // The media is essential, so failing to get it drops the popup, whereas a missing picture
        // below only leaves its property null.
        if (await TryLoadBytes(creds, filePath, cachePath) is not { } bytes)
        {
            return null;
        }

        var popup = new PopupData
        {
            body = bytes,
            link = file.app_link + sourceLink,
            name = file.ads_app_id,
            path = cachePath,
        };
        Log.Info($"#PopupManager# Source link created: {popup.link}");
        // A complete popup advances the bar once in GetSourceLink and twice here. The sum must
        // equal StepsPerPopup, so change them together.
        loadingBar.UpdateAdditiveProgress();
        popup.play_button = await TryLoadSprite(creds, FullFilePath(filePath, PlayButtonFileName));
        loadingBar.UpdateAdditiveProgress();
        popup.background = await TryLoadSprite(creds, FullFilePath(filePath, BackgroundFileName));
        return popup;
    }

    /// <summary>Beside "dir/clip.mp4" lies "dir/clip-button.png".</summary>
    private static string FullFilePath(string mediaPath, string suffix) =>
        $"{Path.ChangeExtension(mediaPath, null)}-{suffix}";

    /// <summary>
    /// The copy replaces only app_id; store and platform remain those of the asking app.
    /// </summary>
    private Task<Response> RequestFilePath(string? appId) =>
        _api.GetFilePath(AdsAppAPI.ControllerName, DirectoryPathRCName, appData with { app_id = appId });

    private async Task<string?> GetSourceLink()
    {
        var response = await _api.GetFilePath(AdsAppAPI.ControllerName, SourceLinkRCName, appData);
        loadingBar.UpdateAdditiveProgress();
        const string failure = "#PopupManager# Fail to getting source link: ";
        // An empty answer is logged but gives "" rather than null, which would make GetPopupData
        // give up. It is caught before Read, where such a body would parse to null.
        if (response is { statusCode: TransferResult.Success, body: null or "" or "null" })
        {
            Log.Error("#PopupManager# Source link from data base is empty");
            return "";
        }

        // The body must be a JSON string with its quotes; bare text fails to parse and gives null.
        return response.Read<string>(failure, failure + TransferResult.DataProcessingError);
    }

    private async Task<AdsFilePathsData?> GetFile(string? appId)
    {
        const string unreadable = "#PopupManager# Fail get file path data";
        var response = await RequestFilePath(appId);
        var file = response.Read<AdsFilePathsData>("#PopupManager# Fail to getting file path: ", unreadable);
        // A record can parse and still name no file, so this counts as unreadable too.
        if (file is { file_path: null or "" })
        {
            Log.Error(unreadable);
            return null;
        }

        return file;
    }

    private async Task<FtpCreds?> GetCreds() => (await _api.GetFtpCreds())
        .Read<FtpCreds>("#PopupManager# Fail to getting ftp creds: ", "#PopupManager# Fail get creds data");

    private async Task<Sprite?> TryLoadSprite(FtpCreds creds, string serverFilePath)
    {
        // The match is on the record, not its sprite, so a remembered failure returns null here
        // without another download.
        if (_downloadedSprites.Find(loaded => loaded.Path == serverFilePath) is { } known)
        {
            return known.Sprite;
        }

        var cachePath = FileUtils.ConstructCacheFilePath(serverFilePath);
        var bytes = await TryLoadBytes(creds, serverFilePath, cachePath);
        var sprite = bytes is null ? null : FileUtils.LoadCachedSprite(bytes, cachePath);
        _downloadedSprites.Add(new DownloadedSprites(sprite, serverFilePath));
        return sprite;
    }

    private async Task<byte[]?> TryLoadBytes(FtpCreds creds, string serverFilePath, string cacheFilePath)
    {
        // When the cached copy is absent or cannot be read, control falls through to the download.
        if (_caching && FileUtils.TryLoadFile(cacheFilePath, out var bytes))
        {
            return bytes;
        }

        try
        {
            bytes = (await _api.GetBytesData(creds.host, serverFilePath, creds.login, creds.password)).bytes!;
        }
        catch (Exception error)
        {
            // Sockets, the FTP client and our own refusals each throw their own kind, and all mean the same here.
            Log.Error($"#PopupManager# Fail to download texture: {error.Message}");
            return null;
        }

        // Awaited so that the write has ended before the popup's path is handed out. The result is
        // ignored: if saving fails, the downloaded bytes are still returned.
        await FileUtils.TrySaveFile(cacheFilePath, bytes);
        return bytes;
    }
}
