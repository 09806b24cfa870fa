using System.Collections.Concurrent;

namespace Tovin.DevServer;

/// <summary>What the makers can change without a new build.</summary>
public sealed class RemoteConfigEndpoints
{
    /// <summary>Each is served as one JSON value; a name that is missing gives status 404.</summary>
    public ConcurrentDictionary<string, object?> Values { get; } = new()
    {
        ["sms-delay-seconds"] = "60",
        ["smart_support_bot"] = "https://help.tunewick.example/bot",
        ["agreement"] = "https://tunewick.example/legal/agreement",
        ["privacy"] = "https://tunewick.example/legal/privacy",
        ["adv-comp-name"] = "spring",
        ["reward-count"] = 10,
        ["reward-available"] = true,
        ["caching"] = true,
        ["view-presenter-type"] = "image",
        ["closing-delay"] = 1,
        ["enabling-time"] = 0.5,
    };

    /// <summary>The same for every app and store.</summary>
    public PluginSwitch Switch { get; set; } = new();

    public string TextSheet { get; set; } = "key|Value1|Value2|Value3\n";

    internal void Map(IEndpointRouteBuilder routes)
    {
        var remote = routes.MapGroup("/api/remoteconfig");
        remote.MapGet(
            "/{name}",
            (string name) => Values.TryGetValue(name, out var value) ? Results.Json(value) : Results.NotFound());
        remote.MapGet("/{app}/android/{store}", () => Switch);
        remote.MapPost("/getremote-table/", () => TextSheet);
    }
}
