using System.Text.RegularExpressions;

namespace Tovin.Composer.Notation;

/// <summary>Note names and their MIDI keys; C4 is middle C, key 60.</summary>
public static partial class Pitch
{
    public const int Octave = 12;

    public static int? ParseKey(string text)
    {
        Match match = NoteName().Match(text);
        return match.Success ? Semitone(match.Groups[1].Value) + Octave * (text[^1] - '0' + 1) : null;
    }

    /// <summary>How far a name without an octave, such as "F#", lies above C.</summary>
    public static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>The lowest key from <paramref name="floor"/> upwards that is the given semitone.</summary>
    public static int AtOrAbove(int floor, int semitone) => floor + ((semitone - floor) % Octave + Octave) % Octave;

    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / Octave);

    [GeneratedRegex("^([A-G][#b]?)[0-8]$")]
    private static partial Regex NoteName();
}
