/*
 * Measures a clip's loudness and scales it to a wanted one. Of filters each channel, sums its
 * power into slices of a tenth of a second and averages these into overlapping blocks; quiet
 * blocks are then left out. AtLoudness turns the difference into a gain and changes the clip in
 * place.
 */
namespace Tovin.Composer.Sound;

/// <summary>Loudness as the ear hears it, in LUFS: K-weighted, and leaving out the rests (ITU-R BS.1770).</summary>
public static class Loudness
{
    private const int SliceSamples = Clip.SampleRate / 10;
    private const int SlicesPerBlock = 4;

    public static double Of(Clip clip)
    {
        // One slice more takes the remainder, and short clips get enough for one block. A second
        // of audio has 11 slices, which make 8 blocks.
        double[] slices = new double[Math.Max(SlicesPerBlock, clip.Length / SliceSamples + 1)];
        foreach (float[] samples in clip.Channels)
        {
            // The filters remember earlier samples, so each channel starts with fresh ones.
            var shelf = new Biquad(1.530841, -2.650980, 1.169079, -1.663655, 0.712595);
            var highPass = new Biquad(1, -2, 1, -1.989170, 0.989199);
            for (int index = 0; index < samples.Length; index++)
            {
                double weighted = highPass.Filter(shelf.Filter(samples[index]));
                slices[index / SliceSamples] += weighted * weighted / SliceSamples;
            }
        }

        double[] blocks =
        [
            .. Enumerable.Range(0, slices.Length - SlicesPerBlock + 1)
                .Select(first => slices.Skip(first).Take(SlicesPerBlock).Average()),
        ];
        // A tenth of the mean power lies 10 dB below it.
        double gate = blocks.Average() / 10;
        return 10 * Math.Log10(blocks.Where(power => power >= gate).Average()) - 0.691;
    }

    public static Clip AtLoudness(this Clip clip, double loudness)
    {
        // Decibels become a factor on the amplitude: from -27 to -21 LUFS is 6 dB, or about 2.
        double gain = Math.Pow(10, (loudness - Of(clip)) / 20);
        return clip.Amplify(_ => gain);
    }

    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _first;
        private double _second;

        public double Filter(double input)
        {
            double output = b0 * input + _first;
            _first = b1 * input - a1 * output + _second;
            _second = b2 * input - a2 * output;
            return output;
        }
    }
}
