using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>A sprite at one level of <see cref="Density"/>. Its slot is transparent until the job's pixels arrive.</summary>
internal sealed class Rendition(int level, TextureSlot slot, Task<SKBitmap> job)
{
    public int Level => level;

    public TextureSlot Slot => slot;

    public Task<SKBitmap> Job => job;

    public bool IsReady { get; set; }

    /// <summary>The last frame that had nothing else to show for the sprite.</summary>
    public int AwaitedInFrame { get; set; } = -1;
}
