namespace Tovin.Composer.Notation;

/// <summary>A place in the mix: the loudness (LUFS) its players are brought to, and the peak they stay under.</summary>
public sealed record Role(string Name, double Loudness, double Ceiling);
