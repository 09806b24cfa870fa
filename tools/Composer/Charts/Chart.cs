namespace Tovin.Composer.Charts;

/// <summary>The note map of one segment at one difficulty.</summary>
public sealed record Chart(int Elements, double Seconds, IReadOnlyList<ChartNote> Notes)
{
    public const int Zones = 4;
}
