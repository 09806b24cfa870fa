namespace Tovin.Audio;

/// <summary>
/// The music and sound switches. They are stored, and applied to the mixer from the moment this is created.
/// </summary>
public sealed class AudioSettings
{
    private const string MusicMutedKey = "MusicMuted";
    private const string MixerMutedKey = "MixerMuted";

    public AudioSettings() => Apply();

    public bool IsMusicOn() => World.Current.Settings.GetInt(MusicMutedKey) == 0;

    public bool IsSoundOn() => World.Current.Settings.GetInt(MixerMutedKey) == 0;

    public void ChangeMusicSettings(bool enabled) => Switch(MusicMutedKey, enabled);

    public void ChangeSoundSetting(bool enabled) => Switch(MixerMutedKey, enabled);

    private void Switch(string key, bool enabled)
    {
        World.Current.Settings.SetInt(key, enabled ? 0 : 1);
        Apply();
    }

    private void Apply()
    {
        World.Current.Mixer.Music.IsMuted = !IsMusicOn();
        World.Current.Mixer.AreSoundsMuted = !IsSoundOn();
    }
}
