namespace Tovin.Engine;

/// <summary>
/// One playing of a clip. Its position follows the clock, so it advances and ends whether or not anyone can hear it.
/// Once it is over, changing it does nothing.
/// </summary>
public sealed class Voice
{
    private readonly Mixer _mixer;
    private double _anchorTime;
    private double _anchorPosition;
    private float _pitch = 1;
    private Run? _run;

    internal Voice(Mixer mixer, SoundClip clip)
    {
        _mixer = mixer;
        Clip = clip;
        Volume = new VolumeKnob(mixer);
    }

    /// <summary>Raised when the clip has played to its end; not when the voice is stopped.</summary>
    public event Action? Finished;

    public SoundClip Clip { get; }

    public MixerGroup? Group { get; internal init; }

    public bool Loops { get; internal init; }

    public VolumeKnob Volume { get; }

    public bool IsMuted { get; set; }

    /// <summary>True, also while paused, until the voice ends or is stopped.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip. What is heard is <see cref="Mixer.Latency"/> behind.</summary>
    public double Position
    {
        get => IsActive ? PositionInClip(_mixer.Timeline.Now) : _anchorPosition;
        set
        {
            // Lining up voices that are already in step must not be heard.
            if (IsActive && Math.Abs(value - Position) * AudioFormat.SampleRate >= 1)
            {
                Break();
                _anchorPosition = Math.Clamp(value, 0, Clip.Length);
                Sound();
            }
        }
    }

    /// <summary>The speed of playback, 1 being natural.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            Break();
            _pitch = UsablePitch(value);
            Sound();
        }
    }

    internal Node? Owner { get; init; }

    internal bool IsMusic { get; init; }

    internal bool HasTimeLeft => IsActive && !HasRunOut(_mixer.Timeline.Now);

    private bool IsPrompt => Group?.Definition.IsPrompt ?? false;

    public void Pause()
    {
        Break();
        IsPaused = true;
    }

    public void Resume()
    {
        if (IsPaused)
        {
            Break();
            IsPaused = false;
            Sound();
        }
    }

    public void Stop()
    {
        Break();
        IsActive = false;
    }

    internal void Begin(float pitch, double delay)
    {
        _pitch = UsablePitch(pitch);
        _anchorTime = _mixer.Timeline.Now + Math.Max(0, delay);
        Sound();
    }

    internal void Step(double now)
    {
        if (IsActive && Loops && Owner is { IsDestroyed: true })
        {
            Stop();
        }
        else if (IsActive && HasRunOut(now))
        {
            IsActive = false;
            _anchorPosition = Clip.Length;
            _run = null;
            Log.Guard(Finished);
        }
    }

    internal void ApplyGain(float master) => _run?.Gain = IsMuted ? 0 : master * Volume.Value * (Group?.Gain ?? 1);

    private static float UsablePitch(float pitch) => float.IsNaN(pitch) ? 1 : Math.Clamp(pitch, 0.05f, 20);

    private bool HasRunOut(double now) => !Loops && !IsPaused && now >= _anchorTime && Travelled(now) >= Clip.Length;

    private double Travelled(double now) => _anchorPosition + (IsPaused ? 0 : Math.Max(0, now - _anchorTime) * _pitch);

    private double PositionInClip(double now) =>
        Loops && Clip.Frames > 0 ? Travelled(now) % Clip.Length : Math.Min(Travelled(now), Clip.Length);

    private long FrameOf(double time) => Mixer.FrameAt(time) + (IsPrompt ? 0 : Mixer.LatencyFrames);

    // Ends the current run and notes how far it got.
    private void Break()
    {
        if (!IsActive)
        {
            return;
        }

        var now = _mixer.Timeline.Now;
        _anchorPosition = PositionInClip(now);
        _anchorTime = Math.Max(_anchorTime, now);
        _run?.CutAt(FrameOf(now));
        _run = null;
    }

    private void Sound()
    {
        if (!IsActive || IsPaused || !_mixer.HasListener || Clip.Frames == 0)
        {
            return;
        }

        var rate = (double)_pitch * Clip.SampleRate / AudioFormat.SampleRate;

        // Rounding where the clip would have begun, not where it goes on, keeps rounding from adding up over pauses.
        var start = FrameOf(_anchorTime);
        var offset = (start - FrameOf(_anchorTime - _anchorPosition / _pitch)) * rate;
        _run = new Run(Clip.Store, start, offset, rate) { Clip = Clip, Loops = Loops, IsPrompt = IsPrompt };
        _mixer.Schedule(_run, Clip);
    }
}
