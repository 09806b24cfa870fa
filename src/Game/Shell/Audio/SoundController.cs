namespace Tovin.Audio;

/// <summary>Keeps the node with the sound groups across scene loads.</summary>
public sealed class SoundController : Component
{
    protected override void OnWake() => Node.KeepAcrossScenes();
}
