/*
 * Compares the build number with the backend's plugin settings to decide whether sign-in runs.
 * Boot creates the service, waits for Preparing and then reads IsPluginAwailable to choose its
 * path. The settings are requested only after the sign-in UI and QuillorApi are initialized.
 * Settings buttons read the same answer later through Instance.
 */
using Kastelo.Utility;

namespace Velmora.Zolvy;

/// <summary>
/// Asks the backend whether this build offers sign-in. Any failure means no, so that the game always starts.
/// </summary>
public sealed class PreloadService
{
    /// <summary>
    /// Both switch words are compared exactly, so "True" or "ON" counts as off.
    /// </summary>
    private const string True = "true";
    private const string On = "on";
    private const string Platform = "Android";

    private readonly ZolvySignInHandlerUI _zolvySignInHandlerUI;
    private readonly int _bundlIdVersion;
    private readonly Store _storeName;

    public PreloadService(ZolvySignInHandlerUI zolvySignInHandlerUI, int bundlIdVersion, Store storeName)
    {
        _zolvySignInHandlerUI = zolvySignInHandlerUI;
        _bundlIdVersion = bundlIdVersion;
        _storeName = storeName;
        // The first service created stays the shared one.
        Instance ??= this;
    }

    public static PreloadService? Instance { get; private set; }

    public static string ActualPlatform => Platform;

    /// <summary>
    /// False until the settings have been read, and left false when they cannot be.
    /// </summary>
    public bool IsPluginAwailable { get; private set; }

    /// <summary>Ends when the switch is decided.</summary>
    public IEnumerator Preparing()
    {
        yield return _zolvySignInHandlerUI.Initialize();
        yield return Wait.Until(() => QuillorApi.Initialized);
        yield return null;
        yield return SetPluginAwailable();
    }

    /// <summary>The build under review has a switch of its own; the others follow the released one.</summary>
    internal static bool IsOnFor(int build, PluginSettings settings) => settings.review_version == build
        ? settings.test_review == True
        : settings.plugin_state == On && settings.released_version >= build;

    private async Task SetPluginAwailable()
    {
        Log.Info($"#PreloadService in Velmora.Zolvy# Used bundle id version = {_bundlIdVersion}, "
            + "in set plugin awailable method.");
        var key = $"{ZolvyAccessManager.AppId}/{Platform}/{_storeName}";
        var response = await QuillorApi.GetPluginSettings(key);
        if (!response.IsSuccess || response.Read<PluginSettings>() is not { } settings)
        {
            BackendLog.Error(
                $"Fail to recieve remote config '{key}': {(response.IsSuccess ? "NULL" : response.statusCode)}");
            return;
        }

        Log.Info($"Plugin settings: State - {settings.plugin_state}, release - {settings.released_version}\n"
            + $"Test state - {settings.test_review},  review - {settings.review_version}");
        // With plugin_state "on" and released_version 12, build 12 is on and build 13 is off. If
        // review_version is 13, build 13 goes by test_review alone.
        IsPluginAwailable = IsOnFor(_bundlIdVersion, settings);
    }
}
