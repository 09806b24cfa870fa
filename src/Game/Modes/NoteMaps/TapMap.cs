using Newtonsoft.Json;

namespace Tovin.Tunewick.Data;

/// <summary>The chart of one segment of a song: elements of equal length, each with an action for every zone.</summary>
public class TapMap(string name = "1", int elementsCnt = 0)
{
    public const string Folder = "TapmapConfig/Tapmaps";

    public event Action? SoundFinished;

    /// <summary>The level that plays the map.</summary>
    public AbstractLevel? Combiner { get; set; }

    public string Name { get; set; } = name;

    public string SongId { get; set; } = "I";

    public string SegmentId { get; set; } = "A";

    public List<ElementData> Elements { get; set; } =
        [.. Enumerable.Range(0, elementsCnt).Select(_ => new ElementData())];

    /// <summary>The seconds that one element lasts.</summary>
    public double PartLength { get; set; }

    public double ClipLength { get; set; }

    /// <summary>How the names of the segment's sound groups begin, such as "I_A".</summary>
    [JsonIgnore]
    public string SoundId => $"{SongId}_{SegmentId}";

    [JsonIgnore]
    public IEnumerable<UserAction> Actions => Elements.SelectMany(element => element.Actions);

    public void Init()
    {
        foreach (var action in Actions)
        {
            action.TapMap = this;
        }
    }

    public void OnSoundFinished() => SoundFinished?.Invoke();
}
