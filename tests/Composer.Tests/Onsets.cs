/*
 * Turns a stereo clip into a list of onset times in seconds. In mixes the channels and cuts them
 * into overlapping windows, Spectrum and Transform give the loudness of each frequency, and In
 * then keeps the frames whose gain stands out from their surroundings.
 */
using Tovin.Composer.Sound;

namespace Tovin.Composer.Tests;

/// <summary>Finds where notes begin by listening alone: the moments at which the spectrum gains the most.</summary>
internal static class Onsets
{
    private const int Window = 1024;
    private const int Hop = 256;

    /// <summary>
    /// Swaps the order of the 10 index bits, as the in-place transform needs: 1 becomes 512 and 3
    /// becomes 768.
    /// </summary>
    private static readonly int[] BitReversed =
    [
        .. Enumerable.Range(0, Window)
            .Select(i => Enumerable.Range(0, int.Log2(Window)).Aggregate(0, (bits, bit) => bits * 2 + (i >> bit & 1))),
    ];

    public static double[] In(Clip clip)
    {
        // Two windows of silence in front let a note at time zero show up as a gain.
        float[] samples = [.. new float[2 * Window], .. clip.Channels[0].Zip(clip.Channels[1], (a, b) => a + b)];
        double[][] spectra =
            [.. Enumerable.Range(0, (samples.Length - Window) / Hop).Select(frame => Spectrum(samples, frame * Hop))];
        // Compares frames two hops apart and counts rises alone, so a fading note adds nothing.
        double[] gains =
            [.. spectra.Zip(spectra.Skip(2), (before, after) => after.Zip(before, (a, b) => Math.Max(0, a - b)).Sum())];

        double[] Around(int frame, int reach) =>
            gains[Math.Max(0, frame - reach)..Math.Min(gains.Length, frame + reach)];

        // A frame must be the local maximum and exceed 1.5 times the local mean; the strict
        // comparison keeps pure silence out. The time is the midpoint between the two compared
        // windows, less the padding: frame 5 gives 6 * 256 - 1536 = 0.
        return
        [
            .. Enumerable.Range(0, gains.Length)
                .Where(frame => gains[frame] >= Around(frame, 12).Max())
                .Where(frame => gains[frame] > 1.5 * Around(frame, 40).Average())
                .Select(frame => ((frame + 1) * Hop - 1.5 * Window) / Clip.SampleRate),
        ];
    }

    private static double[] Spectrum(float[] samples, int start)
    {
        Complex[] bins = Transform(
            [.. Enumerable.Range(0, Window).Select(i => samples[start + i] * Math.Sin(Math.PI * i / Window))]);
        // The upper half of the bins mirrors the lower for real input, so it is dropped. The
        // logarithm keeps loud bins from drowning quiet ones.
        return [.. bins.Take(Window / 2).Select(bin => Math.Log(1 + 5 * bin.Magnitude))];
    }

    private static Complex[] Transform(double[] signal)
    {
        var bins = new Complex[Window];
        for (int index = 0; index < Window; index++)
        {
            bins[index] = signal[BitReversed[index]];
        }

        // Merges transforms of length 1, 2, 4 and so on up to 512 in place, which works because
        // the input was stored in bit-reversed order.
        for (int half = 1; half < Window; half *= 2)
        {
            for (int offset = 0; offset < half; offset++)
            {
                Complex turn = Complex.FromPolarCoordinates(1, -Math.PI * offset / half);
                for (int index = offset; index < Window; index += 2 * half)
                {
                    Complex odd = bins[index + half] * turn;
                    (bins[index], bins[index + half]) = (bins[index] + odd, bins[index] - odd);
                }
            }
        }

        return bins;
    }
}
