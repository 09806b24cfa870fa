/*
 * Answers a POST to each listed path with status 200 and no content; the handler takes no
 * parameters, so even a malformed report is accepted.
 */
namespace Tovin.DevServer;

/// <summary>Statistics are accepted, and kept only in <see cref="Traffic"/>.</summary>
internal static class ReportEndpoints
{
    private static readonly string[] Paths =
    [
        "/api/registration/start-save-data/",
        "/analytics/save-user-datas/",
        "/analytics/events/",
        "/analytics/timespent-all-users/",
        "/analytics/timespent-user-app/",
    ];

    public static void Map(IEndpointRouteBuilder routes)
    {
        foreach (var path in Paths)
        {
            routes.MapPost(path, () => Results.Ok());
        }
    }
}
