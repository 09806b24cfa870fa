using System.Collections.Concurrent;

namespace Tovin.DevServer;

/// <summary>
/// A simulated minute can pass faster than a real handshake, and would time it out. So every request is answered by the
/// next frame, except those that the server has been told to stall.
/// </summary>
internal sealed class Lockstep
{
    private readonly ConcurrentDictionary<HttpTransfer, (HttpCall Call, DateTimeOffset SentAt)> _underWay = [];
    private readonly TimeProvider _clock;
    private readonly Faults _faults;

    public Lockstep(HeadlessHost host, Faults faults)
    {
        _clock = host.Clock;
        _faults = faults;
        host.Http.Sent += (call, transfer) => _underWay[transfer] = (call, _clock.GetUtcNow());
    }

    public void WaitForReplies()
    {
        SpinWait.SpinUntil(() => !World.Current.Background.IsBusy);
        foreach (var (transfer, (call, sentAt)) in _underWay)
        {
            var hasTimedOut = call.TimeOut > TimeSpan.Zero && _clock.GetUtcNow() >= sentAt + call.TimeOut;
            if (hasTimedOut || !IsStalled(call))
            {
                transfer.Completion.Wait();
                _underWay.TryRemove(transfer, out _);
            }
        }
    }

    private bool IsStalled(HttpCall call) =>
        Uri.TryCreate(call.Url, UriKind.Absolute, out var url)
        && _faults.For(call.Method, url.AbsolutePath) == Fault.Stall;
}
