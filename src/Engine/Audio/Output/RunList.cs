namespace Tovin.Engine;

/// <summary>
/// What is sounding. The main thread edits a list of its own and publishes it whole, so the audio thread takes no lock
/// and sees voices that started together all at once.
/// </summary>
internal sealed class RunList
{
    private const float LimiterKnee = 0.85f;

    // The device may still be playing what the clock has passed.
    private const int KeepEndedFrames = AudioFormat.SampleRate / 2;

    private readonly List<Run> _edited = [];
    private volatile Run[] _published = [];
    private bool _isChanged;

    public bool IsSilent => _published.Length == 0;

    /// <summary>Runs taken off since the last publishing whose samples no other run reads.</summary>
    public List<Run> LastOfTheirSamples { get; } = [];

    public void Add(Run run)
    {
        _edited.Add(run);
        run.Samples.Runs++;
        _isChanged = true;
    }

    public void Publish(long frame)
    {
        for (var i = _edited.Count - 1; i >= 0; i--)
        {
            if (_edited[i].End < frame - KeepEndedFrames)
            {
                if (--_edited[i].Samples.Runs == 0)
                {
                    LastOfTheirSamples.Add(_edited[i]);
                }

                _edited.RemoveAt(i);
                _isChanged = true;
            }
        }

        if (_isChanged)
        {
            _published = [.. _edited];
            _isChanged = false;
        }
    }

    /// <summary>Audio thread: mixes the timeline from frame <paramref name="cursor"/> on, at the given speed.</summary>
    public void Render(Span<float> block, double cursor, double step)
    {
        block.Clear();
        foreach (var run in _published)
        {
            run.AddTo(block, cursor, step);
        }

        foreach (ref var sample in block)
        {
            var excess = MathF.Abs(sample) - LimiterKnee;
            if (excess > 0)
            {
                const float headroom = 1 - LimiterKnee;
                sample = MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
            }
        }
    }
}
