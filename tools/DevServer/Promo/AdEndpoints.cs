namespace Tovin.DevServer;

/// <summary>The ad backend's switch and timers. Its reward settings are remote-config values.</summary>
public sealed class AdEndpoints
{
    /// <summary>Off at first, so that no ad gets in the way of a test about something else.</summary>
    public bool IsOn { get; set; }

    public int FirstTimer { get; set; } = 120;

    public int RegularTimer { get; set; } = 180;

    internal void Map(IEndpointRouteBuilder routes) => routes.MapPost("/api/adsapp/get-ads-sdk-settings/", () => new
    {
        released_version = int.MaxValue,
        released_state = IsOn,
        review_version = 0,
        review_state = false,
        vip_state = false,
        first_timer = FirstTimer,
        regular_timer = RegularTimer,
    });
}
