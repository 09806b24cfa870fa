namespace Tovin;

/// <summary>
/// The beat of a song: a first tick after a delay and one every period from then on, in real time and without drift.
/// Ticks come on the main thread, in order, and whatever they play is heard as if at the moment they were due.
/// </summary>
/// <param name="period">In seconds.</param>
public sealed class PausableTimer(int period) : IDisposable
{
    private const double MillisecondsPerSecond = 1000;

    private double _period = period;
    private TickTimer? _timer;

    public event Action? Elapsed;

    public string TimerName { get; init; } = "";

    /// <summary>False while paused, before the start and after disposal.</summary>
    public bool Enabled => _timer is { IsRunning: true };

    /// <summary>Whether there has been a tick since the last disposal.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>The period in milliseconds. Changed after the first tick, it begins a whole new period.</summary>
    public double Interval
    {
        get => _period * MillisecondsPerSecond;
        set
        {
            _period = value / MillisecondsPerSecond;
            if (IsStarted)
            {
                var wasPaused = !Enabled;
                _timer?.Start(_period, _period);
                if (wasPaused)
                {
                    Pause();
                }
            }
        }
    }

    /// <param name="delay">Milliseconds to the first tick.</param>
    public void Start(double delay)
    {
        _timer ??= new TickTimer(World.Current.Timeline, Tick);
        _timer.Start(delay / MillisecondsPerSecond, _period);
    }

    /// <summary>A tick that is due but not yet delivered is kept for the resume.</summary>
    public void Pause() => _timer?.Pause();

    public void Unpause() => _timer?.Resume();

    /// <summary>Stops the timer, and makes it deaf to pauses and resumes, until the next start.</summary>
    public void Dispose()
    {
        IsStarted = false;
        _timer?.Stop();
    }

    private void Tick()
    {
        IsStarted = true;
        Elapsed?.Invoke();
    }
}
