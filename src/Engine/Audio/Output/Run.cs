namespace Tovin.Engine;

/// <summary>
/// An unbroken stretch of a voice, pinned to the timeline. What it sounds like at any frame follows from that frame
/// alone, so a run that reaches the audio thread late, or outlives a stall, is still in step with all the others.
/// </summary>
/// <param name="samples">What to play.</param>
/// <param name="start">The timeline frame at which it begins.</param>
/// <param name="offset">The clip frame it begins with.</param>
/// <param name="rate">SoundClip frames for each timeline frame.</param>
internal sealed class Run(SampleStore samples, long start, double offset, double rate)
{
    // Five milliseconds: long enough to take the click off a cut, too short to be heard as a fade.
    private const double EdgeFrames = 220;
    private const float GainGlide = 1 / 300f;
    private const int InterpolationReach = 2;

    private long _cut = long.MaxValue;
    private volatile float _gain;
    private float _heardGain = float.NaN;
    private double _shift;

    public SampleStore Samples => samples;

    /// <summary>The clip whose samples these are, if any.</summary>
    public SoundClip? Clip { get; init; }

    public bool Loops { get; init; }

    /// <summary>When late, start late rather than lose the beginning.</summary>
    public bool IsPrompt { get; init; }

    public float Gain
    {
        set => _gain = value;
    }

    /// <summary>The timeline frame at which the run is cut off or runs out of samples.</summary>
    public double End =>
        Math.Min(Volatile.Read(ref _cut), Loops ? double.MaxValue : start + (samples.Frames - offset) / rate);

    public void CutAt(long frame) => Volatile.Write(ref _cut, frame);

    /// <summary>Audio thread: adds the run to a block that begins at <paramref name="cursor"/>.</summary>
    public void AddTo(Span<float> block, double cursor, double step)
    {
        var gain = _gain;
        if (float.IsNaN(_heardGain))
        {
            // One that has lost its beginning glides in, or it would click.
            _heardGain = IsPrompt || cursor <= start + EdgeFrames ? gain : 0;
            _shift = IsPrompt ? Math.Max(0, Math.Ceiling(cursor - start)) : 0;
        }

        cursor -= _shift;
        var cut = Volatile.Read(ref _cut);
        if (cut <= start || cursor > End + EdgeFrames)
        {
            return;
        }

        for (var i = 0; i < block.Length; i += AudioFormat.Channels, cursor += step)
        {
            _heardGain += (gain - _heardGain) * GainGlide;
            var age = cursor - start;
            if (age <= -InterpolationReach || _heardGain < 1e-5f)
            {
                continue;
            }

            var fadeIn = offset > 0 ? Math.Clamp(age / EdgeFrames, 0, 1) : 1;
            var fadeOut = Math.Clamp(1 - (cursor - cut) / EdgeFrames, 0, 1);
            var level = _heardGain * (float)(fadeIn * fadeOut);
            var position = offset + age * rate;
            var left = Interpolate(position, 0);
            block[i] += level * left;
            block[i + 1] += level * (samples.Channels == 1 ? left : Interpolate(position, 1));
        }
    }

    // Catmull-Rom: exact on whole positions, and far less dulling between them than a straight line.
    private float Interpolate(double position, int channel)
    {
        var frame = (long)Math.Floor(position);
        var t = (float)(position - frame);
        var a = Sample(frame - 1, channel);
        var b = Sample(frame, channel);
        var c = Sample(frame + 1, channel);
        var d = Sample(frame + 2, channel);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float Sample(long frame, int channel) => samples.At((int)(Loops ? frame % samples.Frames : frame), channel);
}
