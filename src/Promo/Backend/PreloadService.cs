/*
 * Decides whether the promo popups are on for this build. InitApp picks one of two requests by
 * freeApp: the free app reads remote settings by a path, the paid one sends its identity and asks
 * for named settings. Both then let the settings judge bundlIdVersion through IsOnFor, and a reply
 * that yields no settings leaves the popups off.
 */
using Kastelo.DTO;
using TrezzikGames.AdvertisementPlugin.Utility;

namespace Kastelo.Utility;

/// <summary>The gate of the promo popups; each flavour asks in its own way.</summary>
public sealed class PreloadService(AdsAppAPI api, int bundlIdVersion, bool freeApp, AppData appData, Store storeName)
    : ServerGate
{
    private const string PayedSettingsName = "popup-payed-settings";

    protected override Task<bool> InitApp()
    {
        var flavour = freeApp ? "free" : "payed";
        Log.Info($"#PreloadService in Kastelo# Used bundle id version = {bundlIdVersion}, in init {flavour} app method.");
        return freeApp ? InitFreeApp() : InitPayedApp();
    }

    private async Task<bool> InitFreeApp()
    {
        // The app id and platform come from the static members of AppData, not from the appData
        // passed in. The store is written as its enum member's name, so renaming a member changes
        // which settings are requested.
        var remoteName = $"{AppData.AppId}/{AppData.Platform}/{storeName}";
        if (Read<PluginSettings>(await api.GetRemoteSettings(remoteName), $"config '{remoteName}'") is not { } settings)
        {
            return false;
        }

        Log.Info(
            $"#PreloadService# Plugin settings: State - {settings.plugin_state}, release - {settings.released_version}\n"
            + $"---->Test state - {settings.test_review},  review - {settings.review_version}");
        return settings.IsOnFor(bundlIdVersion);
    }

    private async Task<bool> InitPayedApp()
    {
        var request = RequestPayedPopupData.From(appData);
        var response = await api.GetAppSettings(AdsAppAPI.ControllerName, PayedSettingsName, request);
        if (Read<PopupPayedSettingsData>(response, $"settings '{PayedSettingsName}'") is not { } settings)
        {
            return false;
        }

        Log.Info($"#PreloadService# Plugin settings: {settings.Describe()}");
        return settings.IsOnFor(bundlIdVersion);
    }
}
