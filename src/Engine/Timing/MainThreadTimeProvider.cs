/*
 * Presents a Timeline as a TimeProvider. Questions about time go straight to the timeline's clock,
 * while each timer is a Handle around a TickTimer, which fires when the timeline advances.
 * CreateTimer arms its timer through Change, so one set of rules covers both the first schedule
 * and later ones.
 */
namespace Tovin.Engine;

/// <summary>The world's clock with timers that are made, and fire, on the main thread.</summary>
internal sealed class MainThreadTimeProvider(Timeline timeline) : TimeProvider
{
    public override long TimestampFrequency => timeline.Clock.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => timeline.Clock.LocalTimeZone;

    public override long GetTimestamp() => timeline.Clock.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => timeline.Clock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Handle(new TickTimer(timeline, () => callback(state)));
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class Handle(TickTimer timer) : ITimer
    {
        private bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // An infinite due time means "do not fire". It is stored as -1 ms, which
            // TickTimer.Start would reject as negative.
            if (_isDisposed || dueTime == Timeout.InfiniteTimeSpan)
            {
                timer.Stop();
            }
            else
            {
                // An infinite period, -0.001 s, is raised to 0, which TickTimer takes as a single
                // tick.
                timer.Start(dueTime.TotalSeconds, Math.Max(0, period.TotalSeconds));
            }

            return !_isDisposed;
        }

        public void Dispose()
        {
            _isDisposed = true;
            timer.Stop();
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
