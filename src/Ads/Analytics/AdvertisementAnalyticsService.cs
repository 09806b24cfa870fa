/*
 * Turns each step of an ad into a named event with a small JSON payload. The Send methods for ads
 * pick the event name, the Json methods build the payload, and SendEvent logs both and hands them
 * to the host's analytics. Several steps share one event name, so only Action or Cause in the
 * payload tells them apart.
 */
using Newtonsoft.Json;

namespace TrezzikGames.AdvertisementPlugin.Analytics;

/// <summary>Reports every step of every ad.</summary>
public static class AdvertisementAnalyticsService
{
    private const string Failed = "Ad Failed";
    private const string Shown = "Ad Shown";
    private const string Closed = "Ad Closed";

    public static void SendAdsShowRequested(AdsType type) => SendEvent("Ad Show Requested", GetAdsDataJson(type));

    public static void SendAdsLoadSuccess(AdsType type) => SendEvent("Ad Loaded", GetAdsDataJson(type));

    public static void SendAdsLoadFailed(AdsType type) => SendEvent(Failed, GetActionAdsDataJson(type, Action.Load));

    public static void SendAdsShowFailed(AdsType type) => SendEvent(Failed, GetActionAdsDataJson(type, Action.Show));

    public static void SendAdsShowSuccess(AdsType type) => SendEvent(Shown, GetActionAdsDataJson(type, Action.Show));

    /// <summary>
    /// Reports Ad Shown like SendAdsShowSuccess, but with Action "Impression" instead of "Show", so
    /// counting by event name alone counts both.
    /// </summary>
    public static void SendAdsImpression(AdsType type) =>
        SendEvent(Shown, GetActionAdsDataJson(type, Action.Impression));

    public static void SendAdsClosed(AdsType type) => SendEvent(Closed, GetCloseAdsDataJson(type, ClosingCause.Closed));

    public static void SendUserRewarded(AdsType type) =>
        SendEvent(Closed, GetCloseAdsDataJson(type, ClosingCause.UserRewarded));

    public static void SendAdsVideoCompleted(AdsType type) =>
        SendEvent(Closed, GetCloseAdsDataJson(type, ClosingCause.Completed));

    /// <summary>
    /// Interpolation writes the enum's name: Banner gives {"AdsType":"Banner"}. Renaming a member
    /// therefore changes the reported data.
    /// </summary>
    public static string GetAdsDataJson(AdsType adsType) => JsonConvert.SerializeObject(new AdsData($"{adsType}"));

    public static string GetActionAdsDataJson(AdsType adsType, Action action) =>
        JsonConvert.SerializeObject(new ActionAdsData($"{adsType}", $"{action}"));

    public static string GetCloseAdsDataJson(AdsType adsType, ClosingCause cause) =>
        JsonConvert.SerializeObject(new CloseAdsData($"{adsType}", $"{cause}"));

    /// <summary>Never throws: an ad must not be left half handled because a report failed.</summary>
    public static void SendEvent(string eventName, string? json = null)
    {
        Log.Info($"ANALYTICS: event - {eventName}{(json is null ? "" : $", params: {json}")}");
        try
        {
            // The host is looked up inside the try as well, so a failure there is logged like a
            // refused event.
            World.Current.Host.Analytics.Report(eventName, json);
        }
        catch (Exception error)
        {
            Log.Warning("ANALYTICS: the analytics service did not take the event");
            Log.Warning(error.Message);
        }
    }
}
