/*
 * Decides whether ads are on for this build. The inherited Preparing runs InitApp, which posts the
 * app's identity, keeps the reply in Settings and tests the build number; the result becomes
 * IsPluginAvailable.
 */
using TrezzikGames.AdvertisementPlugin.DTO;

namespace TrezzikGames.AdvertisementPlugin.Utility;

/// <summary>The gate of the ads.</summary>
public sealed class PreloadService(AdvertisementAPI api, int bundlIdVersion, AppData appData) : ServerGate
{
    private const string SettingsName = "get-ads-sdk-settings";

    /// <summary>Null until a reply has been read.</summary>
    public AdsSdkSettingsData? Settings { get; private set; }

    /// <summary>
    /// Holds until Preparing runs again, which overwrites it.
    /// </summary>
    public void DropPlugin() => IsPluginAvailable = false;

    protected override async Task<bool> InitApp()
    {
        Log.Info($"#PreloadService in Kastelo# Used bundle id version = {bundlIdVersion}, in init app method.");
        var request = new RequestAdData(appData.app_id, appData.store_id, appData.platform);
        var response = await api.GetAppSettings(AdvertisementAPI.ControllerName, SettingsName, request);
        Settings = Read<AdsSdkSettingsData>(response, $"settings '{SettingsName}'");
        if (Settings is null)
        {
            return false;
        }

        Log.Info($"#PreloadService# Advertisement Plugin settings: {Settings.Describe()}");
        // With review_version 12, build 12 follows review_state alone; any other build needs
        // released_state and a number up to released_version.
        return Settings.IsOnFor(bundlIdVersion);
    }
}
