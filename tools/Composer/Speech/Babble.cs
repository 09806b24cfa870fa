using System.Text.RegularExpressions;
using Tovin.Composer.Notation;

namespace Tovin.Composer.Speech;

/// <summary>
/// Sets a sentence to a little pentatonic tune: a note for each syllable, a breath at each mark, up for a question,
/// a leap for an exclamation and home for a full stop.
/// </summary>
public static partial class Babble
{
    private const double ShortestSeconds = 1.5;
    private const double LongestSeconds = 3.8;
    private const double LastSyllableStretch = 2.2;
    private const double BreathSeconds = 0.14;
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    public static IReadOnlyList<Syllable> Compose(string text, Speaker speaker)
    {
        var dice = new Dice(text);
        Match[] clauses = Clause().Matches(Markup().Replace(text.ToLowerInvariant(), " ")).ToArray();
        Match[][] sounds = [.. clauses.Select(clause => Sound().Matches(clause.Value).ToArray())];

        // A long line keeps its clauses but loses syllables, instead of being gabbled.
        double room = (LongestSeconds - clauses.Length * BreathSeconds) * speaker.Pace - clauses.Length;
        double share = Math.Min(1, room / sounds.Sum(clause => clause.Length));

        var syllables = new List<Syllable>();
        foreach ((Match clause, Match[] all) in clauses.Zip(sounds))
        {
            Match[] sung = [.. all.Take(Math.Max(1, (int)Math.Round(all.Length * share)))];
            syllables.AddRange(Phrase(sung, clause.Value[^1], speaker, dice));
        }

        double seconds = syllables.Sum(syllable => syllable.Seconds + syllable.Rest);
        double stretch = Math.Clamp(seconds, ShortestSeconds, LongestSeconds) / seconds;
        return syllables.ConvertAll(each => each with { Seconds = each.Seconds * stretch, Rest = each.Rest * stretch });
    }

    private static IEnumerable<Syllable> Phrase(Match[] sounds, char mark, Speaker speaker, Dice dice)
    {
        int degree = dice.Roll(1, speaker.Range);
        foreach ((int index, Match sound) in sounds.Index())
        {
            int move = dice.Roll(1, 2);
            bool rises = degree - move < 0 || (degree + move <= speaker.Range && dice.Roll(0, 1) == 0);
            degree += rises ? move : -move;

            char consonant = sound.Groups[1].Success ? sound.Value[0] : ' ';
            double lilt = index % 2 == 0 ? 1.15 : 0.85;
            var syllable = new Syllable(
                consonant, sound.Groups[2].Value[0], KeyOf(degree, speaker), Bend: 0, lilt / speaker.Pace, Rest: 0);
            yield return index < sounds.Length - 1 ? syllable : Cadence(syllable, mark, speaker);
        }
    }

    private static Syllable Cadence(Syllable syllable, char mark, Speaker speaker)
    {
        (int degree, double bend) = mark switch
        {
            '?' => (speaker.Range - 1, 4.0),
            '!' => (speaker.Range + 1, -0.7),
            ',' or ':' or ';' => (2, 0.0),
            _ => (0, -0.5),
        };
        return syllable with
        {
            Key = KeyOf(degree, speaker),
            Bend = bend,
            Seconds = LastSyllableStretch / speaker.Pace,
            Rest = BreathSeconds,
        };
    }

    /// <summary>Counts up the pentatonic scale of C, which the map and the pre-level screen also play in.</summary>
    private static int KeyOf(int degree, Speaker speaker) =>
        Enumerable.Range(speaker.Key, 3 * Pitch.Octave)
            .Where(key => Pentatonic.Contains(key % Pitch.Octave))
            .ElementAt(degree);

    [GeneratedRegex(@"<[^>]*>|\{[^}]*\}|\\n")]
    private static partial Regex Markup();

    [GeneratedRegex("[^.,:;!?]+[.,:;!?]?")]
    private static partial Regex Clause();

    /// <summary>A run of vowels with the consonant before it, unless it is a word's silent last e.</summary>
    [GeneratedRegex(@"([b-df-hj-np-tv-z])?(?!(?<=[aeiouy][a-z])e\b)([aeiouy]+)")]
    private static partial Regex Sound();
}
