namespace Tovin.Playtest;

/// <summary>
/// Swaps stems for silent clips of the same length with clicks at known places, and finds those clicks again in the
/// mixer's output. A click's height tells its kind.
/// </summary>
internal sealed class ClickTrack
{
    private const int Rate = AudioFormat.SampleRate;
    private const float HeightPerKind = 0.02f;

    private readonly Player _player;
    private readonly HashSet<SoundClip> _clips = [];
    private readonly List<(int Kind, double Time)> _heard = [];
    private readonly Random _jitter = new(1);
    private readonly double _start;
    private long _samples;

    public ClickTrack(Player player)
    {
        _player = player;
        _start = Now;
        Mixer.Tap(Listen);
    }

    /// <summary>The time of the last frame, on the same clock as the clicks.</summary>
    public double Now => _player.World.Timeline.Elapsed;

    public bool IsMidClip =>
        Mixer.Voices.Any(voice =>
            _clips.Contains(voice.Clip) && voice.Position > 0.2 && voice.Position < voice.Clip.Length - 0.2);

    private Mixer Mixer => _player.World.Mixer;

    /// <summary>Replaces a group with clicks of the kinds 1 and up, placed by the clip's length.</summary>
    public void Replace(string group, Func<double, IEnumerable<(int Kind, double Time)>> clicks)
    {
        var original = Mixer.Group(group)!;
        var samples = new float[original.Definition.Variations[0].Frames];
        foreach (var (kind, time) in clicks(original.Length))
        {
            samples[(int)Math.Round(time * Rate)] = kind * HeightPerKind;
        }

        var clip = new SoundClip(group, samples);
        _clips.Add(clip);
        Mixer.Add(original.Definition with { Variations = [clip] });
    }

    public List<double> Heard(int kind) => [.. _heard.Where(click => click.Kind == kind).Select(click => click.Time)];

    /// <summary>Runs a frame of uneven length, 60 to the second on average, in which only the clicks are audible.</summary>
    public void Step()
    {
        foreach (var voice in Mixer.Voices)
        {
            voice.IsMuted = !_clips.Contains(voice.Clip);
        }

        _player.StepBy((0.7 + 0.6 * _jitter.NextDouble()) / 60);
    }

    private void Listen(ReadOnlySpan<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2, _samples++)
        {
            if ((int)MathF.Round(stereo[i] / HeightPerKind) is > 0 and var kind)
            {
                _heard.Add((kind, _start + (double)_samples / Rate));
            }
        }
    }
}
