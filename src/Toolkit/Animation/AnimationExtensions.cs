namespace Tovin.Engine.Extensions;

public static class AnimationExtensions
{
    /// <summary>Poses the nodes as they are so many seconds into the clip, and leaves the clip stopped.</summary>
    public static void Sample(this ClipPlayer animation, string clip, float time)
    {
        var playback = PlaybackOf(animation, clip);
        (playback.Time, playback.Weight, playback.Enabled) = (time, 1, true);
        animation.Sample();
        playback.Enabled = false;
    }

    public static void SampleNormalized(this ClipPlayer animation, string clip, float normalizedTime) =>
        animation.Sample(clip, normalizedTime * PlaybackOf(animation, clip).Clip.Length);

    /// <param name="startTime">0 is the start of the clip, 1 its end.</param>
    public static void Play(this ClipPlayer animation, string clip, float speed, float startTime)
    {
        var playback = PlaybackOf(animation, clip);
        (playback.Speed, playback.Weight, playback.NormalizedTime) = (speed, 1, startTime);
        animation.Play(clip);
    }

    private static ClipPlayback PlaybackOf(ClipPlayer animation, string clip) =>
        Array.Find(animation.Playbacks, playback => playback.Clip.Name == clip)
        ?? throw new NullReferenceException($"Animation '{clip}' not found in '{animation.Node.GetPath()}'");
}
