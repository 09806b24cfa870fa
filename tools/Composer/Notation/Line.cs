namespace Tovin.Composer.Notation;

/// <summary>What one player, or one hand of a player, does in a section.</summary>
public sealed record Line(SourceLine Source, IReadOnlyList<Stroke> Strokes)
{
    /// <summary>Lines in lower case are phrases for others to quote; capitalised ones are played.</summary>
    public bool IsPlayed => char.IsUpper(Source.Name[0]);
}
