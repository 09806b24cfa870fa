namespace Tovin.Engine;

/// <summary>Plays one playlist at a time and cross-fades from one to the next.</summary>
public sealed class Jukebox
{
    private const float CrossFadeSeconds = 0.8f;

    private readonly Mixer _mixer;
    private readonly Dictionary<string, Playlist> _playlists = [];
    private Voice? _voice;

    internal Jukebox(Mixer mixer)
    {
        _mixer = mixer;
        Volume = new VolumeKnob(mixer);
    }

    public VolumeKnob Volume { get; }

    public bool IsMuted { get; set; }

    /// <summary>The name of the playlist that is on, if any.</summary>
    public string? Current { get; private set; }

    /// <summary>Adds a playlist, or replaces the one of its name.</summary>
    public void Add(Playlist playlist) => _playlists[playlist.Name] = playlist;

    public bool Has(string name) => _playlists.ContainsKey(name);

    public void Play(string name)
    {
        if (!_playlists.TryGetValue(name, out var playlist))
        {
            Log.Error($"There is no playlist \"{name}\".");
            return;
        }

        Current = name;
        if (_voice is { Loops: true } && playlist.Clips is [var only] && only == _voice.Clip)
        {
            // Two screens that share a tune keep it going.
            return;
        }

        FadeOut();
        if (playlist.Clips.Count > 0)
        {
            PlayPiece(playlist, 0, volume: 0).Volume.FadeTo(1, CrossFadeSeconds);
        }
    }

    public void Stop()
    {
        Current = null;
        FadeOut();
    }

    private void FadeOut()
    {
        _voice?.Volume.FadeTo(0, CrossFadeSeconds, _voice.Stop);
        _voice = null;
    }

    private Voice PlayPiece(Playlist playlist, int index, float volume)
    {
        var clips = playlist.Clips;
        var voice = _mixer.Start(new Voice(_mixer, clips[index]) { IsMusic = true, Loops = clips.Count == 1 }, volume);
        voice.Finished += () =>
        {
            if (_voice == voice)
            {
                PlayPiece(playlist, (index + 1) % clips.Count, volume: 1);
            }
        };
        return _voice = voice;
    }
}
