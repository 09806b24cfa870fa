/*
 * Keeps the playing position and settings of one clip, which ClipPlayer advances, samples and
 * disables once the clip has ended.
 */
namespace Tovin.Engine;

/// <summary>Where one clip of a <see cref="ClipPlayer"/> stands.</summary>
public sealed class ClipPlayback(Clip clip)
{
    public Clip Clip => clip;

    /// <summary>In seconds.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Time / clip.Length;
        set => Time = value * clip.Length;
    }

    public float Speed { get; set; } = 1;

    public float Weight { get; set; } = 1;

    public bool Enabled { get; set; }

    /// <summary>
    /// Played backwards a clip ends at 0; a looping one does not end.
    /// </summary>
    internal bool HasEnded => !clip.Loops && (Speed < 0 ? Time <= 0 : Time >= clip.Length);
}
