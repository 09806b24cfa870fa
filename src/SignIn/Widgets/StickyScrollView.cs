/*
 * Holds the scroll view and the marked element that StickySystem reads.
 */
namespace Velmora.Zolvy;

public sealed class StickyScrollView : Component
{
    public ScrollView ScrollRect { get; set; } = null!;

    public StickyElement StickyElement { get; set; } = null!;
}
