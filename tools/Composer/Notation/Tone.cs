/*
 * Translates a symbol of the score into a kind of tone, a value and a force. Parse takes off '!'
 * and '?' first and calls itself on the rest, then tries the fixed symbols, the drums and at last
 * the named notes. What Value means depends on Kind: a key for drums and written notes, a chord
 * degree, or a count from zero for arpeggios.
 */
namespace Tovin.Composer.Notation;

/// <summary>One symbol of a bar. <paramref name="Force"/> is added to the velocity it is played with.</summary>
public sealed record Tone(ToneKind Kind, int Value = 0, int Force = 0)
{
    private const int Accent = 20;
    private const int Ghost = -24;

    /// <summary>The kit's keys, each with the force that sets it in balance with the others.</summary>
    private static readonly Dictionary<string, (int Key, int Force)> Drums = new()
    {
        ["kick"] = (36, 12),
        ["rim"] = (37, 0),
        ["snare"] = (38, 4),
        ["clap"] = (39, 0),
        ["hat"] = (42, -8),
        ["pedal"] = (44, -8),
        ["open"] = (46, -12),
        ["floor"] = (43, 0),
        ["tom"] = (47, 0),
        ["hitom"] = (50, 0),
        ["crash"] = (49, -32),
        ["ride"] = (51, -12),
        ["tamb"] = (54, -20),
        ["cow"] = (56, -16),
        ["bongo"] = (60, -6),
        ["conga"] = (63, -6),
        ["tumba"] = (64, -6),
        ["guiro"] = (73, -10),
        ["tick"] = (76, -10),
        ["tock"] = (77, -10),
        ["ting"] = (81, -16),
        ["shake"] = (82, -18),
        ["sleigh"] = (83, -10),
        ["chimes"] = (84, -10),
        ["zip"] = (29, -8),
        ["zap"] = (30, -8),
        ["snap"] = (31, 0),
    };

    /// <summary>
    /// Written notes, their harmony and drums bring their own key; the other kinds need the chord
    /// to find theirs.
    /// </summary>
    public bool FollowsChords => Kind is not (ToneKind.Written or ToneKind.Harmony or ToneKind.Drum);

    /// <summary>
    /// The order decides between readings: a single letter from a to h is an arpeggio tone, 'c'
    /// being number 2, before it can be tried as a note name. An unknown symbol gives null, also
    /// through its marks, and the caller reports it.
    /// </summary>
    public static Tone? Parse(string text) => text switch
    {
        [.. var plain, '!'] => Parse(plain)?.Forced(Accent),
        [.. var plain, '?'] => Parse(plain)?.Forced(Ghost),
        "x" => new Tone(ToneKind.Block),
        "v" => new Tone(ToneKind.DownStrum),
        "^" => new Tone(ToneKind.UpStrum),
        "1" or "3" or "5" or "8" => new Tone(ToneKind.Degree, text[0] - '0'),
        [>= 'a' and <= 'h'] => new Tone(ToneKind.Arpeggio, text[0] - 'a'),
        _ when Drums.TryGetValue(text, out var drum) => new Tone(ToneKind.Drum, drum.Key, drum.Force),
        _ => Pitch.ParseKey(text) is { } key ? new Tone(ToneKind.Written, key) : null,
    };

    /// <summary>
    /// Adds to the force instead of replacing it, so a drum keeps its balance: "kick!" has 12 + 20
    /// = 32.
    /// </summary>
    private Tone Forced(int force) => this with { Force = Force + force };
}
