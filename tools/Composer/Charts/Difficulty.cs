namespace Tovin.Composer.Charts;

/// <summary>How closely a note map follows the tune.</summary>
/// <param name="Number">The last part of the map's name.</param>
/// <param name="GapBeats">The least time from one note to the next.</param>
/// <param name="NotesPerBar">Only so many of a bar's strongest notes are kept.</param>
/// <param name="HasPairs">Whether the first and third bar open with two zones at once.</param>
public sealed record Difficulty(int Number, int GapBeats, int NotesPerBar, bool HasPairs)
{
    /// <summary>Daily levels draw from all numbers but the last two, so easy and medium come first.</summary>
    public static IReadOnlyList<Difficulty> All { get; } =
    [
        new(Number: 1, GapBeats: 2, NotesPerBar: 2, HasPairs: false),
        new(Number: 2, GapBeats: 1, NotesPerBar: 3, HasPairs: false),
        new(Number: 3, GapBeats: 1, NotesPerBar: 4, HasPairs: true),
        new(Number: 4, GapBeats: 4, NotesPerBar: 1, HasPairs: false),
    ];
}
