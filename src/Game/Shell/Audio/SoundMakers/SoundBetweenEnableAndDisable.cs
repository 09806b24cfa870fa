/*
 * Plays a sound while enabled, naming its node as owner for the stop.
 */
namespace Tovin.Audio;

public sealed class SoundBetweenEnableAndDisable : Component
{
    internal Sound _sound = Sound.None;

    protected override void OnEnable() => _sound.Play(Node);

    protected override void OnDisable() => _sound.Stop(Node);
}
