using System.Collections.Concurrent;

namespace Tovin.DevServer;

/// <summary>
/// A simulated minute can pass faster than a real handshake, and would time it out. So every request is answered by the
/// next frame, except those that the server has been told to stall, and every download runs to its end in the frame,
/// unless the store has been told to serve endless or steady files.
/// </summary>
internal sealed class Lockstep
{
    private readonly ConcurrentDictionary<HttpTransfer, (HttpCall Call, DateTimeOffset SentAt)> _underWay = [];
    private readonly TimeProvider _clock;
    private readonly Faults _faults;
    private readonly FtpStore _store;

    public Lockstep(HeadlessHost host, Faults faults, FtpStore store)
    {
        _clock = host.Clock;
        _faults = faults;
        _store = store;
        host.Http.Sent += (call, transfer) => _underWay[transfer] = (call, _clock.GetUtcNow());
    }

    public void WaitForReplies()
    {
        if (_store is { Endless: null, Steady: null })
        {
            SpinWait.SpinUntil(() => !World.Current.Background.IsBusy);
        }
        else
        {
            // Such a download would never let a frame end: an endless one goes on, a steady one waits for the frames to
            // move the clock. So frames go on, as slowly as on a device, which both keep up with.
            Thread.Sleep(TimeSpan.FromMilliseconds(2));
        }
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
