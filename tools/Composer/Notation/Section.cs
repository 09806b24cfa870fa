namespace Tovin.Composer.Notation;

/// <summary>A few bars of a score with every repeat and reference written out.</summary>
/// <param name="Level">Decibels above or below the usual loudness.</param>
/// <param name="Chords">The chord of every step.</param>
/// <param name="Lines">What is played, by the name of the line.</param>
public sealed record Section(
    SourceLine Heading,
    string Name,
    Meter Meter,
    double Level,
    IReadOnlyList<Chord> Chords,
    IReadOnlyDictionary<string, Line> Lines)
{
    public const string Tune = "tune";

    public int Steps => Chords.Count;

    public double Seconds => Meter.Seconds(Steps);
}
