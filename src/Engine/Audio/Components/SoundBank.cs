namespace Tovin.Engine;

/// <summary>
/// Sound groups and playlists that can be played from the moment their node wakes until it is destroyed.
/// </summary>
public sealed class SoundBank : Component
{
    private IReadOnlyList<MixerGroup> _added = [];

    public IReadOnlyList<GroupDefinition> Groups { get; set; } = [];

    /// <summary>These stay after the bank is gone, so that the music is not cut off.</summary>
    public IReadOnlyList<Playlist> Playlists { get; set; } = [];

    /// <summary>
    /// Holds up the waking frame for a moment, so that a sound played in it does not lose its beginning.
    /// </summary>
    public bool IsPlayedAtOnce { get; set; }

    protected override void OnWake()
    {
        _added = World.Current.Mixer.Add(Groups, IsPlayedAtOnce);
        foreach (var playlist in Playlists)
        {
            World.Current.Mixer.Music.Add(playlist);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var group in _added)
        {
            World.Current.Mixer.Remove(group);
        }

        // A song's samples are tens of megabytes: better given back now, between songs, than during the next one.
        if (World.Current.Host.Speakers is not null)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
