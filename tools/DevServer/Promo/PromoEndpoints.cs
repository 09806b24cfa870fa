using System.Collections.Concurrent;
using System.Text.Json;

namespace Tovin.DevServer;

/// <summary>The promo backend: which of our other apps the popups show, when, and where their media lie.</summary>
public sealed class PromoEndpoints(FtpStore store, RemoteConfigEndpoints remoteConfig)
{
    /// <summary>The paid flavour's switch; off at first, like that of the ads.</summary>
    public bool IsOn { get; set; }

    public int FirstTimer { get; set; } = 60;

    public int RegularTimer { get; set; } = 240;

    public bool HasCarousel { get; set; } = true;

    /// <summary>The first is the main popup's.</summary>
    public string[] Apps { get; set; } = ["quackleby", "moonbun", "sproutosaurus"];

    /// <summary>By app, in place of its own file in the store.</summary>
    public ConcurrentDictionary<string, string> FilePaths { get; } = [];

    /// <summary>The app's id is added to it.</summary>
    public string LinkPrefix { get; set; } = "https://apps.tovin.example/";

    internal void Map(IEndpointRouteBuilder routes)
    {
        var api = routes.MapGroup("/api/adsapp");
        api.MapPost("/popup-payed-settings/", () => new
        {
            released_version = int.MaxValue,
            released_state = IsOn,
            review_version = 0,
            review_state = false,
            vip_state = false,
        });
        api.MapPost("/popup-payed-configs/", Schedule);
        api.MapPost("/app-settings/", Schedule);
        api.MapPost("/source-link/", (Caller caller) => Results.Json($"?from={caller.app_id}"));
        api.MapPost("/file-path/", (Caller caller) => Locate(caller.app_id));
        api.MapGet(
            "/ftp-creds/",
            () => new { name = "promo", host = store.Host, login = store.Login, password = store.Password });
    }

    private object Schedule() => new
    {
        ads_app_id = Apps[0],
        first_timer = FirstTimer,
        regular_timer = RegularTimer,
        carousel = HasCarousel,
        carousel_count = Apps.Length,
    };

    private IResult Locate(string app)
    {
        if (app == "array_aps")
        {
            return Results.Json(new { file_path = JsonSerializer.Serialize(Apps) });
        }

        var extension = remoteConfig.Values.GetValueOrDefault("view-presenter-type") is "video" ? "mp4" : "png";
        var path = FilePaths.GetValueOrDefault(app, $"{app}/promo.{extension}");
        return Apps.Contains(app)
            ? Results.Json(new { ads_app_id = app, file_path = path, app_link = LinkPrefix + app })
            : Results.NotFound();
    }

    private sealed record Caller(string app_id);
}
