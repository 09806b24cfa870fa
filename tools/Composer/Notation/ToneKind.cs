namespace Tovin.Composer.Notation;

public enum ToneKind
{
    /// <summary>A named note.</summary>
    Written,

    /// <summary>A second voice under a named note.</summary>
    Harmony,

    /// <summary>The chord's root, third, fifth or octave.</summary>
    Degree,

    /// <summary>One of the chord's tones, counted up from the bottom of the player's register.</summary>
    Arpeggio,

    /// <summary>The whole chord at once.</summary>
    Block,

    DownStrum,
    UpStrum,
    Drum,
}
