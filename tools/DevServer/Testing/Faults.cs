/*
 * Holds rules that Intercept checks for each request it gets: without a match the request is
 * served, otherwise the fault decides the answer. Stalled requests wait on a shared task that
 * Clear completes. Lockstep also asks For, to learn which calls it must not wait for.
 */
using System.Collections.Concurrent;

namespace Tovin.DevServer;

/// <summary>Makes chosen requests go wrong.</summary>
public sealed class Faults
{
    private const string Page = """<html><body><a href="/">Try again later</a></body></html>""";

    private readonly ConcurrentDictionary<string, Fault> _rules = [];
    private volatile TaskCompletionSource _cleared = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="request">Part of a request's line, such as "PUT /api/cloudsave"; "/" for all.</param>
    /// <param name="fault">What happens to each such request, in place of being served.</param>
    public void Set(string request, Fault fault) => _rules[request] = fault;

    /// <summary>Ends all faults; stalled requests are served now.</summary>
    public void Clear()
    {
        _rules.Clear();
        // The new source is in place before the old one completes, so later stalls wait for the
        // next Clear.
        Interlocked.Exchange(ref _cleared, new(TaskCreationOptions.RunContinuationsAsynchronously)).SetResult();
    }

    /// <summary>
    /// The longest matching rule wins: with "/" and "PUT /api/cloudsave" set, a PUT to that path
    /// gets the second. The nullable cast makes "no match" null instead of ErrorStatus, the enum's
    /// zero value.
    /// </summary>
    internal Fault? For(string method, string path) =>
        _rules.Where(rule => $"{method} {path}".Contains(rule.Key, StringComparison.Ordinal))
            .OrderByDescending(rule => rule.Key.Length)
            .Select(rule => (Fault?)rule.Value)
            .FirstOrDefault();

    internal async Task Intercept(HttpContext context, RequestDelegate serve)
    {
        // Taken before the rules are read: if Clear runs in between, this task is the one it
        // completes, and the request does not stall until another Clear.
        var cleared = _cleared.Task;
        switch (For(context.Request.Method, context.Request.Path))
        {
            case null:
                await serve(context);
                break;
            case Fault.Stall:
                await cleared.WaitAsync(context.RequestAborted);
                await serve(context);
                break;
            case Fault.ErrorStatus:
                context.Response.StatusCode = StatusCodes.Status502BadGateway;
                await context.Response.WriteAsync(Page);
                break;
            case Fault.Html:
                await context.Response.WriteAsync(Page);
                break;
            case Fault.TruncatedJson:
                await context.Response.WriteAsync("""{"access":"ey""");
                break;
            case Fault.Hangup:
                context.Abort();
                break;
        }
    }
}
