namespace Tovin.Composer.Speech;

/// <summary>A sung syllable and the silence after it.</summary>
/// <param name="Consonant">The letter before the vowel, or a blank.</param>
/// <param name="Bend">Semitones by which the note has risen at its end.</param>
public sealed record Syllable(char Consonant, char Vowel, int Key, double Bend, double Seconds, double Rest);
