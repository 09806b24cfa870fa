namespace Tovin.Engine;

/// <summary>A volume that can glide to a new value in real time.</summary>
public sealed class VolumeKnob
{
    private readonly Mixer _mixer;
    private float _value = 1;
    private (float From, float To, double Start, double Seconds, Action? Done)? _fade;

    internal VolumeKnob(Mixer mixer) => _mixer = mixer;

    /// <summary>The volume now. Setting it calls off a running fade and its callback.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Max(0, value);
            _fade = null;
        }
    }

    public void FadeTo(float volume, float seconds, Action? done = null)
    {
        _fade = (_value, Math.Max(0, volume), _mixer.Timeline.Now, seconds, done);
        _mixer.Track(this);
    }

    /// <summary>Moves the fade on; false once there is none.</summary>
    internal bool Step(double now)
    {
        if (_fade is not var (from, to, start, seconds, done))
        {
            return false;
        }

        if (now - start < seconds)
        {
            _value = float.Lerp(from, to, (float)Math.Max(0, (now - start) / seconds));
        }
        else
        {
            Value = to;
            Log.Guard(done);
        }

        return _fade is not null;
    }
}
