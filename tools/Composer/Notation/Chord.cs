using System.Text.RegularExpressions;

namespace Tovin.Composer.Notation;

/// <summary>A chord symbol: its root above C and its tones above the root, in semitones.</summary>
public sealed partial record Chord(int Root, IReadOnlyList<int> Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord? Parse(string text)
    {
        Match match = Symbol().Match(text);
        return match.Success && Qualities.TryGetValue(match.Groups[2].Value, out int[]? intervals)
            ? new Chord(Pitch.Semitone(match.Groups[1].Value), intervals)
            : null;
    }

    /// <summary>The chord's keys from <paramref name="floor"/> upwards, so that changes move by small steps.</summary>
    public IEnumerable<int> KeysFrom(int floor) => Enumerable.Range(floor, 4 * Pitch.Octave).Where(Contains);

    /// <summary>The key of a second voice: the nearest chord tone at least a minor third lower.</summary>
    public int KeyUnder(int key) => Enumerable.Range(key - Pitch.Octave, Pitch.Octave - 2).Last(Contains);

    /// <summary>The root, third, fifth or octave (1, 3, 5, 8) over the first root from the floor up.</summary>
    public int Degree(int degree, int floor) =>
        Pitch.AtOrAbove(floor, Root) + (degree == 8 ? Pitch.Octave : Intervals[degree / 2]);

    private bool Contains(int key) => Intervals.Contains(Pitch.AtOrAbove(0, key - Root));

    [GeneratedRegex("^([A-G][#b]?)(.*)$")]
    private static partial Regex Symbol();
}
