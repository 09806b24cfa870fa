namespace Tovin.Composer.Notation;

/// <summary>One sound of a player, and the line of the score that it plays.</summary>
/// <param name="Floor">The lowest key used for tones taken from the chords.</param>
/// <param name="Shift">Semitones added to written notes.</param>
/// <param name="Level">Decibels against the player's other voices.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Gate">The share of its written length for which a note is held.</param>
/// <param name="Reverb">From 0 (dry) to 1.</param>
public sealed record Voice(
    string LineName, Preset Preset, int Floor, int Shift, double Level, double Pan, double Gate, double Reverb)
{
    public static Voice Read(SourceLine line) => new(
        line.Name,
        Preset.Read(line, 0),
        Floor: line.Key(1),
        Shift: (int)line.Figure(2, -24, 24),
        Level: line.Figure(3, -40, 12),
        Pan: line.Figure(4, -1, 1),
        Gate: line.Figure(5, 0.1, 4),
        Reverb: line.Figure(6, 0, 1));
}
