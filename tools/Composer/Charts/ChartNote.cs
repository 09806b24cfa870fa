namespace Tovin.Composer.Charts;

/// <summary>A note of a map. Times are in the map's elements; a tap has no length.</summary>
public sealed record ChartNote(int Start, int Length, int Zone)
{
    public int End => Start + Length;

    /// <summary>The free elements between this note and another; negative when they overlap.</summary>
    public int DistanceTo(ChartNote other) => Math.Max(other.Start - End, Start - other.End);
}
