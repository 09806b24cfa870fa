namespace Tovin.Engine;

/// <summary>
/// Plays the timeline to a device. The device's crystal never quite agrees with the clock, so the whole mix is played
/// imperceptibly faster or slower to follow it; nothing shifts within the mix.
/// </summary>
internal sealed class DeviceFeed(Timeline timeline, RunList runs)
{
    private const double StallFrames = 0.1 * AudioFormat.SampleRate;
    private const double CatchUpFrames = 4.0 * AudioFormat.SampleRate;
    private const double LargestCorrection = 0.003;
    private const double LearningSeconds = 8;
    private const double LargestDrift = 0.06;

    private double _cursor = double.NegativeInfinity;
    private double _meanLag;
    private double _drift;

    public void Fill(Span<float> block)
    {
        var frames = block.Length / AudioFormat.Channels;
        var seconds = (double)frames / AudioFormat.SampleRate;
        var now = timeline.Elapsed * AudioFormat.SampleRate;
        if (Math.Abs(now - _cursor) > StallFrames + frames)
        {
            _cursor = Math.Round(now);
            _meanLag = 0;
        }

        // Devices ask in bursts; only the lag that lasts for about a second is drift.
        _meanLag += (now - _cursor - _meanLag) * Math.Min(1, seconds);
        if (runs.IsSilent)
        {
            // Nobody can hear a jump now, and a device that filled its buffer at the start is far ahead.
            _cursor += _meanLag;
            _meanLag = 0;
        }

        // A lag that will not go away means that the device, a virtual one as a rule, runs at another rate.
        var correction = _meanLag / CatchUpFrames;
        _drift = Math.Clamp(_drift + correction * seconds / LearningSeconds, -LargestDrift, LargestDrift);

        var step = 1 + _drift + Math.Clamp(correction, -LargestCorrection, LargestCorrection);
        runs.Render(block, _cursor, step);
        _cursor += frames * step;
    }
}
