namespace Tovin.Engine;

/// <summary>
/// The real-time axis that timers and sound share. Whatever is started, paused or resumed within one frame happens at
/// one <see cref="Now"/>, and whatever a timer tick does happens at the moment the tick was due, however late the
/// frame that delivers it. That is what keeps music and timers together. Main thread only, but for <see cref="Elapsed"/>.
/// </summary>
public sealed class Timeline(TimeProvider clock)
{
    private const double LongFrame = 0.02;

    private readonly long _origin = clock.GetTimestamp();
    private readonly List<TickTimer> _armed = [];
    private double _now;
    private bool _isNowInUse;

    public TimeProvider Clock => clock;

    /// <summary>Seconds on the clock since the timeline began. Safe on any thread.</summary>
    public double Elapsed => clock.GetElapsedTime(_origin).TotalSeconds;

    /// <summary>The moment, in seconds, at which the running code is taken to happen.</summary>
    public double Now
    {
        get
        {
            // After slow work such as loading, the start of the frame is too far back to schedule a sound from.
            if (!_isNowInUse && Elapsed - _now > LongFrame)
            {
                _now = Elapsed;
            }

            _isNowInUse = true;
            return _now;
        }
    }

    /// <summary>
    /// Begins a frame: delivers every tick that has fallen due, in order, and returns the frame's moment.
    /// </summary>
    internal double Advance()
    {
        var frameStart = Elapsed;
        _isNowInUse = true;
        while (FirstDue(frameStart) is { } timer)
        {
            _now = timer.Due;
            timer.Fire();
        }

        _now = frameStart;
        _isNowInUse = false;
        return frameStart;
    }

    /// <summary>Lets <see cref="Now"/> move on within the frame, after a wait.</summary>
    internal void CatchUp() => _isNowInUse = false;

    internal void Arm(TickTimer timer)
    {
        _armed.Remove(timer);
        _armed.Add(timer);
    }

    internal void Disarm(TickTimer timer) => _armed.Remove(timer);

    private TickTimer? FirstDue(double limit)
    {
        TickTimer? first = null;
        foreach (var timer in _armed)
        {
            if (timer.Due <= limit && (first is null || timer.Due < first.Due))
            {
                first = timer;
            }
        }

        return first;
    }
}
