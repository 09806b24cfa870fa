/*
 * Works out a gain for each sample in two passes and then applies them to the clip itself. The
 * forward pass drops at a peak and recovers slowly; the backward pass starts the drop ahead of the
 * peak.
 */
namespace Tovin.Composer.Sound;

/// <summary>Turns a clip down smoothly around the peaks that would pass a ceiling.</summary>
public static class Limiter
{
    private const double AttackPerSample = 1 / (0.004 * Clip.SampleRate);
    private const double ReleasePerSample = 1 / (0.08 * Clip.SampleRate);

    public static Clip LimitedTo(this Clip clip, double ceiling)
    {
        double[] gains = new double[clip.Length];
        double gain = 1;
        for (int index = 0; index < gains.Length; index++)
        {
            // With a ceiling of 0.5, a peak of 0.8 forces the gain to 0.625. Silence divides by
            // zero, which gives infinity and so sets no limit.
            gain = Math.Min(double.Lerp(gain, 1, ReleasePerSample), ceiling / clip.PeakAt(index));
            gains[index] = gain;
        }

        for (int index = gains.Length - 2; index >= 0; index--)
        {
            // Going backwards, the gain may differ from the next by one attack step at most, so a
            // full drop spreads over the 4 ms before the peak.
            gains[index] = Math.Min(gains[index], gains[index + 1] + AttackPerSample);
        }

        return clip.Amplify(index => gains[index]);
    }
}
