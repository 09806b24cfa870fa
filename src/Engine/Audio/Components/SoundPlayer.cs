namespace Tovin.Engine;

/// <summary>Plays one clip for its node, outside any sound group.</summary>
public sealed class SoundPlayer : Component
{
    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>The latest playing of the clip.</summary>
    public Voice? Voice { get; private set; }

    /// <summary>Plays the clip from its start; null when there is no clip.</summary>
    public Voice? Play()
    {
        Stop();
        return Voice = Clip is null ? null : World.Current.Mixer.Play(Clip, Loops);
    }

    public void Stop() => Voice?.Stop();

    protected override void OnDisable() => Stop();
}
