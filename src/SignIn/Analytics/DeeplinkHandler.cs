/*
 * Matches the campaign in an opened link against a name from the remote config, and sends an
 * analytics event when they are equal. Init subscribes to later links and passes a launch link, if
 * there is one, down the same path. Handle runs unawaited, because the name has to be fetched
 * first. Whatever the outcome of the match, the link's parts are then logged.
 */
using System.Text.RegularExpressions;

namespace Velmora.Zolvy;

/// <summary>Reports, once, that the app was opened through a link of the campaign that the backend names.</summary>
public sealed class DeeplinkHandler
{
    private const string RemoteName = "adv-comp-name";

    private readonly ILinks _links = World.Current.Host.Links;

    public void Init()
    {
        _links.Activated += OnDeepLinkActivated;
        if (!string.IsNullOrEmpty(_links.LaunchLink))
        {
            OnDeepLinkActivated(_links.LaunchLink);
        }
    }

    private static string? Parameter(string url, string pattern) =>
        Regex.Match(url, pattern) is { Success: true } match ? match.Groups[1].Value : null;

    private static async Task<string?> GetAdvName()
    {
        var response = await RemoteConfig.Fetch(RemoteName);
        if (response is { IsSuccess: true, body.Length: > 0 })
        {
            return response.body;
        }

        var problem =
            response.IsSuccess ? $"Fail to recieve remote config '{RemoteName}': value is NULL" : "Get remote fail";
        Log.Error($"#{typeof(DeeplinkHandler).FullName}# {problem}");
        return null;
    }

    private void OnDeepLinkActivated(string url) => Handle(url).Forget();

    private async Task Handle(string url)
    {
        var trackingId = Parameter(url, @"appmetrica_tracking_id=(\d+)") ?? "no id";
        // The pattern stops at "&", and the split then cuts at a second question mark:
        // "campaign=spring?x=1&y=2" is captured as "spring?x=1" and becomes "spring".
        var partner = Parameter(url, "campaign=([^&]+)")?.Split('?')[0];
        if (partner is not null && await GetAdvName() is { } name && name == partner)
        {
            // Reached only on a match, so a link of another campaign, or a failed fetch, leaves
            // the handler listening.
            _links.Activated -= OnDeepLinkActivated;
            AnalyticsZolvyService.SendDeeplinkRedirected(ZolvyAccessManager.AppId, partner, trackingId);
            Log.Warning($"Deeplink detected '{url}' (campaing: {partner}), analytics send:, with campaing {name}");
        }

        Log.Warning($"appmetrica_tracking_id={trackingId}");
        Log.Warning($"campaign={partner ?? "no partner name"}");
        Log.Warning($"content={Parameter(url, "content=([^&]+)") ?? "default"}");
        Log.Warning($"Deeplink detected: {url}");
    }
}
