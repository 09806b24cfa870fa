namespace Tovin.Engine;

/// <summary>
/// A change spread over time. It runs from the moment it is made, in scaled time, and takes its starting value when
/// its delay is over. It goes on while its node is inactive and ends silently when that node is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    // Sums of frame times fall a hair short of a round duration, which must not cost a whole extra step.
    private protected const double Tolerance = 1e-5;

    private readonly Node? _owner;
    private Ease _ease;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private bool _begun;
    private long _cycle;
    private double _elapsed;
    private Action? _updated;
    private Action? _completed;

    private protected Tween(Node? owner, float duration, Ease ease = Ease.Unset)
    {
        _owner = owner;
        _ease = ease;
        Duration = Math.Max(duration, 0);
        World.Current.Tweens.Add(this);
    }

    /// <summary>The seconds that one loop takes.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsRunning { get; private set; } = true;

    public bool IsPaused { get; private set; }

    internal TweenClock Clock { get; private set; }

    /// <summary>Set once a sequence drives this tween in place of the world.</summary>
    internal bool IsNested { get; set; }

    internal double TotalTime => _loops < 0 ? double.PositiveInfinity : _delay + (double)Duration * _loops;

    internal bool IsOrphaned => _owner is { IsDestroyed: true };

    /// <summary>Tweens any number. Name an <paramref name="owner"/> to have the tween end with that node.</summary>
    public static Tween Number(Func<float> get, Action<float> set, float to, float seconds, Node? owner = null) =>
        new ValueTween<float>(owner, seconds, get, set, _ => to, float.Lerp);

    public static Tween Vector(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, Node? owner = null) =>
        new ValueTween<Vector3>(owner, seconds, get, set, _ => to, Vector3.Lerp);

    public static Tween Color(Func<Color> get, Action<Color> set, Color to, float seconds, Node? owner = null) =>
        new ValueTween<Color>(owner, seconds, get, set, _ => to, Engine.Color.Lerp);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Waits once, before the first loop.</summary>
    public Tween Delayed(float seconds)
    {
        _delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times; with <paramref name="yoyo"/>, every other time backwards.</summary>
    public Tween Looped(int count = Forever, bool yoyo = false)
    {
        _loops = count == 0 ? 1 : count;
        _yoyo = yoyo;
        return this;
    }

    public Tween InRealTime()
    {
        Clock = TweenClock.Real;
        return this;
    }

    public Tween InFixedSteps()
    {
        Clock = TweenClock.Fixed;
        return this;
    }

    /// <summary>Adds a call after every change, the last and exact one included.</summary>
    public Tween OnUpdate(Action action)
    {
        _updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends the tween where it is, with no callback.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and runs the callbacks. Does nothing to a tween that is over or has no end.</summary>
    public void Complete()
    {
        if (_loops >= 0)
        {
            Seek(TotalTime);
        }
    }

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    /// <summary>Shows the tween so many seconds in. With the tween paused, this runs it on a clock of your own.</summary>
    public void Seek(double elapsed)
    {
        if (IsOrphaned)
        {
            Kill();
        }

        _elapsed = elapsed;
        if (!IsRunning || elapsed + Tolerance < _delay)
        {
            return;
        }

        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        bool ends = elapsed + Tolerance >= TotalTime;
        double cycles = Duration > 0 ? Math.Max(elapsed - _delay, 0) / Duration : 1;
        long cycle = ends ? _loops - 1 : (long)cycles;
        if (cycle != _cycle && !_yoyo)
        {
            Wrap();
        }

        _cycle = cycle;
        float progress = ends ? 1 : (float)(cycles - cycle);

        // Over before any callback runs, so that a callback which completes it again does nothing.
        IsRunning &= !ends || IsNested;
        Show(_ease.Apply(_yoyo && cycle % 2 == 1 ? 1 - progress : progress));
        _updated?.Invoke();
        if (ends)
        {
            _completed?.Invoke();
        }
    }

    /// <summary>Puts the starting value back, for a sequence that runs backwards or begins again.</summary>
    internal void Rewind()
    {
        if (_begun && IsRunning && !IsOrphaned)
        {
            _cycle = 0;
            ShowStart();
        }
    }

    /// <summary>Takes the starting value.</summary>
    private protected abstract void Begin();

    private protected abstract void Show(float progress);

    private protected virtual void ShowStart() => Show(0);

    /// <summary>Runs between two loops of the same direction.</summary>
    private protected virtual void Wrap()
    {
    }
}
