namespace Tovin.Composer.Sound;

/// <summary>Audio being worked on: one array of samples for each channel.</summary>
public sealed class Clip(params float[][] channels)
{
    public const int SampleRate = 44100;

    public IReadOnlyList<float[]> Channels => channels;

    public int Length => channels[0].Length;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static Clip Stereo(double seconds) => new(new float[Samples(seconds)], new float[Samples(seconds)]);

    public float PeakAt(int index)
    {
        float peak = 0;
        foreach (float[] samples in channels)
        {
            peak = Math.Max(peak, Math.Abs(samples[index]));
        }

        return peak;
    }

    /// <summary>Mixes another clip in. What runs past the end comes round to the start, as in a loop.</summary>
    public void Add(Clip other, int offset = 0)
    {
        foreach ((float[] target, float[] source) in channels.Zip(other.Channels))
        {
            for (int index = 0; index < source.Length; index++)
            {
                target[(offset + index) % target.Length] += source[index];
            }
        }
    }

    public Clip Amplify(Func<int, double> gainAt)
    {
        foreach (float[] samples in channels)
        {
            for (int index = 0; index < samples.Length; index++)
            {
                samples[index] *= (float)gainAt(index);
            }
        }

        return this;
    }

    /// <summary>Brings both ends to zero, so that the clip can follow any other without a click.</summary>
    public Clip Fade(double inSeconds, double outSeconds)
    {
        static double Ramp(double share) => share >= 1 ? 1 : (1 - Math.Cos(Math.PI * share)) / 2;

        return Amplify(index =>
            Ramp(index / (inSeconds * SampleRate)) * Ramp((Length - 1 - index) / (outSeconds * SampleRate)));
    }

    /// <summary>A few presets swing to one side of zero, which wastes headroom and thumps as notes start and stop.</summary>
    public Clip Centred()
    {
        const double Lopsided = 0.05;
        const double Following = Math.Tau * 15 / SampleRate;
        if (Math.Abs(channels[0].Sum()) > Lopsided * channels[0].Sum(Math.Abs))
        {
            foreach (float[] samples in channels)
            {
                double offset = 0;
                for (int index = 0; index < samples.Length; index++)
                {
                    offset += (samples[index] - offset) * Following;
                    samples[index] -= (float)offset;
                }
            }
        }

        return this;
    }

    public Clip WithoutSilentEnd()
    {
        const float Silence = 0.001f;
        int length = Length;
        while (length > 1 && PeakAt(length - 1) < Silence)
        {
            length--;
        }

        return new Clip([.. channels.Select(samples => samples[..length])]);
    }
}
