/*
 * Holds the formant table for the babble voice and the arithmetic on it. Singer looks up a
 * consonant's and a vowel's shape, blends them with Towards as the syllable opens, and asks
 * Resonance how strong each overtone should be.
 */
namespace Tovin.Composer.Speech;

/// <summary>A shape of the mouth, as its three lowest resonances in hertz for a grown man.</summary>
public readonly record struct Mouth(double First, double Second, double Third)
{
    /// <summary>
    /// The last case serves "i" and "y", the vowels left over from Babble's pattern.
    /// </summary>
    public static Mouth ForVowel(char letter) => letter switch
    {
        'a' => new Mouth(750, 1200, 2550),
        'e' => new Mouth(530, 1840, 2500),
        'o' => new Mouth(520, 880, 2450),
        'u' => new Mouth(340, 850, 2300),
        _ => new Mouth(310, 2200, 2950),
    };

    /// <summary>
    /// A blank, for a syllable without a consonant, opens from a neutral shape. The last case takes
    /// the remaining letters, such as "d", "n", "s" and "t".
    /// </summary>
    public static Mouth ForConsonant(char letter) => letter switch
    {
        'b' or 'p' or 'm' or 'f' or 'v' or 'w' => new Mouth(250, 700, 2200),
        'g' or 'k' or 'c' or 'j' or 'y' => new Mouth(260, 2150, 2700),
        'l' or 'r' => new Mouth(340, 1150, 2600),
        'h' or ' ' => new Mouth(500, 1500, 2500),
        _ => new Mouth(250, 1700, 2600),
    };

    /// <summary>
    /// A share of 0 gives this shape and 1 the other. Halfway from "b" to "a", First is (250 + 750)
    /// / 2 = 500.
    /// </summary>
    public Mouth Towards(Mouth other, double share) => new(
        double.Lerp(First, other.First, share),
        double.Lerp(Second, other.Second, share),
        double.Lerp(Third, other.Third, share));

    /// <summary>How well this shape lets a frequency through.</summary>
    public double Resonance(double hertz)
    {
        // It is 1 at the centre and falls to a half one width away on either side.
        double Peak(double centre, double width) => 1 / (1 + Math.Pow((hertz - centre) / width, 2));

        // The hump at 250 Hz is the same for all shapes, so low overtones keep some strength
        // whatever the vowel.
        return 0.25 * Peak(250, 200) + Peak(First, 110) + 0.7 * Peak(Second, 140) + 0.35 * Peak(Third, 200);
    }
}
