namespace Tovin.Composer.Notation;

/// <summary>Tones struck together. Times are in steps from the start of the section.</summary>
public sealed record Stroke(double Start, double End, IReadOnlyList<Tone> Tones);
