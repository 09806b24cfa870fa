using System.Text.Json.Serialization;

namespace Tovin.Playtest;

/// <summary>How many visits ended in each kind of failure, and where the toddler has been.</summary>
internal sealed class MonkeyReport
{
    public int Errors { get; private set; }

    public int Stuck { get; private set; }

    public int Lost { get; private set; }

    public int Bursts { get; private set; }

    public int Starts { get; private set; }

    /// <summary>The panels on which she has acted.</summary>
    public SortedSet<string> Panels { get; } = new(StringComparer.Ordinal);

    /// <summary>Of all that was done and seen: equal for two runs of one seed.</summary>
    public string Digest { get; set; } = "";

    [JsonIgnore]
    public bool IsClean => Errors + Stuck + Lost == 0;

    public void Add(Visit visit, Exception? failure)
    {
        Bursts += visit.Bursts;
        Starts += visit.Starts;
        Panels.UnionWith(visit.Panels);
        Stuck += failure is TimeoutException ? 1 : 0;
        Lost += failure is InvalidDataException ? 1 : 0;
        Errors += failure is null or TimeoutException or InvalidDataException ? 0 : 1;
    }
}
