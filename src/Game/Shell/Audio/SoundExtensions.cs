namespace Tovin.Audio;

/// <summary>Plays, stops and asks about the sound group named like a <see cref="Sound"/>. None is always silent.</summary>
public static class SoundExtensions
{
    private static Mixer Mixer => World.Current.Mixer;

    public static void Play(this Sound sound) => sound.Start(0, null);

    /// <summary>Plays the sound on behalf of a node, by which it can be stopped.</summary>
    public static Voice? Play(this Sound sound, Node transform) => sound.Start(0, transform);

    public static void PlayWithDelay(this Sound sound, float delay) => sound.Start(delay, null);

    public static void PlayAfterStop(this Sound sound) => sound.PlayAfterStopWithDelay(0);

    public static void PlayAfterStopWithDelay(this Sound sound, float delay)
    {
        if (!sound.IsPlaying())
        {
            sound.PlayWithDelay(delay);
        }
    }

    /// <summary>Whether every voice of the group is busy.</summary>
    public static bool IsPlaying(this Sound sound) =>
        sound.Group() is { } group && group.ActiveVoices == group.Definition.Voices;

    public static bool IsLoop(this Sound sound) => sound.Group() is { Definition.Loops: true };

    public static void Stop(this Sound sound) => sound.GroupIfStillThere()?.Stop();

    public static void Stop(this Sound sound, Node transform) => sound.GroupIfStillThere()?.Stop(transform);

    private static MixerGroup? Group(this Sound sound) => sound == Sound.None ? null : Mixer.Group(sound.ToString());

    // Sounds are also stopped while everything is being torn down, the groups included.
    private static MixerGroup? GroupIfStillThere(this Sound sound) =>
        Mixer.HasGroup(sound.ToString()) ? sound.Group() : null;

    private static Voice? Start(this Sound sound, float delay, Node? owner) =>
        sound == Sound.None ? null : Mixer.Play(sound.ToString(), delay: delay, owner: owner);
}
