namespace Tovin.Audio;

/// <summary>Switches and fades the background music.</summary>
public sealed class MusicController : SceneObject
{
    private const float FadeSeconds = 1;

    private float _playlistDefaultVolume = 1;

    [Dependency] public AudioSettings AudioSettings { get; private set; } = null!;

    private static Jukebox Jukebox => World.Current.Mixer.Music;

    /// <summary>Starts a playlist, unless it is the one that is on.</summary>
    public void PlaylistSwitched(string playlist)
    {
        if (Jukebox.Current != playlist)
        {
            Jukebox.Play(playlist);
        }
    }

    public void FadeOut() => FadeToVolume(0);

    public void FadeIn() => FadeToVolume(1);

    /// <summary>Fades to a share of the usual volume.</summary>
    public void FadeToVolume(float volume) => Jukebox.Volume.FadeTo(_playlistDefaultVolume * volume, FadeSeconds);

    protected override void OnStart() => _playlistDefaultVolume = Jukebox.Volume.Value;
}
