namespace Tovin.Audio;

/// <summary>Fades the music and single sound groups.</summary>
public sealed class VolumeController : SceneObject
{
    private bool _isVolumeMusicChange;

    /// <summary>The controller that started last, while it exists.</summary>
    public static VolumeController? Instance
    {
        get => field.OrNull();
        private set;
    }

    [Dependency] public MusicController? MusicController { get; private set; }

    /// <summary>Turns the music down to a share of its volume, or, at the next call, up again.</summary>
    public void ChandgeMusicVolume(float volume)
    {
        if (MusicController is not null)
        {
            _isVolumeMusicChange = !_isVolumeMusicChange;
            MusicController.FadeToVolume(_isVolumeMusicChange ? volume : 1);
        }
    }

    /// <summary>With no callback, fades a group in from silence; with one, fades it out and then calls back.</summary>
    public void ChangeSoundVolume(string sType, float smooth, Action? callback)
    {
        if (World.Current.Mixer.Group(sType)?.Volume is not { } volume)
        {
            return;
        }

        if (callback is null)
        {
            volume.Value = 0;
        }

        volume.FadeTo(callback is null ? 1 : 0, smooth, callback);
    }

    public void StopAllSound() => World.Current.Mixer.StopEverything();

    protected override void OnStart() => Instance = this;
}
