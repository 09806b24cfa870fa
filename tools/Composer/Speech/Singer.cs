using Tovin.Composer.Notation;
using Tovin.Composer.Sound;

namespace Tovin.Composer.Speech;

/// <summary>
/// Sings syllables by formant synthesis: the overtones of the note, each as strong as the mouth's resonances let it
/// be. The mouth opens from a consonant's shape to the vowel's, which the ear takes for "ba", "dee" or "loo".
/// </summary>
public sealed class Singer(Speaker speaker)
{
    private const int Overtones = 32;
    private const double HighestHertz = 7000;
    private const double VibratoHertz = 6;
    private const double OpeningSeconds = 0.06;
    private const double ClosingSeconds = 0.04;

    /// <summary>The overtones are weighed afresh only this often, in samples.</summary>
    private const int ShapeInterval = 16;

    private readonly double[] _strengths = new double[Overtones];
    private double _key = speaker.Key;
    private double _phase;

    public Clip Sing(IReadOnlyList<Syllable> syllables)
    {
        var samples = new List<float>();
        foreach (Syllable syllable in syllables)
        {
            for (int index = 0; index < Clip.Samples(syllable.Seconds); index++)
            {
                samples.Add((float)NextSample(syllable, index));
            }

            samples.AddRange(new float[Clip.Samples(syllable.Rest)]);
        }

        return new Clip([.. samples]);
    }

    private double NextSample(Syllable syllable, int index)
    {
        double time = (double)index / Clip.SampleRate;
        double progress = time / syllable.Seconds;
        double vibrato = speaker.Vibrato * progress * Math.Sin(Math.Tau * VibratoHertz * time);
        double aim = syllable.Key + syllable.Bend * progress * progress;
        _key += (aim - _key) / (speaker.Glide * Clip.SampleRate);
        double hertz = Pitch.Hertz(_key + vibrato);
        _phase = (_phase + Math.Tau * hertz / Clip.SampleRate) % Math.Tau;

        if (index % ShapeInterval == 0)
        {
            Mouth closed = Mouth.ForConsonant(syllable.Consonant);
            Shape(closed.Towards(Mouth.ForVowel(syllable.Vowel), Ease(time / OpeningSeconds)), hertz);
        }

        double sum = 0;
        for (int overtone = 0; overtone < Overtones && _strengths[overtone] > 0; overtone++)
        {
            sum += _strengths[overtone] * Math.Sin(_phase * (overtone + 1));
        }

        double closing = syllable.Rest > 0 ? syllable.Seconds / 2 : ClosingSeconds;
        return sum * Ease(time / (OpeningSeconds / 2)) * Ease((syllable.Seconds - time) / closing);
    }

    private void Shape(Mouth mouth, double hertz)
    {
        double power = 0;
        for (int overtone = 0; overtone < Overtones; overtone++)
        {
            double frequency = hertz * (overtone + 1);
            _strengths[overtone] = Ease((HighestHertz - frequency) / 2000)
                * mouth.Resonance(frequency / speaker.Throat)
                * Math.Pow(overtone + 1, speaker.Brightness - 1.2);
            power += _strengths[overtone] * _strengths[overtone];
        }

        // Without this, a note that happens to sit on a resonance would jump out of the line.
        for (int overtone = 0; overtone < Overtones; overtone++)
        {
            _strengths[overtone] /= Math.Sqrt(power);
        }
    }

    private static double Ease(double share)
    {
        double clamped = Math.Clamp(share, 0, 1);
        return clamped * clamped * (3 - 2 * clamped);
    }
}
