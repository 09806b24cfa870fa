namespace Tovin.Engine;

/// <summary>
/// A real-time timer that never drifts: each deadline is the one before plus the period. Ticks run on the main thread
/// at the start of a frame, those of all timers in the order they were due. Times are in seconds.
/// </summary>
public sealed class TickTimer(Timeline timeline, Action tick)
{
    private double _period;
    private double? _leftAtPause;

    /// <summary>False before the start, while paused and after the end.</summary>
    public bool IsRunning { get; private set; }

    internal double Due { get; private set; }

    /// <summary>Starts afresh: one tick after the delay, then one every period, unless that is zero.</summary>
    public void Start(double delay, double period = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(delay);
        ArgumentOutOfRangeException.ThrowIfNegative(period);
        _period = period;
        RunFor(delay);
    }

    public void Pause()
    {
        if (IsRunning)
        {
            // Negative when a tick is overdue; keeping the sign keeps the beat.
            var left = Due - timeline.Now;
            Stop();
            _leftAtPause = left;
        }
    }

    public void Resume()
    {
        if (_leftAtPause is { } left)
        {
            RunFor(left);
        }
    }

    public void Stop()
    {
        IsRunning = false;
        _leftAtPause = null;
        timeline.Disarm(this);
    }

    internal void Fire()
    {
        if (_period > 0)
        {
            Due += _period;
        }
        else
        {
            Stop();
        }

        Log.Guard(tick);
    }

    private void RunFor(double seconds)
    {
        Due = timeline.Now + seconds;
        IsRunning = true;
        _leftAtPause = null;
        timeline.Arm(this);
    }
}
