namespace Tovin.Scenes.Audio;

/// <summary>Tells the tempo of the song whose sound groups are on its node, for as long as they are loaded.</summary>
internal sealed class SongTempo : Component
{
    private const int BeatsPerSegment = 16;

    private static SongTempo? _loaded;

    private double? _beatSeconds;

    /// <summary>Null while no song is loaded.</summary>
    public static double? BeatSeconds => _loaded.OrNull()?._beatSeconds;

    /// <summary>The group of any one segment. Measuring it keeps the tempo true when a score is changed.</summary>
    public string Segment { get; init; } = "";

    protected override void OnWake()
    {
        _beatSeconds = World.Current.Mixer.Group(Segment)?.Length / BeatsPerSegment;
        _loaded = this;
    }
}
