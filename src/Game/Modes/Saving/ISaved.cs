namespace Tovin.Tunewick.Data;

/// <summary>Something that keeps itself in the <see cref="SaveStore"/>.</summary>
internal interface ISaved
{
    void Save();
}
