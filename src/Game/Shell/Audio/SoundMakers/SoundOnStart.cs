namespace Tovin.Audio;

/// <summary>Plays a sound from its start until it is destroyed.</summary>
public sealed class SoundOnStart : Component
{
    internal Sound _sound = Sound.None;

    public Sound GetSound() => _sound;

    protected override void OnStart() => _sound.Play(Node);

    protected override void OnDestroy() => _sound.Stop(Node);
}
