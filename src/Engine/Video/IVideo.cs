namespace Tovin.Engine;

/// <summary>A video being decoded from start to end.</summary>
public interface IVideo : IDisposable
{
    /// <summary>The current frame; at first, the first.</summary>
    Bitmap Picture { get; }

    /// <summary>Null for a silent film.</summary>
    SoundClip? Sound { get; }

    /// <summary>
    /// Brings the picture as near to this time as it can without waiting; false once the video is over.
    /// </summary>
    bool AdvanceTo(double seconds);
}
