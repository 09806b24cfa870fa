using Tovin.Composer.Notation;

namespace Tovin.Composer.Speech;

/// <summary>What makes a character's babble her own.</summary>
/// <param name="Key">The note she comes home to.</param>
/// <param name="Range">How many notes of the scale she wanders up from it.</param>
/// <param name="Pace">Syllables a second.</param>
/// <param name="Throat">Scales the vowels' resonances: 1 is a grown man, more is smaller.</param>
/// <param name="Brightness">From 0 (hooting) to 1 (buzzing).</param>
/// <param name="Glide">Seconds taken to slide to the next note.</param>
/// <param name="Vibrato">Its depth in semitones.</param>
public sealed record Speaker(
    string Name, int Key, int Range, double Pace, double Throat, double Brightness, double Glide, double Vibrato)
{
    public static Speaker Read(SourceLine line) => new(
        line.Name,
        line.Key(0),
        Range: (int)line.Figure(1, 1, 5),
        Pace: line.Figure(2, 3, 10),
        Throat: line.Figure(3, 0.7, 2),
        Brightness: line.Figure(4, 0, 1),
        Glide: line.Figure(5, 0.001, 0.2),
        Vibrato: line.Figure(6, 0, 2));
}
