namespace Tovin.Animation;

public class SoundEvent : TimedEvent
{
    // Fades work on this event's own voices, so that other players of the same sound are left alone.
    private readonly List<Voice> _smoothVoices = [];

    public Sound Sound { get; set; } = Sound.None;

    /// <summary>Where the sound plays; without one, at the <see cref="TargetObject"/>.</summary>
    public Node? ParentSound { get; set; }

    public Node? TargetObject { get; set; }

    /// <summary>Whether the sound fades in and out.</summary>
    public bool IsSmooth { get; set; }

    /// <summary>The length of a fade, in seconds.</summary>
    public float Smooth { get; set; }

    private Node Source => ParentSound ?? TargetObject!;

    public override void Play()
    {
        if (!Sound.IsPlaying() && Sound.Play(Source) is { } voice && IsSmooth)
        {
            voice.Volume.Value = 0;
            voice.Volume.FadeTo(1, Smooth);
            _smoothVoices.RemoveAll(earlier => !earlier.IsActive);
            _smoothVoices.Add(voice);
        }
    }

    public override void Stop()
    {
        if (Sound.IsPlaying())
        {
            Leave();
        }
    }

    public override void Leave()
    {
        if (!IsSmooth)
        {
            Sound.Stop(Source);
        }

        _smoothVoices.ForEach(voice => voice.Volume.FadeTo(0, Smooth, voice.Stop));
        _smoothVoices.Clear();
    }
}
