using System.Collections.Concurrent;

namespace Tovin.DevServer;

/// <summary>The latest requests, as they arrived.</summary>
public sealed class Traffic
{
    private const int Kept = 2000;

    private readonly ConcurrentQueue<(string Line, string Body)> _requests = [];

    /// <summary>The bodies of the requests whose line, such as "POST /api/login/", holds this text.</summary>
    public IReadOnlyList<string> To(string request) =>
        [.. _requests.Where(seen => seen.Line.Contains(request, StringComparison.Ordinal)).Select(seen => seen.Body)];

    internal async Task Record(HttpContext context, RequestDelegate next)
    {
        context.Request.EnableBuffering();
        _requests.Enqueue(($"{context.Request.Method} {context.Request.Path}", await context.Request.ReadText()));
        context.Request.Body.Position = 0;
        if (_requests.Count > Kept)
        {
            _requests.TryDequeue(out _);
        }

        await next(context);
    }
}
